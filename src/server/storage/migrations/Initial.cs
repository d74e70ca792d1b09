/*
 * Creates the household tables and their indexes, and can drop them again. Entity Framework Core
 * runs Up on a database that has not recorded this migration, and Down when it is rolled back.
 * Every other table hangs from FamilyRow, directly or through MemberRow, by cascading keys, so Up
 * makes parents before children and Down drops children before parents. Column types follow the
 * conversions in HouseholdDb: instants are INTEGER UTC ticks, days are INTEGER day numbers and
 * enums are TEXT names. A database that has already applied it will not run it again, so a later
 * change to the schema needs a migration of its own.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Nuva.Server.storage.migrations
{
    /// <inheritdoc />
    public partial class Initial : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The root of all ownership, with no foreign key of its own. Deleting one row here
            // sets off the cascades below it, for example from family to member to quest.
            // Autoincrement, used on every table, keeps SQLite from handing out an old Id again:
            // if 7 was the highest and is deleted, the next row gets 8, so an id remembered
            // elsewhere cannot come to mean a different row.
            migrationBuilder.CreateTable(
                name: "FamilyRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Code = table.Column<string>(type: "TEXT", nullable: false),
                    IsFictional = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // An INTEGER primary key is SQLite's own rowid, so looking a row up by Id
                    // needs no index besides the table itself.
                    table.PrimaryKey("PK_FamilyRow", x => x.Id);
                });

            // A login points to a family and has no member column, so the row alone cannot tell
            // which member signed in. It has no expiry column either: any limit on its age has to
            // be worked out from SignedInAt, which is in UTC ticks, where one day is
            // 864,000,000,000.
            migrationBuilder.CreateTable(
                name: "LoginRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    TokenHash = table.Column<string>(type: "TEXT", nullable: false),
                    SignedInAt = table.Column<long>(type: "INTEGER", nullable: false),
                    FamilyId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_LoginRow", x => x.Id);
                    // Deleting a family takes its logins along, so no login can outlive the family
                    // it opens.
                    table.ForeignKey(
                        name: "FK_LoginRow_FamilyRow_FamilyId",
                        column: x => x.FamilyId,
                        principalTable: "FamilyRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // All kinds of member share this one table, and Discriminator says which class a row
            // is read back as. Columns that belong to only one kind, such as Coins or IsPaused,
            // must be nullable here even where the class requires a value, because rows of the
            // other kinds leave them empty. The database therefore does not notice a child stored
            // without Coins; the model has to see to that. A new kind of member adds its columns
            // to this table and needs them nullable too.
            migrationBuilder.CreateTable(
                name: "MemberRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    JoinedAt = table.Column<long>(type: "INTEGER", nullable: false),
                    Passcode = table.Column<string>(type: "TEXT", nullable: true),
                    Discriminator = table.Column<string>(type: "TEXT", maxLength: 13, nullable: false),
                    Username = table.Column<string>(type: "TEXT", nullable: true),
                    Coins = table.Column<int>(type: "INTEGER", nullable: true),
                    IsPaused = table.Column<bool>(type: "INTEGER", nullable: true),
                    MorningLimit = table.Column<bool>(type: "INTEGER", nullable: true),
                    AfternoonLimit = table.Column<bool>(type: "INTEGER", nullable: true),
                    NightLimit = table.Column<bool>(type: "INTEGER", nullable: true),
                    QuestsCompleted = table.Column<int>(type: "INTEGER", nullable: true),
                    Avatar = table.Column<string>(type: "TEXT", nullable: true),
                    DeveloperMode = table.Column<bool>(type: "INTEGER", nullable: true),
                    FamilyId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_MemberRow", x => x.Id);
                    // The middle link of the cascade: a deleted family deletes its members, and
                    // each deleted member in turn deletes the rows whose ChildId names it.
                    table.ForeignKey(
                        name: "FK_MemberRow_FamilyRow_FamilyId",
                        column: x => x.FamilyId,
                        principalTable: "FamilyRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A reward belongs to the family, not to a child; what differs between children is
            // kept in RewardAssignmentRow. RemovedAt may be null, so a reward can be marked as
            // removed while its row stays and its Id can still be looked up. Queries that want
            // only current rewards have to test for that null themselves.
            migrationBuilder.CreateTable(
                name: "RewardRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Title = table.Column<string>(type: "TEXT", nullable: false),
                    Emoji = table.Column<string>(type: "TEXT", nullable: false),
                    Cost = table.Column<int>(type: "INTEGER", nullable: false),
                    Currency = table.Column<string>(type: "TEXT", nullable: false),
                    IsForEveryone = table.Column<bool>(type: "INTEGER", nullable: false),
                    RemovedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    FamilyId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_RewardRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_RewardRow_FamilyRow_FamilyId",
                        column: x => x.FamilyId,
                        principalTable: "FamilyRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // OfferedOn is a day number, while StartedAt, EndsAt and RedeemedAt are ticks, so they
            // cannot be compared in SQL without converting. The day 2024-01-01 is stored as
            // 738885, and its midnight in UTC as 638396640000000000, which is 738885 times
            // 864,000,000,000. The three instants may be null, so an adventure can be stored
            // before it has started. PartyIds is plain text, so the database cannot check the ids
            // within it or follow them when a row is deleted.
            migrationBuilder.CreateTable(
                name: "AdventureRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    OfferedOn = table.Column<int>(type: "INTEGER", nullable: false),
                    PlanId = table.Column<int>(type: "INTEGER", nullable: false),
                    Marker = table.Column<string>(type: "TEXT", nullable: false),
                    Leader = table.Column<string>(type: "TEXT", nullable: true),
                    PartyIds = table.Column<string>(type: "TEXT", nullable: true),
                    StartedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    EndsAt = table.Column<long>(type: "INTEGER", nullable: true),
                    RedeemedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_AdventureRow", x => x.Id);
                    // ChildId refers to MemberRow because children have no table of their own. The
                    // database only checks that some member has this Id, not that the member is a
                    // child; that part rests on the model, where the key is declared against
                    // ChildRow. The same holds for each ChildId key below.
                    table.ForeignKey(
                        name: "FK_AdventureRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Holds one score for each child and game, as the unique index on the pair requires. A
            // better result therefore has to update the row that exists, with a new Score and At
            // together; inserting a second one fails.
            migrationBuilder.CreateTable(
                name: "BestScoreRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    GameId = table.Column<int>(type: "INTEGER", nullable: false),
                    Score = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<long>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_BestScoreRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_BestScoreRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // IsRedeemed is a plain yes or no, stored as 1 or 0, so the row does not say when the
            // bonus was redeemed. Coins is required, and no check constraint limits its range or
            // sign.
            migrationBuilder.CreateTable(
                name: "BonusRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Reason = table.Column<string>(type: "TEXT", nullable: false),
                    Coins = table.Column<int>(type: "INTEGER", nullable: false),
                    IsRedeemed = table.Column<bool>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_BonusRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_BonusRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // ItemId and PlotId are bare integers without foreign keys, so deleting a plot does
            // not remove the buildings that name it, and the database accepts an id that does not
            // exist. Nor is there a unique rule on PlotId, X and Y together: whether two buildings
            // may share a spot is for the calling code to decide.
            migrationBuilder.CreateTable(
                name: "BuildingRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    ItemId = table.Column<int>(type: "INTEGER", nullable: false),
                    PlotId = table.Column<int>(type: "INTEGER", nullable: false),
                    X = table.Column<int>(type: "INTEGER", nullable: false),
                    Y = table.Column<int>(type: "INTEGER", nullable: false),
                    Rotation = table.Column<string>(type: "TEXT", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_BuildingRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_BuildingRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Each row records one change with its reason and instant, and a child may have any
            // number of them. Change is a signed integer, so the same column can hold a gain such
            // as 5 and a loss such as -5. Nothing in the schema ties these rows to the Coins
            // column of MemberRow; where the two should agree, the code that writes one must write
            // the other in the same transaction.
            migrationBuilder.CreateTable(
                name: "CoinRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Change = table.Column<int>(type: "INTEGER", nullable: false),
                    Reason = table.Column<string>(type: "TEXT", nullable: false),
                    At = table.Column<long>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_CoinRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_CoinRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // LastDay is required, so a row cannot say that no day has come yet; the absence of a
            // row can. It is a day number, which makes the next day simply one more: 738885 is
            // followed by 738886, across the ends of months and years as well. That also makes the
            // gap between two days a plain subtraction.
            migrationBuilder.CreateTable(
                name: "DailyGiftRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Taken = table.Column<int>(type: "INTEGER", nullable: false),
                    LastDay = table.Column<int>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_DailyGiftRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_DailyGiftRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // ReadAt may be null, which leaves room for a letter not yet read. Gift and GiftItemId
            // are nullable independently of each other, so the schema allows either without the
            // other, and GiftItemId has no foreign key. IsFromChild gives the direction, since
            // ChildId names the same child for letters both ways.
            migrationBuilder.CreateTable(
                name: "LetterRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Body = table.Column<string>(type: "TEXT", nullable: false),
                    SentAt = table.Column<long>(type: "INTEGER", nullable: false),
                    IsFromChild = table.Column<bool>(type: "INTEGER", nullable: false),
                    ReadAt = table.Column<long>(type: "INTEGER", nullable: true),
                    Gift = table.Column<string>(type: "TEXT", nullable: true),
                    GiftItemId = table.Column<int>(type: "INTEGER", nullable: true),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_LetterRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_LetterRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // There is at most one row per child, by the unique index on ChildId, and no time
            // column. A new text therefore replaces the old one and leaves no trace of it.
            migrationBuilder.CreateTable(
                name: "MessageRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Text = table.Column<string>(type: "TEXT", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_MessageRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_MessageRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // The row itself is the fact: there is no status or date, only that this child has
            // this milestone. Undoing a claim means deleting the row. MilestoneId has no foreign
            // key, as no table here holds milestones.
            migrationBuilder.CreateTable(
                name: "MilestoneClaimRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    MilestoneId = table.Column<int>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_MilestoneClaimRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_MilestoneClaimRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Status is text. Where such a column comes from an enum, the conversion in
            // HouseholdDb stores the member's name, so renaming that member in code leaves older
            // rows with a name that can no longer be read, while reordering the members does no
            // harm. PlanId has no foreign key, as no table here holds plans.
            migrationBuilder.CreateTable(
                name: "MissionRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlanId = table.Column<int>(type: "INTEGER", nullable: false),
                    Status = table.Column<string>(type: "TEXT", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_MissionRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_MissionRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Works by presence: a row means the child has this story marked, and no row means it
            // has not. Stories have no table here, so StoryId is unchecked, and a story withdrawn
            // elsewhere leaves its rows behind until the child is deleted.
            migrationBuilder.CreateTable(
                name: "NewsReadRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    StoryId = table.Column<int>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_NewsReadRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_NewsReadRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // ViewedAt and DismissedAt are separate nullable instants, so a notification can be
            // viewed without being dismissed, and the schema equally allows the reverse. Subject
            // is part of the unique index with ChildId, so it has to identify the notification and
            // is not free wording that may happen to repeat.
            migrationBuilder.CreateTable(
                name: "NotificationRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Subject = table.Column<string>(type: "TEXT", nullable: false),
                    Type = table.Column<string>(type: "TEXT", nullable: false),
                    Destination = table.Column<string>(type: "TEXT", nullable: false),
                    ViewedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    DismissedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_NotificationRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_NotificationRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A plot has only a name and an owner; what stands on it is found through the PlotId
            // of BuildingRow. No foreign key joins the two, so code that deletes a plot has to
            // deal with its buildings itself.
            migrationBuilder.CreateTable(
                name: "PlotRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_PlotRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_PlotRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A child may have several tokens, for example one for each of two devices, since
            // neither index on this table is unique. Code that registers a token must look for it
            // first if it is not to be stored twice.
            migrationBuilder.CreateTable(
                name: "PushTokenRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Token = table.Column<string>(type: "TEXT", nullable: false),
                    Application = table.Column<string>(type: "TEXT", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_PushTokenRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_PushTokenRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // The lasting description of a quest, from which QuestRow holds the single days.
            // FirstDay is a day number and CreatedAt an instant in ticks. Reminder is a time of
            // day without a date or zone, which no converter in HouseholdDb touches, so it is kept
            // as TEXT. TimerSeconds, Skill and WisherId may be null where a series has none.
            // WisherId has no foreign key, so it can go on naming a row that has been deleted.
            migrationBuilder.CreateTable(
                name: "QuestSeriesRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Title = table.Column<string>(type: "TEXT", nullable: false),
                    Description = table.Column<string>(type: "TEXT", nullable: false),
                    Coins = table.Column<int>(type: "INTEGER", nullable: false),
                    Routine = table.Column<string>(type: "TEXT", nullable: false),
                    Difficulty = table.Column<string>(type: "TEXT", nullable: false),
                    Skill = table.Column<string>(type: "TEXT", nullable: true),
                    Reminder = table.Column<TimeOnly>(type: "TEXT", nullable: true),
                    TimerSeconds = table.Column<int>(type: "INTEGER", nullable: true),
                    NeedsReview = table.Column<bool>(type: "INTEGER", nullable: false),
                    NeedsNote = table.Column<bool>(type: "INTEGER", nullable: false),
                    NeedsPhoto = table.Column<bool>(type: "INTEGER", nullable: false),
                    Days = table.Column<string>(type: "TEXT", nullable: false),
                    FirstDay = table.Column<int>(type: "INTEGER", nullable: false),
                    CreatedAt = table.Column<long>(type: "INTEGER", nullable: false),
                    IsRemoved = table.Column<bool>(type: "INTEGER", nullable: false),
                    WisherId = table.Column<int>(type: "INTEGER", nullable: true),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_QuestSeriesRow", x => x.Id);
                    // This cascade also reaches the quests by a second way, since QuestRow refers
                    // to the series as well as to the member.
                    table.ForeignKey(
                        name: "FK_QuestSeriesRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Holds what one child has of one family reward. Owned and ReadyMinutes are required
            // counts, so a new assignment needs a number in each, zero included. RewardId has no
            // foreign key: deleting a RewardRow leaves its assignments in place, and only deleting
            // the child clears them by cascade.
            migrationBuilder.CreateTable(
                name: "RewardAssignmentRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    RewardId = table.Column<int>(type: "INTEGER", nullable: false),
                    IsAutoApproved = table.Column<bool>(type: "INTEGER", nullable: false),
                    Owned = table.Column<int>(type: "INTEGER", nullable: false),
                    ReadyMinutes = table.Column<int>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_RewardAssignmentRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_RewardAssignmentRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // One setup for each assignment and device. ChildId repeats what the assignment
            // already knows, but it lets the row be owned, checked and cascaded like the other
            // child rows without a join. AssignmentId has no foreign key, so code that deletes an
            // assignment must remove its setups too, or they stay until the child is deleted.
            migrationBuilder.CreateTable(
                name: "ScreenTimeSetupRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    AssignmentId = table.Column<int>(type: "INTEGER", nullable: false),
                    Device = table.Column<string>(type: "TEXT", nullable: false),
                    AppData = table.Column<string>(type: "TEXT", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_ScreenTimeSetupRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_ScreenTimeSetupRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // EndedAt may be null, so a session can be stored when it starts and completed later.
            // No index forbids two sessions without an end for the same child, so code that looks
            // for an open one must be ready to find several. The length of a closed one is EndedAt
            // minus StartedAt, in ticks of 100 nanoseconds: 600,000,000 is one minute.
            migrationBuilder.CreateTable(
                name: "SessionRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    StartedAt = table.Column<long>(type: "INTEGER", nullable: false),
                    EndedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_SessionRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_SessionRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Experience is REAL, so fractions add up without rounding to whole points, but sums
            // are not exact: adding 0.1 ten times does not give exactly 1. Compare it with a
            // threshold rather than for equality.
            migrationBuilder.CreateTable(
                name: "SkillRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Key = table.Column<string>(type: "TEXT", nullable: false),
                    Experience = table.Column<double>(type: "REAL", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_SkillRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_SkillRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Name, Species and HatchedAt may be null while Color and EggSource may not, so a row
            // can be stored before it has hatched. Dirtiness, Hunger and Trust are each a value
            // with the instant it was stamped, spread over two columns with a shared prefix. Both
            // halves are required and belong together: writing a new value while keeping the old
            // instant would pair it with the wrong time. Nothing here limits a child to one row
            // with IsActive set. LastAdventureId has no foreign key.
            migrationBuilder.CreateTable(
                name: "VevodRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Name = table.Column<string>(type: "TEXT", nullable: true),
                    Species = table.Column<string>(type: "TEXT", nullable: true),
                    Color = table.Column<string>(type: "TEXT", nullable: false),
                    EggSource = table.Column<string>(type: "TEXT", nullable: false),
                    HatchedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    IsActive = table.Column<bool>(type: "INTEGER", nullable: false),
                    IsAway = table.Column<bool>(type: "INTEGER", nullable: false),
                    LastAdventureId = table.Column<int>(type: "INTEGER", nullable: true),
                    Experience = table.Column<double>(type: "REAL", nullable: false),
                    Dirtiness_StampedAt = table.Column<long>(type: "INTEGER", nullable: false),
                    Dirtiness_Value = table.Column<double>(type: "REAL", nullable: false),
                    Hunger_StampedAt = table.Column<long>(type: "INTEGER", nullable: false),
                    Hunger_Value = table.Column<double>(type: "REAL", nullable: false),
                    Trust_StampedAt = table.Column<long>(type: "INTEGER", nullable: false),
                    Trust_Value = table.Column<double>(type: "REAL", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_VevodRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_VevodRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // One wish for each child and day. SeriesId may be null and IsRejected may not, so a
            // wish with neither a series nor a rejection can be stored as still open. VevodId and
            // SeriesId have no foreign keys; deleting what they name leaves the wish as it is, and
            // a reader has to expect a lookup to find nothing.
            migrationBuilder.CreateTable(
                name: "WishRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Day = table.Column<int>(type: "INTEGER", nullable: false),
                    VevodId = table.Column<int>(type: "INTEGER", nullable: false),
                    SeriesId = table.Column<int>(type: "INTEGER", nullable: true),
                    IsRejected = table.Column<bool>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_WishRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_WishRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // One day of one series, made after QuestSeriesRow because it refers to it. ChildId
            // repeats the owner of the series so that a child's quests can be found and cascaded
            // without a join; the schema does not check that both name the same child, so the
            // writer has to copy it correctly. CompletedAt is an instant but RedeemedOn is a day
            // number, so finding what was redeemed on a given day is a plain equality.
            migrationBuilder.CreateTable(
                name: "QuestRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    SeriesId = table.Column<int>(type: "INTEGER", nullable: false),
                    Day = table.Column<int>(type: "INTEGER", nullable: false),
                    Status = table.Column<string>(type: "TEXT", nullable: false),
                    CompletedAt = table.Column<long>(type: "INTEGER", nullable: true),
                    RedeemedOn = table.Column<int>(type: "INTEGER", nullable: true),
                    Note = table.Column<string>(type: "TEXT", nullable: true),
                    Photo = table.Column<string>(type: "TEXT", nullable: true),
                    ReviewNote = table.Column<string>(type: "TEXT", nullable: true),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_QuestRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_QuestRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    // Deleting a series deletes its quests on all days, past ones included. To
                    // keep that history, a series has to be marked with IsRemoved and its row left
                    // in place.
                    table.ForeignKey(
                        name: "FK_QuestRow_QuestSeriesRow_SeriesId",
                        column: x => x.SeriesId,
                        principalTable: "QuestSeriesRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // An owned item with its Key, made after VevodRow because WornById refers to it.
            // WornById is null while nobody wears the item. IsPlaced is separate from it, and the
            // schema does not forbid an item that is both worn and placed. The table has no
            // quantity column, and Key is not unique, so two of the same item are two rows with
            // their own Ids.
            migrationBuilder.CreateTable(
                name: "InventoryRow",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Key = table.Column<string>(type: "TEXT", nullable: false),
                    WornById = table.Column<int>(type: "INTEGER", nullable: true),
                    IsPlaced = table.Column<bool>(type: "INTEGER", nullable: false),
                    ChildId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_InventoryRow", x => x.Id);
                    table.ForeignKey(
                        name: "FK_InventoryRow_MemberRow_ChildId",
                        column: x => x.ChildId,
                        principalTable: "MemberRow",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    // The only key here without a cascade, so that deleting the wearer does not
                    // delete what it wears. With foreign keys enforced, the delete is refused
                    // while an item still names the wearer, so WornById has to be set to null
                    // first. Deleting the whole member still works when the items are that
                    // member's too: SQLite checks this kind of key at the end of the statement,
                    // when the cascade has removed both sides.
                    table.ForeignKey(
                        name: "FK_InventoryRow_VevodRow_WornById",
                        column: x => x.WornById,
                        principalTable: "VevodRow",
                        principalColumn: "Id");
                });

            // SQLite does not index foreign keys by itself. Without this, both listing a child's
            // adventures and the cascade from a deleted member would scan the whole table. The
            // other plain indexes on ChildId and FamilyId serve the same purpose.
            migrationBuilder.CreateIndex(
                name: "IX_AdventureRow_ChildId",
                table: "AdventureRow",
                column: "ChildId");

            // Keeps one best score per child and game. As ChildId comes first, the index also
            // serves queries by child alone and the cascade, which is why there is no separate
            // index on ChildId. The order matters: a search by GameId alone cannot make good use
            // of it.
            migrationBuilder.CreateIndex(
                name: "IX_BestScoreRow_ChildId_GameId",
                table: "BestScoreRow",
                columns: new[] { "ChildId", "GameId" },
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_BonusRow_ChildId",
                table: "BonusRow",
                column: "ChildId");

            // Needed beside the next index, which starts with ItemId and so cannot help to find a
            // child's buildings.
            migrationBuilder.CreateIndex(
                name: "IX_BuildingRow_ChildId",
                table: "BuildingRow",
                column: "ChildId");

            // An item can stand in one place only, across all children and plots. Moving a
            // building therefore means updating its row; to insert the new place before deleting
            // the old one would fail.
            migrationBuilder.CreateIndex(
                name: "IX_BuildingRow_ItemId",
                table: "BuildingRow",
                column: "ItemId",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_CoinRow_ChildId",
                table: "CoinRow",
                column: "ChildId");

            // Limits each child to a single row, so taking a gift updates the count and day in
            // place. Two first requests at the same moment cannot both insert: the second fails
            // with a constraint error.
            migrationBuilder.CreateIndex(
                name: "IX_DailyGiftRow_ChildId",
                table: "DailyGiftRow",
                column: "ChildId",
                unique: true);

            // No two families can share a code, so a lookup by Code finds one family or none.
            // SQLite compares text by case unless told otherwise, so "ab12" and "AB12" count as
            // two different codes here; code that should treat them as one must bring them to the
            // same case before storing and searching.
            migrationBuilder.CreateIndex(
                name: "IX_FamilyRow_Code",
                table: "FamilyRow",
                column: "Code",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_InventoryRow_ChildId",
                table: "InventoryRow",
                column: "ChildId");

            // Finds what a given wearer has on, and lets the database check quickly, when a
            // VevodRow is deleted, whether an item still refers to it. Items worn by nobody share
            // the value null here, which is allowed since the index is not unique.
            migrationBuilder.CreateIndex(
                name: "IX_InventoryRow_WornById",
                table: "InventoryRow",
                column: "WornById");

            migrationBuilder.CreateIndex(
                name: "IX_LetterRow_ChildId",
                table: "LetterRow",
                column: "ChildId");

            // Serves the cascade from FamilyRow; finding a login by its hash uses the next index.
            migrationBuilder.CreateIndex(
                name: "IX_LoginRow_FamilyId",
                table: "LoginRow",
                column: "FamilyId");

            // One login per hash, so a match leads to exactly one row and thus one family. The
            // search compares the stored text in full, so the hash has to be written in the same
            // form each time, letter case included.
            migrationBuilder.CreateIndex(
                name: "IX_LoginRow_TokenHash",
                table: "LoginRow",
                column: "TokenHash",
                unique: true);

            // Finds the members of a family. It covers all kinds together, so a query for children
            // alone still filters on Discriminator after using it.
            migrationBuilder.CreateIndex(
                name: "IX_MemberRow_FamilyId",
                table: "MemberRow",
                column: "FamilyId");

            // Gives a child one message at most; storing another has to update the row or delete
            // it first.
            migrationBuilder.CreateIndex(
                name: "IX_MessageRow_ChildId",
                table: "MessageRow",
                column: "ChildId",
                unique: true);

            // Makes a second claim of the same milestone fail in the database itself, even when
            // two requests both looked first and found nothing.
            migrationBuilder.CreateIndex(
                name: "IX_MilestoneClaimRow_ChildId_MilestoneId",
                table: "MilestoneClaimRow",
                columns: new[] { "ChildId", "MilestoneId" },
                unique: true);

            // One row per child and plan, so its Status is the only one there is. Starting the
            // same plan anew has to reuse the row.
            migrationBuilder.CreateIndex(
                name: "IX_MissionRow_ChildId_PlanId",
                table: "MissionRow",
                columns: new[] { "ChildId", "PlanId" },
                unique: true);

            // Marking a story twice for the same child would fail, so code that marks it must
            // check first or accept the error.
            migrationBuilder.CreateIndex(
                name: "IX_NewsReadRow_ChildId_StoryId",
                table: "NewsReadRow",
                columns: new[] { "ChildId", "StoryId" },
                unique: true);

            // The same subject can reach a child only once while its row exists, dismissed or not.
            // To raise it again, the old row has to be changed or deleted. Two children can each
            // have the same subject.
            migrationBuilder.CreateIndex(
                name: "IX_NotificationRow_ChildId_Subject",
                table: "NotificationRow",
                columns: new[] { "ChildId", "Subject" },
                unique: true);

            // Plot names are unique within a child, not across children: two children may both
            // have a plot called "Home", but one child may not have two. Renaming a plot to a name
            // already in use fails as well.
            migrationBuilder.CreateIndex(
                name: "IX_PlotRow_ChildId_Name",
                table: "PlotRow",
                columns: new[] { "ChildId", "Name" },
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_PushTokenRow_ChildId",
                table: "PushTokenRow",
                column: "ChildId");

            // For finding rows by token alone, whoever they belong to. It is not unique, so the
            // same token may stand under several children, and code that drops a token must expect
            // more than one row.
            migrationBuilder.CreateIndex(
                name: "IX_PushTokenRow_Token",
                table: "PushTokenRow",
                column: "Token");

            // Serves a child's quests on one day or over a range. Days are numbers, so a week from
            // 738885 is the range up to 738891, which the index can read in one stretch because
            // ChildId is fixed first and Day is sorted within it.
            migrationBuilder.CreateIndex(
                name: "IX_QuestRow_ChildId_Day",
                table: "QuestRow",
                columns: new[] { "ChildId", "Day" });

            // Serves questions about one child by state, whatever the day. It cannot be merged
            // with the index above, as Day would stand between ChildId and Status.
            migrationBuilder.CreateIndex(
                name: "IX_QuestRow_ChildId_Status",
                table: "QuestRow",
                columns: new[] { "ChildId", "Status" });

            // Starts with the day and not the child, so it suits a search by day across all
            // children. Quests not redeemed are in it under null.
            migrationBuilder.CreateIndex(
                name: "IX_QuestRow_RedeemedOn",
                table: "QuestRow",
                column: "RedeemedOn");

            // A series has one quest per day at most, so making the quests of a day again cannot
            // double them: the insert fails if the row is there. With SeriesId first, it also
            // serves the cascade from QuestSeriesRow.
            migrationBuilder.CreateIndex(
                name: "IX_QuestRow_SeriesId_Day",
                table: "QuestRow",
                columns: new[] { "SeriesId", "Day" },
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_QuestSeriesRow_ChildId",
                table: "QuestSeriesRow",
                column: "ChildId");

            // A child is given a reward once; more of it is counted within the row and not by
            // further rows. A search by RewardId alone, as when a reward is removed, is not helped
            // by this index, since ChildId comes first.
            migrationBuilder.CreateIndex(
                name: "IX_RewardAssignmentRow_ChildId_RewardId",
                table: "RewardAssignmentRow",
                columns: new[] { "ChildId", "RewardId" },
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_RewardRow_FamilyId",
                table: "RewardRow",
                column: "FamilyId");

            // One setup per assignment on each device. The same device may appear again under
            // another assignment, so Device alone does not identify a row.
            migrationBuilder.CreateIndex(
                name: "IX_ScreenTimeSetupRow_AssignmentId_Device",
                table: "ScreenTimeSetupRow",
                columns: new[] { "AssignmentId", "Device" },
                unique: true);

            // The unique index above begins with AssignmentId, so the child's rows need this one
            // of their own.
            migrationBuilder.CreateIndex(
                name: "IX_ScreenTimeSetupRow_ChildId",
                table: "ScreenTimeSetupRow",
                column: "ChildId");

            migrationBuilder.CreateIndex(
                name: "IX_SessionRow_ChildId",
                table: "SessionRow",
                column: "ChildId");

            // One row per child and skill key, so experience is added to the row that exists. Keys
            // are compared by case, and "Art" beside "art" would make two skills.
            migrationBuilder.CreateIndex(
                name: "IX_SkillRow_ChildId_Key",
                table: "SkillRow",
                columns: new[] { "ChildId", "Key" },
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_VevodRow_ChildId",
                table: "VevodRow",
                column: "ChildId");

            // A second wish on the same day fails, even after the first was rejected, as
            // IsRejected is no part of the index.
            migrationBuilder.CreateIndex(
                name: "IX_WishRow_ChildId_Day",
                table: "WishRow",
                columns: new[] { "ChildId", "Day" },
                unique: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Rolling back deletes all household data, not just the structure. The indexes need no
            // steps of their own, because SQLite drops them with their tables. The order counts:
            // with foreign keys enforced, dropping a table first deletes its rows, and those
            // deletes act on the tables that still refer to it. So the tables that nothing refers
            // to go first.
            migrationBuilder.DropTable(
                name: "AdventureRow");

            migrationBuilder.DropTable(
                name: "BestScoreRow");

            migrationBuilder.DropTable(
                name: "BonusRow");

            migrationBuilder.DropTable(
                name: "BuildingRow");

            migrationBuilder.DropTable(
                name: "CoinRow");

            migrationBuilder.DropTable(
                name: "DailyGiftRow");

            // Has to come before VevodRow: a worn item left behind would still refer to its wearer
            // through the one key that does not cascade, and could make that drop fail.
            migrationBuilder.DropTable(
                name: "InventoryRow");

            migrationBuilder.DropTable(
                name: "LetterRow");

            migrationBuilder.DropTable(
                name: "LoginRow");

            migrationBuilder.DropTable(
                name: "MessageRow");

            migrationBuilder.DropTable(
                name: "MilestoneClaimRow");

            migrationBuilder.DropTable(
                name: "MissionRow");

            migrationBuilder.DropTable(
                name: "NewsReadRow");

            migrationBuilder.DropTable(
                name: "NotificationRow");

            migrationBuilder.DropTable(
                name: "PlotRow");

            migrationBuilder.DropTable(
                name: "PushTokenRow");

            // Goes before QuestSeriesRow and MemberRow, both of which it refers to.
            migrationBuilder.DropTable(
                name: "QuestRow");

            migrationBuilder.DropTable(
                name: "RewardAssignmentRow");

            migrationBuilder.DropTable(
                name: "RewardRow");

            migrationBuilder.DropTable(
                name: "ScreenTimeSetupRow");

            migrationBuilder.DropTable(
                name: "SessionRow");

            migrationBuilder.DropTable(
                name: "SkillRow");

            migrationBuilder.DropTable(
                name: "WishRow");

            // Can go now that InventoryRow, the only table with a foreign key to it, is gone.
            // WishRow names it as well, but only by a plain number.
            migrationBuilder.DropTable(
                name: "VevodRow");

            migrationBuilder.DropTable(
                name: "QuestSeriesRow");

            // Comes after all the tables with a ChildId, and before FamilyRow, which it refers to
            // itself.
            migrationBuilder.DropTable(
                name: "MemberRow");

            // Last, as LoginRow, RewardRow and MemberRow all refer to it.
            migrationBuilder.DropTable(
                name: "FamilyRow");
        }
    }
}
