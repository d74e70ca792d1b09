namespace Nuva.Configs;

/// <summary>A choice point. It carries nothing, and the player passes over it.</summary>
public sealed class CutsceneChoice() : Cutscene(CutsceneType.Choice);

public sealed class CutsceneLoadFile() : Cutscene(CutsceneType.LoadFile)
{
    public CutsceneLoadFile(string fileName) : this() => FileName = fileName;

    [Wire("fileName")] public string? FileName { get; init; }

    public override string ToString() => Describe($"FileName: {FileName}");
}

public sealed class CutsceneLoadRandomFile() : Cutscene(CutsceneType.LoadRandomFile)
{
    [Wire("fileList")] List<string>? fileList;

    public CutsceneLoadRandomFile(List<string> fileList) : this() => this.fileList = fileList;

    public IReadOnlyList<string> FileList => fileList ?? [];

    public override string ToString() => Describe($"FileCount: {FileList.Count}") + Listed("\n{0}{1}> File[{2}]: {3}", FileList);
}

/// <summary>Waits for its timer or, without one, until the scene continues the cutscene.</summary>
public sealed class CutscenePause() : Cutscene(CutsceneType.Pause)
{
    public CutscenePause(float duration) : this() => (UseTimer, PauseDuration) = (true, duration);

    [Wire("duration")] public bool UseTimer { get; init; }
    [Wire("pauseDuration")] public float PauseDuration { get; init; }

    public override string ToString() => Describe($"UseTimer: {UseTimer}, PauseDuration: {PauseDuration}");
}

public sealed class CutsceneDebug() : Cutscene(CutsceneType.Debug)
{
    public CutsceneDebug(string message, bool error) : this() => (Message, Error) = (message, error);

    [Wire("error")] public bool Error { get; init; }
    [Wire("message")] public string? Message { get; init; }

    /// <remarks>Unlike the others, it has no blank after the plus.</remarks>
    public override string ToString() => "       " + "+CutsceneDebug" + $" || Error: {Error}, Message: {Message}";
}

public sealed class CutsceneAnalytics() : Cutscene(CutsceneType.Analytics)
{
    public CutsceneAnalytics(string eventValue) : this() => Event = eventValue;

    /// <summary>Raised with the event's value; the game sends it on with the scene it is in.</summary>
    public static event Action<string?>? AnalyticsCalled;

    public void CallAnalytics() => AnalyticsCalled?.Invoke(Event);

    [Wire("eventValue")] public string? Event { get; init; }

    public override string ToString() => Describe($"EventValue: {Event}");
}
