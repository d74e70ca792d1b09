using Microsoft.Extensions.Time.Testing;

namespace Nuva.Engine.Tests;

/// <summary>Gives each test a fresh stage, and fails it on any error that it logs and does not claim.</summary>
[Collection(nameof(Stage))]
public abstract class StageTest : IDisposable
{
    readonly List<string> errors = [];

    protected StageTest()
    {
        Stage = new Stage(Wall, seed: 1);
        Log.Written += Record;
    }

    protected FakeTimeProvider Wall { get; } = new();
    protected Stage Stage { get; }

    public virtual void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Record;
        Assert.Empty(errors);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    /// <summary>Claims the one error that the test meant to cause.</summary>
    protected void ExpectError(string containing)
    {
        Assert.Contains(containing, Assert.Single(errors));
        errors.Clear();
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
