namespace Nuva;

/// <summary>Runs a scene's actions when a session flag reaches a value. It is how cutscene scripts reach scene code.</summary>
public sealed class FlagListenerBehaviour : Component
{
    public required string flagID;
    public FlagManager.FlagType flagValueType;
    public bool flagCheckBoolean = true;
    public int flagCheckInteger;
    public string flagCheckString = "";

    /// <summary>Of the listeners of one flag, the highest goes first.</summary>
    public int eventPriority;

    public bool advanceVisualNovel;
    public bool doNotDestroyAfterEvent;
    public Action? flagListenerEvents;

    public string FlagID => flagID;
    public FlagManager.FlagType FlagValueType => flagValueType;
    public bool FlagCheckBoolean => flagCheckBoolean;
    public int FlagCheckInteger => flagCheckInteger;
    public string FlagCheckString => flagCheckString;
    public int FlagEventPriority => eventPriority;

    public void PerformFlagEvent()
    {
        if (advanceVisualNovel)
            UIManager.Instance?.VnDialogue.ContinueCutscene();
        flagListenerEvents?.Invoke();
        if (!doNotDestroyAfterEvent)
            Destroy();
    }

    protected override void OnCreated() => FlagManager.AddFlagListener(this);

    protected override void OnDestroyed()
    {
        if (GameManager.Instance is not null)
            FlagManager.RemoveFlagListener(this);
    }
}
