using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Nuva.Tools;

// Time passes only when the player lets it, and as fast as the machine can step.
public sealed partial class Player
{
    const float UsualPatience = 20;
    const int FramesOfCalm = 20;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1) / 60;
    static readonly TimeSpan PatienceForAnswers = TimeSpan.FromSeconds(60);

    /// <summary>How much real time a wait allows, once its game time has run out, for what a socket may yet bring.</summary>
    public TimeSpan PatienceForPushes { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Time stands still while a request is out, so a slow machine plays the same frames as a fast one.</summary>
    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            BeginFrame();
            stage.Step();
            errors.ThrowIfAny();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>Moves the wall clock of the game and the server at a stroke, with one frame to notice.</summary>
    public void Skip(TimeSpan time)
    {
        AwaitAnswers();
        Home.Clock.Advance(time);
        Frames();
    }

    public void WaitUntil(Func<bool> condition, float seconds = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryWait(condition, seconds))
            throw Stuck($"Waited in vain until {description.Replace("() => ", "")}");
    }

    /// <summary>For what another program must do: frames pass at their real pace from the first.</summary>
    public void WaitLive(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(FrameTime))
        {
            if (watch.Elapsed > PatienceForAnswers)
                throw Stuck($"Waited in vain until {description.Replace("() => ", "")}");
            Frames();
        }
    }

    /// <summary>Waits until nothing has been loading or on its way for a third of a second.</summary>
    public void Settle()
    {
        var calm = 0;
        WaitUntil(() => (calm = IsBusy ? 0 : calm + 1) > FramesOfCalm, description: "loading had ended");
    }

    public void WaitForScene(string name)
    {
        WaitUntil(() => Scenes.All.Any(scene => scene.Name == name), description: $"the scene \"{name}\" had loaded");
        Settle();
        Record($"in {name}");
    }

    /// <summary>Lets frames pass at their real pace until another device has finished, and fails as it does.</summary>
    public void WaitFor(Task elsewhere)
    {
        while (!elsewhere.IsCompleted)
        {
            Thread.Sleep(FrameTime);
            Frames();
        }
        elsewhere.GetAwaiter().GetResult();
    }

    /// <summary>Runs one of the game's routines to its end.</summary>
    public void Run(IEnumerator<Wait> routine, [CallerArgumentExpression(nameof(routine))] string description = "")
    {
        var running = RoutineConductor.Run(routine) ?? throw new PlayException("Launch the game before running its routines.");
        WaitUntil(() => !running.IsRunning, description: $"the end of {description}");
    }

    bool IsBusy => isLaunched ? NuvaGame.IsBusy : stage.IsWaitingOnOutside;

    bool TryWait(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (condition())
                return true;
            Frames();
        }

        for (var watch = Stopwatch.StartNew(); isLaunched && watch.Elapsed < PatienceForPushes; Thread.Sleep(FrameTime))
        {
            if (condition())
                return true;
            Frames();
        }
        return condition();
    }

    void BeginFrame()
    {
        AwaitAnswers();
        if (seat.KeepsTime)
            Home.Clock.Advance(FrameTime);
    }

    void AwaitAnswers()
    {
        if (stage.HasQuit)
            throw new PlayException("This game has been closed. After a restart, use the new player.");
        if (!WaitForAnswers())
            throw Stuck($"A request or a task never ended. The last request was {Backend.Requests.LastOrDefault("none")}.");
    }

    /// <summary>
    /// Sleeps on the outstanding work rather than spinning, as a spinning player takes the cores that its server and the
    /// other players need. A request being held is looked for a few times a frame.
    /// </summary>
    bool WaitForAnswers()
    {
        for (var watch = Stopwatch.StartNew(); !IsAnswered(); stage.SleepOnOutside(FrameTime / 4))
        {
            if (watch.Elapsed > PatienceForAnswers)
                return false;
        }
        return true;
    }

    bool IsAnswered() => !stage.IsWaitingOnOutside || Backend.IsHolding;
}
