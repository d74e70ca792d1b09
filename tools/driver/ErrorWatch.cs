namespace Nuva.Tools;

/// <summary>Listens to the engine's log and the game's developer log, and keeps the errors that nobody expected.</summary>
sealed class ErrorWatch
{
    readonly Lock gate = new();
    readonly List<string> lines = [];
    readonly List<string> unexpected = [];
    readonly Dictionary<string, bool> seenByExpectation = [];

    public ErrorWatch()
    {
        Log.Written += (level, message) => Note(message, level == LogLevel.Error);
        NuvaDebug.LogAction += (entry, color, _) => Note($"{entry}", color == NuvaDebug.ErrorColor && !ToleratesHandledFailures);
    }

    /// <summary>Lets refused requests and the like pass, and keeps only the faults of our own code.</summary>
    public bool ToleratesHandledFailures { get; set; }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    public void Expect(string containing)
    {
        lock (gate)
            seenByExpectation[containing] = false;
    }

    public bool HasSeenAllExpected
    {
        get
        {
            lock (gate)
                return seenByExpectation.Values.All(seen => seen);
        }
    }

    public void ThrowIfAny()
    {
        lock (gate)
        {
            if (unexpected.Count > 0)
                throw new PlayException($"The game logged an error:\n{string.Join('\n', unexpected.Distinct())}");
        }
    }

    public void ThrowIfAnyWasMissed()
    {
        lock (gate)
        {
            if (seenByExpectation.FirstOrDefault(expectation => !expectation.Value).Key is { } missed)
                throw new PlayException($"An error containing \"{missed}\" was expected, and none was logged.");
        }
    }

    void Note(string message, bool isError)
    {
        lock (gate)
        {
            lines.Add(message);
            if (!isError)
                return;

            var expectations = seenByExpectation.Keys.Where(message.Contains).ToList();
            expectations.ForEach(expectation => seenByExpectation[expectation] = true);
            // When a socket notices that it was cut off is up to its own thread, so no playthrough could expect it in time.
            if (expectations is [] && !message.StartsWith("Error because of Server"))
                unexpected.Add(message);
        }
    }
}
