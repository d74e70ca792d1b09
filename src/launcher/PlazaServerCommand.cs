using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Nuva.Launcher;

/// <summary>The game with no window and no login, stepped at its usual pace for the plaza's players.</summary>
public static class PlazaServerCommand
{
    public const string ReadyLine = "The plaza is open at";

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Clock.StepSeconds), LongestCatchUp = TimeSpan.FromSeconds(1);

    internal static Command Build(DataFolder folder)
    {
        var command = new Command("plaza-server", "Run a plaza server, where children meet each other, until Ctrl+C.");
        command.SetAction(typed => Serve(folder, typed.InvocationConfiguration.Output));
        return command;
    }

    static void Serve(DataFolder folder, TextWriter output)
    {
        var (game, own) = (GameSettingsReader.Read(folder.Settings, Backend(folder)), ReadSettings(folder));
        using var signals = new QuitSignals();
        using var stage = new Stage(TimeProvider.System, Random.Shared.Next());
        signals.Forward(stage.AskToQuit);
        var port = NuvaGame.BootPlazaServer(game, own)
            ?? throw new LaunchException($"The plaza server cannot listen on {own.Listen}, UDP port {game.PLAZA_PORT}.");
        output.WriteLine($"{ReadyLine} {own.Listen}:{port}, and tells the portal at {game.PORTAL_URL}");
        if (string.IsNullOrEmpty(own.Secret))
            output.WriteLine("No secret is set, so only this computer can join. See docs/hosting.md.");

        var (watch, due) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (!stage.HasQuit)
        {
            stage.Step();
            var ahead = (due += FrameTime) - watch.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
            else if (-ahead > LongestCatchUp)
                due = watch.Elapsed;
        }
        SpinWait.SpinUntil(() => !stage.IsWaitingOnOutside, signals.Within(GameSession.TimeForLastRequests));
    }

    static Uri Backend(DataFolder folder) =>
        GameSettingsReader.OtherBackend(folder.Settings) ?? new Uri($"http://{IPAddress.Loopback}/");

    static PlazaServerSettings ReadSettings(DataFolder folder)
    {
        var (section, usual) = (folder.Settings.GetSection("plazaServer"), new PlazaServerSettings());
        return new PlazaServerSettings
        {
            Id = section[nameof(usual.Id)] is [_, ..] id ? id : usual.Id,
            Name = section[nameof(usual.Name)],
            PublicHost = section[nameof(usual.PublicHost)],
            Secret = ServerCommand.Options(folder).PlazaSecret,
            Listen = section[nameof(usual.Listen)] is not { } text ? IPAddress.Any
                : IPAddress.TryParse(text, out var address) && address.AddressFamily == AddressFamily.InterNetwork ? address
                : throw new LaunchException($"The plaza server cannot listen on \"{text}\": that is not an IPv4 address."),
        };
    }
}
