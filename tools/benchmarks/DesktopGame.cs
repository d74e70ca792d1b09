using System.CommandLine;
using System.Diagnostics;
using Nuva.Launcher;

namespace Nuva.Tools;

/// <summary>
/// The real program in a benchmark's process of its own on a desktop, pressed by the window's pointer where the game says a
/// thing is: a line of its own tells of it from the side, and each thing asked for by its input is looked for on the game's
/// thread and answered with its place in the window.
/// </summary>
static class DesktopGame
{
    const string SeenLine = "seen";

    /// <summary>The hidden command that runs it.</summary>
    /// <param name="tell">Runs on a thread of its own for as long as the game does, and writes what it sees.</param>
    /// <param name="targetOf">What a name that is asked for stands for.</param>
    public static Command Command(string name, ThreadStart tell, Func<string, Target> targetOf)
    {
        var arguments = new Argument<string[]>("arguments") { Arity = ArgumentArity.ZeroOrMore };
        var command = new Command(name) { arguments };
        command.Hidden = true;
        command.SetAction(given =>
        {
            new Thread(tell) { IsBackground = true }.Start();
            new Thread(() => Answer(targetOf)) { IsBackground = true }.Start();
            return NuvaCommand.Run(DataFolder.ForThisUser(), given.GetValue(arguments) ?? []);
        });
        return command;
    }

    /// <summary>
    /// Asks the game where the thing is until it can be pressed there and has stood still, as a menu that is still coming in
    /// lets nothing be pressed, and presses it with the window's pointer. Gives the moment of the click, in milliseconds of
    /// the system's steady clock.
    /// </summary>
    public static long Click(Desktop desktop, string window, NuvaProcess game, string name)
    {
        var (watch, last) = (Stopwatch.StartNew(), "");
        while (watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.4));
            bool IsAnswer(string line) => line.StartsWith($"{SeenLine} {name}|");
            var answers = game.CountLines(IsAnswer);
            game.Tell(name);
            if (!SpinWait.SpinUntil(() => game.CountLines(IsAnswer) > answers, TimeSpan.FromSeconds(5)))
                continue;
            var answer = game.LastLine(IsAnswer)!;
            if (answer == last && answer.Split('|') is [_, "1", var x, var y])
            {
                var sent = Now;
                desktop.XDoTool("mousemove", "--window", window, x, y, "click", "1");
                return sent;
            }
            last = answer;
        }
        throw new PlayException($"{name} could never be pressed. The game said:\n{game.Tail}");
    }

    /// <summary>Milliseconds of the system's steady clock, the same in every process.</summary>
    public static long Now => Stopwatch.GetTimestamp() * 1000 / Stopwatch.Frequency;

    static void Answer(Func<string, Target> targetOf)
    {
        while (Console.ReadLine() is { } asked)
        {
            if (!Engine.Stage.IsCreated)
            {
                Console.WriteLine($"{SeenLine} {asked}|0|0|0");
                continue;
            }
            Engine.Stage.Current.Post(() =>
            {
                var seen = new Sight().Find(targetOf(asked), toPress: true);
                var inWindow = Engine.Screen.ToWindow(seen.Point);
                Console.WriteLine(FormattableString.Invariant(
                    $"{SeenLine} {asked}|{(seen.IsClear ? 1 : 0)}|{inWindow.X:0}|{inWindow.Y:0}"));
            });
        }
    }
}
