using Nuva.Launcher;
using Nuva.Server;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

/// <summary>A brother's or sister's Vevod, tapped where it wanders and where its child walks in person.</summary>
public sealed class SiblingTests
{
    /// <summary>In a backyard the child's own Vevod only looks on, so nobody walks over: the card opens at the tap.</summary>
    [Fact]
    public void In_the_backyard_a_siblings_Vevod_and_the_childs_own_other_one_open_their_cards_at_a_tap() => FreshGame.Run(player =>
    {
        HomeWithMia(player, new() { OtherDozazi = [new("Ziggy", Species.Dragon)] });
        player.SailTo();
        player.Settle();

        player.Press(Target.Of<OtherPlayerBehaviour>());
        player.WaitFor("Mia's");
        player.WaitFor("Ember");
        Assert.False(player.Sees("Visit Backyard") || player.Sees("Swap"));
        player.Press(Target.Named("Close").In(Target.Of<VevodProfile>()));
        player.WaitUntilGone("Mia's");

        player.WaitUntil(() => !UIManager.IsMenuDelayActive);
        player.Press(Target.Of<PartnerVevodBehaviour>(unit => unit.Vevod?.Name == "Ziggy"));
        player.WaitFor("Swap");
        Assert.True(player.Sees("Ziggy"));
    });

    /// <summary>
    /// With the household's server away the card still opens on what the game knows of the sibling, with noughts for the
    /// statistics that it cannot fetch.
    /// </summary>
    [Fact]
    public void With_the_server_away_a_siblings_card_opens_with_what_the_game_knows() => FreshGame.Run(player =>
    {
        HomeWithMia(player);
        player.SailTo();
        player.Settle();

        player.ExpectAnyFailedRequest();
        using (player.Backend.Unreachable("api/"))
        {
            player.Press(Target.Of<OtherPlayerBehaviour>());
            player.WaitFor("Mia's");
            player.WaitFor("Kindness");
            player.Settle();
        }
        Assert.True(player.Sees("Ember"));
        Assert.False(player.Sees(Backend.NoAnswerText));
    });

    /// <summary>
    /// The sister walks the plaza in person. Tapped, her Vevod is met face to face, a step away rather than on her spot, and
    /// her card opens with a visit to her backyard.
    /// </summary>
    [Fact]
    public void A_sister_in_the_plaza_in_person_is_met_a_step_away_and_opens_her_card() => FreshGame.Run(player =>
    {
        HomeWithMia(player);
        using var server = JoinThePlaza(player);

        var mia = Authentication.GetAllChildren.Single(child => child.FirstName == "Mia");
        var sister = ComesInPerson(player, mia, out var her);
        using var device = her;
        PlazaBot.OwnOf(her).WalkTo(-2, -5);
        player.WaitLive(() => Vector2.Distance(sister.VevodPosition, new(-2, -5)) < 0.6f && !sister.vevodUnit.IsMoving);
        Assert.DoesNotContain(Scenes.FindAll<OtherVevodBehaviour>(), other => other.IsAlive && other.Vevod?.Name == "Ember");

        player.Press(sister.vevodUnit);
        player.WaitFor("Visit Backyard");
        Assert.True(player.Sees("Mia's"));
        var own = PlayerBehaviour.Instance!.PlayerVevod!;
        Assert.InRange(Vector2.Distance(own.GroundPosition, sister.VevodPosition), 0.6f, 1.4f);
        var herSpot = sister.VevodPosition;
        player.Press(Target.Named("Close").In(Target.Of<VevodProfile>()));

        // With the plaza server gone she strolls about again in her own stead, from where she stood, and opens her card still.
        server.Kill();
        player.WaitLive(() => Scenes.Find<NuvaNetworkPlayer>() is null, "the game had given the server up");
        player.Settle();
        var standIn = player.Find<OtherVevodBehaviour>(other => other.Interactable.Child?.RemoteId == mia.RemoteId);
        Assert.True(Vector2.Distance(standIn.GroundPosition, herSpot) < 1.5f, $"she came back at {standIn.GroundPosition}");
        standIn.EndMovement();
        player.Press(standIn);
        player.WaitFor("Visit Backyard");
    });

    /// <summary>She comes into the plaza in person where the child stands, and the two part rather than stand as one.</summary>
    [Fact]
    public void A_sister_who_arrives_where_the_child_stands_is_not_drawn_on_the_same_spot() => FreshGame.Run(player =>
    {
        HomeWithMia(player);
        using var server = JoinThePlaza(player);
        var own = PlayerBehaviour.Instance!.PlayerVevod!;
        var arrival = own.GroundPosition;

        var sister = ComesInPerson(player, Authentication.GetAllChildren.Single(child => child.FirstName == "Mia"), out var her);
        using (her)
        {
            player.WaitUntil(() => !own.IsMoving);
            Assert.True(Vector2.Distance(sister.VevodPosition, arrival) < 0.1f, "she arrives where children arrive");
            Assert.True(Vector2.Distance(own.GroundPosition, sister.VevodPosition) > 1, $"both stand at {own.GroundPosition}");
        }
    });

    /// <summary>Starts the household's plaza server, and goes to the plaza until the game has joined it.</summary>
    static NuvaProcess JoinThePlaza(Player player)
    {
        var server = player.Home.StartPlazaServer();
        server.WaitForLine(PlazaServerCommand.ReadyLine);
        player.WaitLive(() => player.IsPlazaListed);
        player.GoToPlaza();
        player.WaitLive(() => player.Find<PlazaConnection>().IsJoined);
        return server;
    }

    /// <summary>Her own game, which tells the plaza who she is and which Vevod she brings, and has it stand where it arrived.</summary>
    static NuvaNetworkPlayer ComesInPerson(Player player, Child child, out NetworkClient device)
    {
        var her = device = PlazaBot.Connect(player.Home.PlazaPort);
        player.WaitLive(() => her.WasAdmitted);
        var herself = PlazaBot.OwnOf(her);
        herself.Say(PlazaBot.SetupVevod, writer => writer.VevodData(new VevodData(child.ActiveVevod)));
        herself.Say(PlazaBot.SetupPlayerID, writer => writer.Int(child.RemoteId));
        NuvaNetworkPlayer? arrived = null;
        player.WaitLive(() => (arrived = Scenes.FindAll<NuvaNetworkPlayer>().Find(other => other.PlayerID == child.RemoteId))
            is { vevodUnit.VevodGameObject: not null });
        return arrived!;
    }

    /// <summary>The child at home, with a sister whose dragon Ember has hatched.</summary>
    static void HomeWithMia(Player player, ChildAtHome? child = null)
    {
        player.Parent("child", "add", "Mia");
        player.Arrange(child);
        player.OnServer(work => Server.Dozazi.Hatch(
            work, Server.Dozazi.ActiveOf(work, work.All<ChildRow>().First(child => child.Name == "Mia")), "Ember", Species.Dragon));
        player.ComeHome();
    }
}
