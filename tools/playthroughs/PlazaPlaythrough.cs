/*
 * Runs two games at once against one household and one plaza server, and checks what each child
 * sees of the other. Play prepares both children, writes an invitation to a shared folder and
 * starts the sister as a second process, which reads it and logs in. PlayBrother and PlaySister
 * then run side by side, and Turns keeps them in step through mark files in that folder. Both must
 * name the same moments in the same order, or one waits for a mark that doesn't come. The sister's
 * exit code brings her result back to the brother.
 */
using System.CommandLine;
using System.Text.Json;
using Nuva.Launcher;
using Nuva.Server;
using Key = Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>A brother and a sister, each in a process of their own, meet on a real plaza server, which is then killed.</summary>
sealed class PlazaPlaythrough : Playthrough
{
    /// <summary>
    /// Each child knows the other by the hat, so the two must differ.
    /// </summary>
    const Key HisHat = Key.SailorCap, HerHat = Key.ConstructionHat;
    const float ArmsLength = 1;
    const string SisterCommandName = "plaza-sister";

    /// <summary>
    /// The spots are about 5.2 apart, far more than the 0.5 that IsNear allows, so standing on one
    /// can't pass for standing on the other.
    /// </summary>
    static readonly Vector2 HerSpot = new(2.2f, -4.2f), HisSpot = new(-2.4f, -1.8f);

    public override void Play(Player player)
    {
        // The plaza server reads tickets by the real clock, which the household's must therefore not be behind.
        while (player.Home.Clock.GetUtcNow() < DateTimeOffset.UtcNow.AddDays(1))
            player.Home.Clock.Advance(TimeSpan.FromDays(52 * 7));
        player.Home.Options.PlazaSecret = "between the two servers";
        // Mia must exist before the seeding below, which looks up her row by name.
        player.Parent("child", "add", "Mia");
        player.Arrange(new() { Pet = new("Pip", Vevod.Specie.Case.Fox, Level: 5) { Wearing = [HisHat] } });
        player.OnServer(work => new ChildAtHome
        {
            Username = "MoonMia",
            Pet = new("Ember", Vevod.Specie.Case.Dragon, Level: 5) { Wearing = [HerHat] },
        }.Seed(work, work.All<ChildRow>().Single(child => child.Name == "Mia")));

        var folder = Directory.CreateDirectory(Path.Combine(player.Home.Folder, "meeting")).FullName;
        var invitation = new Invitation(player.Settings, player.Home.Code, player.Home.Clock.GetUtcNow());
        // Written before the sister's process starts, because she reads it straight away.
        File.WriteAllText(Invitation.FileIn(folder), JsonSerializer.Serialize(invitation));
        using var sister = new NuvaProcess(folder, [SisterCommandName, folder], program: "Nuva.Tools");
        PlayBrother(player, new Turns(player, folder, "his", "her", sister));
        // Her failed checks happen in another process and show here only as an exit code, so her
        // output is added to explain them.
        player.Check(sister.WaitForExit() == 0, $"the sister played on. She said:\n{sister.Output}");
    }

    /// <summary>What the sister's process runs.</summary>
    public static Command SisterCommand()
    {
        var meeting = new Argument<string>("folder");
        var command = new Command(SisterCommandName) { meeting };
        command.Hidden = true;
        command.SetAction(given => Join(given.GetRequiredValue(meeting)));
        return command;

        static void Join(string folder) => FreshGame.Run(player =>
        {
            var invitation = JsonSerializer.Deserialize<Invitation>(File.ReadAllText(Invitation.FileIn(folder)))
                ?? throw new PlayException("The invitation is empty.");
            // Takes over the brother's clock before launch, so that both games live on the same
            // day.
            player.Home.Clock.SetUtcNow(invitation.Now);
            player.Settings = invitation.Settings;
            player.Launch(GameSession.LoginLink(invitation.Code));
            PlaySister(player, new Turns(player, folder, "her", "his", null));
        });
    }

    static void PlayBrother(Player player, Turns turns)
    {
        player.ComeHome();
        turns.Meet("both are at home");
        using var server = player.Home.StartPlazaServer();
        server.WaitForLine(PlazaServerCommand.ReadyLine);
        player.WaitLive(() => player.IsPlazaListed);
        turns.Meet("the server is up");
        turns.Meet("she has walked to her spot");

        player.GoToPlaza();
        var her = WaitForOther(player, HerHat);
        // Waits for either outcome. Waiting only for her to reach the spot would let a wrongly
        // replayed walk pass unnoticed.
        player.WaitLive(() => IsAt(her, HerSpot) || her.vevodUnit.IsMoving);
        player.Check(!her.vevodUnit.IsMoving, "a latecomer finds her standing where she is");
        // She must appear only as a network player, not also as one of the passers-by.
        player.Check(Scenes.FindAll<OtherVevodBehaviour>().All(other => other.Vevod?.Name != "Ember"), "there is one Ember");
        turns.Meet("he has arrived");
        WalkTo(player, HisSpot);
        turns.Meet("she has seen him walk");

        player.WaitLive(() => Other is null, "she had left");
        turns.Meet("he has seen her leave");
        // Looked up afresh, since her first network player went when she left.
        her = WaitForOther(player, HerHat);
        player.WaitLive(() => IsAt(her, HerSpot));
        player.Shot("together");
        turns.Meet("he has seen her come back and walk");

        player.Visit(SelectableObject.Case.Pilot);
        turns.Meet("she has seen him run to the balloon");
        GoHome(player);
        turns.Meet("she has seen him leave");
        // Killed only once she has seen him leave, as that news has to travel through the server.
        server.Kill();
        turns.Meet("the server is dead");
    }

