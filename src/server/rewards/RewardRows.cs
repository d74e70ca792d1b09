namespace Nuva.Server;

/// <summary>Something real that a parent offers for coins. It is never deleted, since a child may still hold some.</summary>
sealed class RewardRow : FamilyOwnedRow
{
    public required string Title { get; set; }
    public required string Emoji { get; set; }

    /// <summary>Coins for one thing, one dollar or one minute.</summary>
    public required int Cost { get; set; }

    public CustomReward.Currency Currency { get; set; }

    /// <summary>Children who join later are offered it too.</summary>
    public bool IsForEveryone { get; set; }

    public DateTimeOffset? RemovedAt { get; set; }
}

/// <summary>A reward as one child has it.</summary>
[Index(nameof(ChildId), nameof(RewardId), IsUnique = true)]
sealed class RewardAssignmentRow : ChildOwnedRow
{
    public required int RewardId { get; set; }
    public bool IsAutoApproved { get; set; }

    /// <summary>Bought, and waiting for the parent.</summary>
    public int Owned { get; set; }

    public int ReadyMinutes { get; set; }

    public string NewsSubject => $"reward:{RewardId.AsText()}";

    public RewardRow RewardIn(Work work) => work.Find<RewardRow>(RewardId) ?? throw Refusal.NotFound();
}

/// <summary>The apps that a child's screen-time reward opens on one device.</summary>
[Index(nameof(AssignmentId), nameof(Device), IsUnique = true)]
sealed class ScreenTimeSetupRow : ChildOwnedRow
{
    public required int AssignmentId { get; set; }
    public required string Device { get; set; }
    public required string AppData { get; set; }
}
