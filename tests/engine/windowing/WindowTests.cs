using Nuva.Engine.Windowing;

namespace Nuva.Engine.Tests.Windowing;

public sealed class WindowTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TenSecondsAreSixHundredStepsOnAnyMonitor(int hertz)
    {
        var pacer = new StepPacer(0);

        var steps = Enumerable.Range(1, hertz * 10).Sum(frame => pacer.TakeSteps((double)frame / hertz));

        Assert.InRange(steps, 599, 600);
    }

    [Fact]
    public void JitterDoesNotStutterAndAStallIsNotMadeUp()
    {
        var pacer = new StepPacer(0);

        Assert.All(Enumerable.Range(1, 100), frame => Assert.Equal(1, pacer.TakeSteps(frame / 60.0 + (frame % 2 - 0.5) * 0.004)));
        Assert.InRange(pacer.TakeSteps(30) + pacer.TakeSteps(30), 2, StepPacer.MostStepsAtOnce);
        Assert.Equal(0, pacer.TakeSteps(30));
    }

    [Theory]
    [InlineData(8, 11, 1, 1)]
    [InlineData(14, 18, 0, 0.02)]
    [InlineData(8, 30, 0.01, 0.1)]
    public void ALuxuryIsKeptOnlyWhileFramesCanAffordIt(double msWithout, double msWith, double leastShare, double mostShare)
    {
        const int Frames = 12_000;
        var spare = new SpareTime();
        var allowed = 0;

        for (var frame = 0; frame < Frames; frame++)
        {
            allowed += spare.Allows ? 1 : 0;
            spare.NoteFrame((spare.Allows ? msWith : msWithout) / 1000);
        }

        Assert.InRange((double)allowed / Frames, leastShare, mostShare);
    }

    [Fact]
    public void ALuxuryIsGivenUpAtAnyRateButTakenUpAgainOnlyAtTheFullOne()
    {
        var spare = new SpareTime();
        for (var frame = 0; frame < 60; frame++)
            spare.NoteFrame(0.030, mayTakeUp: false);
        Assert.False(spare.Allows);

        for (var frame = 0; frame < 60_000; frame++)
            spare.NoteFrame(0.004, mayTakeUp: false);
        Assert.False(spare.Allows);

        for (var frame = 0; frame < 600; frame++)
            spare.NoteFrame(0.004);
        Assert.True(spare.Allows);
    }

    public static TheoryData<string, int, bool, bool, bool, double, int> Paces => new()
    {
        { "played just now", 60, true, false, false, 1.9, 60 },
        { "left alone", 60, true, false, false, 2.1, FramePace.IdleRate },
        { "left alone while it moves", 60, true, false, true, 30, 60 },
        { "behind another window", 60, false, false, true, 0.5, FramePace.UnfocusedRate },
        { "minimised", 60, false, true, true, 0.5, 0 },
        { "asked for fewer", 20, true, false, false, 0.5, 20 },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void FramesAreDrawnAtTheRateTheMomentNeeds(
        string moment, int wanted, bool hasFocus, bool isPaused, bool needsFullRate, double secondsSinceInput, int rate)
    {
        var pace = new FramePace(0);
        pace.NoteInput(100);

        Assert.True(rate == pace.Rate(wanted, hasFocus, isPaused, needsFullRate, 100 + secondsSinceInput), moment);
    }

    [Fact]
    public void ComingBackToTheWindowIsInputAndDrawsEveryFrameAtOnce()
    {
        var pace = new FramePace(0);
        Assert.Equal(FramePace.IdleRate, pace.Rate(60, hasFocus: true, isPaused: false, needsFullRate: false, 10));
        Assert.Equal(FramePace.UnfocusedRate, pace.Rate(60, hasFocus: false, isPaused: false, needsFullRate: false, 20));

        Assert.Equal(60, pace.Rate(60, hasFocus: true, isPaused: false, needsFullRate: false, 30));
        Assert.Equal(FramePace.IdleRate, pace.Rate(60, hasFocus: true, isPaused: false, needsFullRate: false, 33));
    }

    [Fact]
    public void ARememberedPlaceIsKeptOnlyWhereItCanBeReached()
    {
        Rect[] monitors = [new(0, 0, 1920, 1080), new(-1280, 0, 1280, 720)];

        Assert.Equal(new(100, 50, 1280, 720), new WindowPlace(100, 50, 1280, 720).FittedTo(monitors));
        Assert.Equal(new(-1280, 0, 1280, 720), new WindowPlace(-1500, -40, 1600, 900).FittedTo(monitors));
        Assert.Null(new WindowPlace(2000, 0, 1280, 720).FittedTo(monitors));
    }
}