    static void PlaySister(Player player, Turns turns)
    {
        player.Press("Mia & Ember");
        player.WaitForScene(SceneNames.CareRoom);
        turns.Meet("both are at home");
        turns.Meet("the server is up");
        JoinAndWalk();
        turns.Meet("she has walked to her spot");

        var him = WaitForOther(player, HisHat);
        turns.Meet("he has arrived");
        player.WaitLive(() => IsAt(him, HisSpot));
        turns.Meet("she has seen him walk");

        player.Visit(SelectableObject.Case.Pilot);
        GoHome(player);
        turns.Meet("he has seen her leave");
        JoinAndWalk();
        him = WaitForOther(player, HisHat);
        turns.Meet("he has seen her come back and walk");

        player.WaitLive(() => him.vevodUnit.IsRunning);
        turns.Meet("she has seen him run to the balloon");
        player.WaitLive(() => Other is null, "he had left");
        turns.Meet("she has seen him leave");
        turns.Meet("the server is dead");

        // With the server dead she must still be able to walk about and enter a shop, both before
        // and after the game gives the connection up.
        WalkTo(player, HisSpot);
        player.WaitLive(() => Scenes.Find<NuvaNetworkPlayer>() is null, "the game had given the server up");
        WalkTo(player, HerSpot);
        player.EnterShop(SelectableObject.Case.Dovidevuz);

        void JoinAndWalk()
        {
            player.GoToPlaza();
            player.WaitLive(() => player.Find<PlazaConnection>().IsJoined);
            WalkTo(player, HerSpot);
            // Her own body is the partner Vevod that WalkTo moves, so a body on the network player
            // would show her twice.
            player.Check(player.Find<NuvaNetworkPlayer>(own => own.IsLocalPlayer).vevodUnit.VevodGameObject is null,
                "the child's Vevod has no second body");
        }
    }

    /// <summary>
    /// Null while the child is alone. More than one other player throws, so a stale double doesn't
    /// go unnoticed.
    /// </summary>
    static NuvaNetworkPlayer? Other => Scenes.FindAll<NuvaNetworkPlayer>().SingleOrDefault(player => !player.IsLocalPlayer);

    static NuvaNetworkPlayer WaitForOther(Player player, Key hat)
    {
        // The hat can appear later than the player, so waiting for it ensures that the clothed
        // body is there too.
        player.WaitLive(() => Other?.Owner.GetInChildren<ClothingItem>()?.Owner.Name.StartsWith($"{hat}") == true);
        return player.Find<NuvaNetworkPlayer>(other => !other.IsLocalPlayer);
    }

    static void WalkTo(Player player, Vector2 spot)
    {
        var vevod = player.Find<PartnerVevodBehaviour>();
        var pixel = player.PointOf(PathGridManager.ToWorld(spot));
        // A passer-by at the spot or under the pixel would take the tap, so this waits until both
        // are clear.
        player.WaitUntil(
            () => Scenes.FindAll<OtherVevodBehaviour>().All(other => Vector2.Distance(other.GroundPosition, spot) > ArmsLength
                && WorldPointer.Under<OtherVevodBehaviour>(player.Find<DynCamera>().cam, pixel) != other),
            seconds: 60, "no passer-by was in the way of the tap");
        player.PressAt(pixel);
        player.WaitUntil(() => !vevod.IsMoving);
        player.Check(IsNear(vevod.GroundPosition, spot));
    }

    static void GoHome(Player player)
    {
        player.Press(Target.Of<TravelHubCell>().Nth(0));
        player.WaitForScene(SceneNames.CareRoom);
    }

    static bool IsAt(NuvaNetworkPlayer other, Vector2 spot) => IsNear(other.VevodPosition, spot);

    /// <summary>
    /// For example, (2.5, -4.0) is about 0.36 from her spot and counts as there.
    /// </summary>
    static bool IsNear(Vector2 place, Vector2 spot) => Vector2.Distance(place, spot) < 0.5f;

    /// <summary>Keeps the two games in step, each going on at its real pace while it waits for the other.</summary>
    sealed class Turns(Player player, string folder, string mine, string theirs, NuvaProcess? other)
    {
        public void Meet(string moment)
        {
            // Leaves its own mark before waiting, or both games would wait for each other for
            // ever.
            File.WriteAllText(Mark(mine), "");
            // The sister's exit also ends the wait, so the check below fails at once with her
            // output instead of after a timeout. She passes no process herself and waits for the
            // file alone.
            player.WaitLive(() => File.Exists(Mark(theirs)) || other is { HasExited: true }, moment);
            player.Check(File.Exists(Mark(theirs)), $"{moment}. The other game said:\n{other?.Output}");

            // The moment is part of the file name, so each may be used only once: a repeated one
            // would find the old mark and not wait.
            string Mark(string whose) => Path.Combine(folder, $"{whose} turn, {moment}");
        }
    }

    sealed record Invitation(GameSettings Settings, string Code, DateTimeOffset Now)
    {
        public static string FileIn(string folder) => Path.Combine(folder, "invitation.json");
    }
}
