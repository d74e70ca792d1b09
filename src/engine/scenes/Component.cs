namespace Nuva.Engine;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. An exception in a hook is logged and ends that call alone.
/// Only the per-frame hooks that a class overrides cost anything.
/// </summary>
public abstract class Component : IDestroyable
{
    SceneObject? owner;
    bool isCreated, needsFullRate;
    IDisposable? fullRateHold;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public bool IsAlive { get; private set; } = true;

    /// <summary>Between the enabled hook and the disabled hook: enabled, on an object that is active in the tree.</summary>
    public bool IsActive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncActive();
        }
    } = true;

    /// <summary>
    /// Whether this component's motion needs every frame drawn now (see <see cref="Stage.NeedsFullRate"/>). It counts only
    /// while the component is active, so being disabled or destroyed lets go of it by itself.
    /// </summary>
    protected bool NeedsFullRate
    {
        get => needsFullRate;
        set
        {
            needsFullRate = value;
            SyncFullRate();
        }
    }

    internal bool HasOwner => owner is not null;
    internal bool IsStarted { get; set; }
    internal ComponentRoster.Entry Roster;
    internal List<RoutineHandle>? Routines { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy()
    {
        if (owner?.Scene is null)
            DestroyNow();
        else
            Stage.Current.Graveyard.Add(this);
    }

    /// <summary>Removes this component before the call returns.</summary>
    public void DestroyNow()
    {
        Deactivate();
        Finish();
        owner?.Detach(this);
    }

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It is stopped when the object is deactivated or this
    /// component is destroyed; on an inactive object it does not start.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine)
    {
        var handle = new RoutineHandle(routine, this);
        if (IsAlive && owner is { ActiveInTree: true })
        {
            (Routines ??= []).Add(handle);
            Stage.Current.Routines.Start(handle);
        }
        else
        {
            handle.Stop();
        }
        return handle;
    }

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    /// <summary>Once, when the object is first active in the tree, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>After every created hook of the tree that came alive with it, and at each later enabling.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, just before the first per-frame hook; whoever made the object has had time to set its fields.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>After the disabled hook, and only if the created hook ran. <see cref="IsAlive"/> is already false.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>While active: the object, or one above it, was given another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>While active: a child of the object came, went, changed place, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} cannot go on a second object.");

    internal void CreateIfDue()
    {
        if (isCreated || !IsAlive || !Owner.ActiveInTree)
            return;
        isCreated = true;
        Call(Hook.Created);
    }

    internal void SyncActive()
    {
        if (!isCreated)
            return;
        if (!(Enabled && IsAlive && Owner.ActiveInTree))
        {
            Deactivate();
        }
        else if (!IsActive)
        {
            IsActive = true;
            Stage.Current.Components.Schedule(this);
            SyncFullRate();
            Call(Hook.Enabled);
        }
    }

    internal void Deactivate()
    {
        if (!IsActive)
            return;
        IsActive = false;
        SyncFullRate();
        Call(Hook.Disabled);
    }

    void SyncFullRate()
    {
        if (needsFullRate && IsActive)
        {
            fullRateHold ??= Stage.Current.HoldFullRate();
            return;
        }
        fullRateHold?.Dispose();
        fullRateHold = null;
    }

    internal void Finish()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (owner?.Scene is not null)
            Stage.Current.Components.Remove(this);
        StopAllRoutines();
        if (isCreated)
            Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.FocusChanged: OnFocusChanged(Stage.Current.HasFocus); break;
                case Hook.PauseChanged: OnPauseChanged(Stage.Current.IsPaused); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} hook of {this}: {exception}");
        }
    }
}
