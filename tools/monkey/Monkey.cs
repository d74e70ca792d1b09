/*
 * Random play against a backend made to fail, ending with the game's state held up against the
 * server's. Play signs in, then repeats one round until its time is up: a romp of random moves
 * under faults, a search for the way home with the backend mended, a comparison, and a reload with
 * a second search and comparison. The moves, the faults and the search draw from one seeded
 * generator, so adding or reordering a draw changes what a given seed plays. A PlayException
 * during the rounds ends the run and is thrown again with the latest moves.
 */
using Nuva.Launcher;
using Nuva.Server;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>
/// Presses, drags, types and resizes at random while requests are dropped, refused, delayed and garbled. Every so often the
/// backend is mended, and the monkey must then find its way home.
/// </summary>
sealed class Monkey(Player player, int seed)
{
    const float SecondsBetweenHomecomings = 150;
    /// <summary>
    /// Counts passes of the search, not presses alone: a pass that types or minimises uses one up
    /// too.
    /// </summary>
    const int PressesToGetHome = 700;

    /// <summary>
    /// Matched as case-sensitive parts of a control's object name and label together, so "Back"
    /// would also match "Backpack".
    /// </summary>
    static readonly string[] WaysOut = ["Close", "Back", "Home", "Quit", "Cancel", "Okay", "Continue", "Leave", "Exit", "Done", "Pause"];
    /// <summary>
    /// The order is that of the switch in Meddle, which uses the same index. The last also stands
    /// for answers from Nonsense.
    /// </summary>
    static readonly string[] Faults = ["(dropping)", "(refusing)", "(delaying)", "(garbling)"];
    /// <summary>
    /// Answers that no reading can take for a record: null, or a page that is not JSON. A whole object of any shape is left out,
    /// since it is a true answer where the server only signals success, and the game could not be blamed for believing it.
    /// </summary>
    static readonly (string Body, int Status)[] Nonsense = [("null", 200), ("<html>Bad Gateway</html>", 200), ("<html>Bad Gateway</html>", 502)];
    static readonly string[] Typed = ["Pip", "7", "  ", "<color=red>boo", "🐉🐉", "9999999999", "a very long name indeed, far longer than fits"];
    static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (2560, 1080), (640, 480)];

    readonly Random luck = new(seed);
    readonly HashSet<string> scenesSeen = [];
    readonly Dictionary<string, int> timesPressed = [];
    readonly Queue<string> lastMoves = new();
    /// <summary>
    /// In seconds of Clock.UnscaledTime, as are the limits in Play and Romp.
    /// </summary>
    float faultEndsAt;

    /// <summary>
    /// Being in the care room is not enough: a stacked scene, a load, a menu delay, a changed time
    /// scale or a hidden "Settings" each mean that the search goes on.
    /// </summary>
    bool IsHome => SceneConductor.IsCurrentScene(SceneNames.CareRoom) && !SceneConductor.IsStackedSceneActive && !NuvaGame.IsBusy
        && !UIManager.IsMenuDelayActive && Clock.Scale == 1 && player.Sees("Settings");

    /// <summary>Answers with a line on what it saw.</summary>
    public string Play(float minutes)
    {
        Arrive();
        try
        {
            for (var end = Clock.UnscaledTime + minutes * 60; Clock.UnscaledTime < end;)
            {
                // With 5 minutes from time 0, the first romp ends near 150 s. If the homecoming
                // and reload take 20 s, the second starts at 170 s and is cut to 300 s, not 320 s.
                // The checks after a romp still run in full past the end.
                Romp(until: MathF.Min(end, Clock.UnscaledTime + SecondsBetweenHomecomings));
                FindTheWayHome();
                CompareWithTheServer("as it stood");
                Reload();
            }
        }
        catch (PlayException failure)
        {
            // The new exception has a stack trace of its own, so the first one's Report is copied
            // into the message to keep the lines that led to it.
            throw new PlayException($"{failure.Report}\n  At {Clock.UnscaledTime:0} s, after: {string.Join(" | ", lastMoves)}");
        }
        return $"{timesPressed.Count} controls pressed, in {string.Join(", ", scenesSeen.Order())}";
    }

    void Arrive()
    {
        player.ExpectAnyFailedRequest();
        player.PatienceForPushes = TimeSpan.Zero;
        // Every fifth monkey is a new child, with an egg to hatch and the tutorial ahead.
        if (seed % 5 != 0)
        {
            player.Arrange(new()
            {
                Coins = 3000,
                Items = [Apple, Apple, Mango, FoundersHat, StarGlasses, BluePotion, PinkFlower, GoodRock, HoneyHickory],
                Pet = new("Pip", Vevod.Specie.Case.Fox, Level: 5),
                OtherDozazi = [new("Mochi", Vevod.Specie.Case.Bunyun, Level: 6), new("Ember", Vevod.Specie.Case.Dragon, Level: 4)],
            });
        }
        // Independent of the choice above: seed 4 gets both the arranged pet and Leo, seed 10 only
        // Leo, seed 5 neither.
        if (seed % 2 == 0)
            player.Parent("child", "add", "Leo");
        player.LaunchSignedIn();
    }

    void Romp(float until)
    {
        while (Clock.UnscaledTime < until)
        {
            // Comes before the move, so that a new fault is in place for the requests which the
            // move sets off.
            Meddle();
            Move();
            player.Frames(luck.Next(4) == 0 ? 1 : luck.Next(50));
            NoteScenes();
        }
    }

    void Meddle()
    {
        if (Clock.UnscaledTime < faultEndsAt)
            return;
        player.Backend.Mend();
        SignInIfAsked();
        // One call in 25 goes on to start a fault, and only once the last has run out, so faults
        // do not overlap. It lasts 1 to 4 whole seconds.
        if (luck.Next(25) > 0)
            return;

        var fault = luck.Next(Faults.Length);
        faultEndsAt = Clock.UnscaledTime + luck.Next(1, 5);
        Note(Faults[fault]);
        _ = fault switch
        {
            0 => player.Backend.Unreachable("api/"),
            1 => player.Backend.Refuse("api/"),
            2 => player.Backend.Hold("api/"),
            _ when luck.Next(2) == 0 => player.Backend.Garble("api/"),
            _ => Pick(Nonsense) switch { var (body, status) => player.Backend.Answer("api/", body, status) },
        };
    }

    void Move()
    {
        // The draw is 0 to 99, so each bound is a running percentage: 70 press a control, 14 press
        // any point, 10 drag, 3 scroll. The pattern on 98 always matches and only names the size.
        // When the guard on 99 fails, no move is made, which leaves minimising one chance in 400.
        switch (luck.Next(100))
        {
            case < 70: PressSomething(homewards: false); break;
            case < 84: player.PressAt(Anywhere()); break;
            case < 94: player.Drag(Reachable() is [_, ..] controls && luck.Next(2) == 0 ? Pick(controls).Point : Anywhere(), Anywhere(), 0.3f); break;
            case < 97: Input.FeedScroll(new(0, luck.Next(-3, 4))); break;
            case 97: Input.FeedKey(Pick(Enum.GetValues<Key>()), luck.Next(2) == 0); break;
            case 98 when Pick(Windows) is var (width, height): player.Resize(width, height); break;
            case 99 when luck.Next(4) == 0: MinimiseAndRestore(); break;
        }
        if (UiInput.Focused is not null && luck.Next(2) == 0)
            Input.FeedText(Pick(Typed));
    }

    /// <summary>Of three controls drawn, the least pressed: that takes it to every corner. Homewards it mostly prefers exits.</summary>
    void PressSomething(bool homewards)
    {
        var controls = Reachable();
        // Three times in four only exits are kept. Where none is in reach, the whole list stays,
        // so the search still has something to press.
        if (homewards && luck.Next(4) > 0 && controls.FindAll(control => WaysOut.Any(control.Name.Contains)) is [_, ..] exits)
            controls = exits;
        if (controls is [])
        {
            // Pick needs a choice to index, so an empty list must end here.
            player.PressAt(Anywhere());
            return;
        }

        // The draws may repeat a control, and a tie goes to the first drawn: counts of 5, 2 and 2
        // give the second. Controls of the same name share a count.
        var (name, point) = ((int[])[1, 2, 3]).Select(_ => Pick(controls)).MinBy(control => timesPressed.GetValueOrDefault(control.Name));
        timesPressed[name] = timesPressed.GetValueOrDefault(name) + 1;
        Note(name);
        player.PressAt(point);
    }

    void FindTheWayHome()
    {
        player.Backend.Mend();
        // A romp can leave the window at any of the sizes in Windows; the search starts from one
        // fixed size.
        player.Resize(1280, 720);
        for (var presses = 0; !IsHome; presses++)
        {
            player.Check(presses < PressesToGetHome, "there was a way home");
            player.WaitUntil(() => !NuvaGame.IsBusy && !player.Find<UIManager>().IsLoading, description: "loading had ended");
            SignInIfAsked();
            if (AppStartNetworkWorker.IsBlocking)
                MinimiseAndRestore();
            else if (UiInput.Focused is not null && luck.Next(2) == 0)
                Input.FeedText("Pip");
            else if (luck.Next(4) == 0)
                player.PressAt(luck.Next(2) == 0 ? Screen.Size * new Vector2(0.5f, 0.55f) : Anywhere());
            else
                PressSomething(homewards: true);
            player.Wait(0.4f);
            NoteScenes();
        }
    }

    void NoteScenes() => scenesSeen.UnionWith(Scenes.All.Select(scene => scene.Name));

    /// <summary>Goes back through the login, which loads the child anew, and home again.</summary>
    void Reload()
    {
        Note("(reloading)");
        SceneConductor.LoadSceneAsync(SceneNames.Login);
        // The load is asynchronous. Without this wait the old care room could still pass for home,
        // and the search would end before the reload had begun.
        player.WaitUntil(() => SceneConductor.IsCurrentScene(SceneNames.Login), description: "the login had begun");
        NoteScenes();
        FindTheWayHome();
        CompareWithTheServer("after a reload");
    }

    /// <summary>The balance, and the spare items one by one, must be the server's.</summary>
    void CompareWithTheServer(string when)
    {
        // Both sides are read after a pause, as a change still on its way would look like a
        // difference.
        player.Wait(3);
        player.Settle();
        var (child, id) = (Authentication.PlayingChild, Authentication.LoggedInChildId);
        var (coins, items) = player.OnServer(work => work.All<ChildRow>().Single(row => row.Id == id) is var row
            ? (row.Coins, string.Join(",", Inventory.Spare(work, row).Select(item => item.Id).OrderBy(item => item)))
            : default);
        // Sorted as the server's ids are, so order does not matter but number does: two apples
        // against one is a mismatch.
        var held = string.Join(",", child.Inventory.Select(item => item.Id).Order());
        player.Check(child.Coins == coins && held == items,
            $"{when}, the game's {child.Coins} coins and items [{held}] were the server's {coins} and [{items}]");
    }

    void SignInIfAsked()
    {
        // Does nothing unless the token is gone and the login window is open, so callers can run
        // it on every pass.
        if (!Authentication.HasToken && LoginManager.Instance is { LoginModal.IsOpen: true })
            player.OpenLink(GameSession.LoginLink(player.Home.Code));
    }

    void MinimiseAndRestore()
    {
        Note("(minimising)");
        player.Minimise();
        player.Restore();
    }

    /// <summary>
    /// A control counts only if its centre is on the screen and a hit there lands on it or within
    /// it, which leaves out those covered by another. Things in the world must not lie under the
    /// interface; with no camera they get the point (-1, -1), off the screen, and drop out. The
    /// list may be empty.
    /// </summary>
    static List<(string Name, Vector2 Point)> Reachable() =>
    [
        .. Scenes.FindAll<UiControl>()
            .Where(control => control.IsUsable)
            .Select(control => (control.Owner, Point: control.Rect.ScreenBounds.Centre))
            .Where(control => new Rect(default, Screen.Size).Contains(control.Point) && UiInput.HitTest(control.Point)?.IsWithin(control.Owner) == true)
            .Select(control => ($"{control.Owner.Name} {control.Owner.GetInChildren<UiLabel>()?.Text}".Trim(), control.Point)),
        .. Scenes.FindAll<Collider3D>()
            .Where(thing => thing.Owner.Layer is not (Layers.Walkable or Layers.Solid))
            .Select(thing => (thing.Owner.Name, Point: GameManager.MainCamera?.WorldToScreen(thing.Bounds.Centre).XY ?? -Vector2.One))
            .Where(thing => new Rect(default, Screen.Size).Contains(thing.Point) && !UiInput.IsOverUi(thing.Point)),
    ];

    Vector2 Anywhere() => Screen.Size * new Vector2(luck.NextSingle(), luck.NextSingle());

    T Pick<T>(IReadOnlyList<T> choices) => choices[luck.Next(choices.Count)];

    /// <summary>
    /// Keeps the latest 14 entries for the failure message. Presses at random points, drags,
    /// scrolls, keys and resizes are not noted.
    /// </summary>
    void Note(string move)
    {
        lastMoves.Enqueue(move.Length > 40 ? move[..40] : move);
        if (lastMoves.Count > 14)
            lastMoves.Dequeue();
    }
}
