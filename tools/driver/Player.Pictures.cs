using System.Diagnostics;
using Nuva.Engine.Windowing;

namespace Nuva.Tools;

public sealed partial class Player
{
    // Long enough for a panel to finish popping in.
    const float PoseSeconds = 0.6f;

    // The game and the yardstick take turns this short, so that whatever else the machine is doing slows both alike.
    const int FramesInTurn = 6;

    // The runtime recompiles hot code in the background, which takes real time as well as frames.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    internal Album? Album => seat.Album;

    /// <summary>Saves the screen under the job's name and this caption. With no window, only the time passes.</summary>
    /// <param name="after">Seconds to let things come to rest first.</param>
    public void Shot(string caption = "", float after = PoseSeconds)
    {
        Wait(after);
        Record(caption, always: true);
    }

    /// <summary>Draws the stage as a playing window would: only where it would look different from what is shown.</summary>
    /// <returns>Whether it drew.</returns>
    public bool DrawsAnew() => (window ?? throw new PlayException("Only a window draws.")).DrawIfChanged();

    /// <summary>
    /// How the window draws from now on: whether it softens edges, multisamples them, and begins a frame of a still view from
    /// the picture of what stands still in it. What is not given stays as it is.
    /// </summary>
    public void DrawWith(bool? softens = null, bool? multisamples = null, bool? beginsFromStillPicture = null)
    {
        var painter = Engine.Rendering.Painter.Current ?? throw new PlayException("Only a window draws.");
        painter.Softens = softens ?? painter.Softens;
        painter.Multisamples = multisamples ?? painter.Multisamples;
        painter.BeginsFromStillPicture = beginsFromStillPicture ?? painter.BeginsFromStillPicture;
    }

    /// <summary>What the last frame drawn in the window took.</summary>
    public DrawCounts LastDrawn => Engine.Rendering.Painter.Current?.LastFrame ?? default;

    /// <summary>Times whole frames, stepped and drawn, after a warm-up of at least a second's frames.</summary>
    /// <param name="eachFrame">Runs untimed before every frame, with its number, to feed input. It must not step.</param>
    public Measurement Measure(Action<int>? eachFrame = null, int frames = 240)
    {
        var screen = window ?? throw new PlayException("Frames can only be measured in a window.");
        var (number, yardstick) = (0, Yardstick.Aside());
        TimeYardstick();
        for (var watch = Stopwatch.StartNew(); number < 60 || watch.Elapsed < WarmUp;)
            TimeFrame();

        List<(double Whole, double Logic, long Bytes, DrawCounts Drawn)> samples = [];
        List<double> yardstickTimes = [];
        foreach (var turn in Enumerable.Range(0, frames).Chunk(FramesInTurn))
        {
            samples.AddRange(turn.Select(_ => TimeFrame()));
            yardstickTimes.AddRange(turn.Select(_ => TimeYardstick()));
        }
        return Measurement.Of(samples.ConvertAll(sample => sample.Whole)) with
        {
            YardstickMs = Measurement.Percentile(yardstickTimes, 0.5),
            LogicMs = Measurement.Percentile(samples.ConvertAll(sample => sample.Logic), 0.5),
            AllocBytes = (long)Math.Ceiling(samples.Average(sample => sample.Bytes)),
            DrawCalls = samples.Max(sample => sample.Drawn.DrawCalls),
            Triangles = samples.Max(sample => sample.Drawn.Triangles),
        };

        double TimeYardstick()
        {
            var start = Stopwatch.GetTimestamp();
            screen.Draw(yardstick);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        (double Whole, double Logic, long Bytes, DrawCounts Drawn) TimeFrame()
        {
            eachFrame?.Invoke(number);
            number++;
            BeginFrame();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            stage.Step();
            var logic = Stopwatch.GetElapsedTime(start);
            var drawn = screen.Draw();
            var (whole, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            errors.ThrowIfAny();
            return (whole.TotalMilliseconds, logic.TotalMilliseconds, bytes, drawn);
        }
    }

    /// <inheritdoc cref="WatchUntil"/>
    public void Watch(float seconds)
    {
        var end = Clock.Frame + seconds * 60;
        WatchUntil(() => Clock.Frame >= end);
    }

    /// <summary>
    /// Plays as a window does, in real time and drawing as it goes, with no waiting for requests. Gives the time it took.
    /// </summary>
    public TimeSpan WatchUntil(Func<bool> condition)
    {
        var screen = window ?? throw new PlayException("Only a game in a window can be watched.");
        var watch = Stopwatch.StartNew();
        for (var pacer = new StepPacer(0); !condition();)
        {
            if (watch.Elapsed > PatienceForAnswers)
                throw Stuck("Watched in vain");
            var steps = pacer.TakeSteps(watch.Elapsed.TotalSeconds);
            for (var step = 0; step < steps; step++)
            {
                Home.Clock.Advance(FrameTime);
                stage.Step();
            }
            if (steps > 0)
                screen.Draw();
            else
                Thread.Sleep(1);
            errors.ThrowIfAny();
        }
        return watch.Elapsed;
    }

    // Lets no time pass, so that a playthrough plays the same frames with pictures as without.
    void Record(string caption, bool always = false)
    {
        if (window != null && Album is { } album && (always || album.TakesEveryStep))
            album.Add(caption, window.Capture().EncodePng());
    }
}
