using System.Runtime.Loader;
using Nuva.Art;
using Nuva.Engine.Audio;
using Nuva.Engine.Windowing;

namespace Nuva.Launcher;

/// <summary>One run of the game, from opening the window to closing it.</summary>
public sealed class GameSession(DataFolder folder, TextWriter output)
{
    /// <summary>Printed once the first screen has been drawn and waits for the player.</summary>
    public const string ReadyLine = "Nuva is ready. Close its window to stop.";

    const string Title = "Nuva";
    const int IconPixels = 128;

    public static readonly TimeSpan TimeForLastRequests = TimeSpan.FromSeconds(3);

    internal void Play(RunningGame claim, string? link)
    {
        // The runtime notes what this start compiles, and next time compiles it ahead on another core.
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(folder.Path);
        AssemblyLoadContext.Default.StartProfileOptimization("start-up.profile");

        // Asked before the server starts, or a start that cannot be played would use up the very first one.
        Window.DemandDisplay();
        GameSettingsReader.Check(folder.Settings);
        var end = new OrderlyEnd();
        try
        {
            // First, so that it is let go last: a request to end at any moment ends what has begun in order.
            var signals = end.Add(new QuitSignals());
            var backend = end.Add(new ChosenBackend(folder, output));
            var devices = DevicesIn(folder);
            SoundDevice.Open();
            var icon = Task.Run(() => TitleArt.WindowIcon.Paint(IconPixels / TitleArt.WindowIcon.Size.X));
            icon.ContinueWith(_ => TitleArt.Preload());

            var window = Window.Open(new WindowOptions { Title = Title, PlaceFile = folder.PathOf("window.json") });
            // The system closes the window with the program; closed from inside its own procedure, it would be pulled from
            // under the window library's poll.
            end.Then(window.Dispose, whenTheSystemEnds: window.KeepPlace);
            var stage = end.Add(new Stage(TimeProvider.System, Random.Shared.Next()));
            end.Then(() => SendLastRequests(stage, signals));
            signals.Forward(stage.AskToQuit);
            // The session's end is told to the window inside its poll, and the game is ended as soon as it is answered.
            SessionEnd.Ending = () =>
            {
                signals.HearSessionEnd();
                end.Run(bySystem: true);
            };
            Device.Use(devices);
            Device.Push.BadgeChanged += count => window.Title = count > 0 ? $"{Title} ({count})" : Title;
            claim.ForwardLinksTo(Device.DeepLinks, window.AskForward);
            window.Draw();
            window.SetIcon(icon.Result);

            var (address, firstCode) = backend.WaitUntilReady();
            if (firstCode != null)
                output.WriteLine(
                    $"Welcome! Your family's login code is {firstCode}. Parents, see '{NuvaCommand.Typed("parent --help")}'.");
            if ((link ?? (firstCode is null ? null : LoginLink(firstCode))) is { } opening)
                Device.DeepLinks.Receive(opening);

            NuvaGame.Boot(GameSettingsReader.Read(folder.Settings, address), backend.Finder);
            stage.Later(() => AnnounceWhenReady(stage, window));
            window.Run();
        }
        finally
        {
            SessionEnd.Ending = null;
            // The last requests, then the stage, the window with its place and the server with its database, in that order.
            end.Run();
        }
    }

    /// <summary>What the stage sends as it quits has the time that the system leaves, if it is counting down.</summary>
    static void SendLastRequests(Stage stage, QuitSignals signals)
    {
        stage.Quit();
        SpinWait.SpinUntil(() => !stage.IsWaitingOnOutside, signals.Within(TimeForLastRequests));
    }

    /// <summary>They keep their files in the data folder, and the first start writes some before the window opens.</summary>
    static DeviceServices DevicesIn(DataFolder folder)
    {
        try
        {
            return DeviceServices.Desktop(folder.Path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw StartFailure.CannotWrite(folder.Path, failure);
        }
    }

    public static string LoginLink(string code) => $"{DeepLinkInbox.Scheme}://child_login/{code}";

    void AnnounceWhenReady(Stage stage, Window window)
    {
        if (NuvaGame.IsBusy)
        {
            stage.Later(() => AnnounceWhenReady(stage, window));
            return;
        }
        window.Draw();
        output.WriteLine(ReadyLine);
    }
}
