namespace Nuva.Engine;

/// <summary>An engine service with state of its own and a place in the frame. The phases stand in the order they run.</summary>
public abstract class StageSystem : IDisposable
{
    /// <summary>After this frame's input has been published, before any component's hook.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>After the components' fixed-step hooks.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After the frame hooks and the routines, before the after-frame hooks.</summary>
    protected internal virtual void AfterRoutines() { }

    /// <summary>After the after-frame hooks, before the routines that wait for the end of the frame.</summary>
    protected internal virtual void AfterFrame() { }

    /// <summary>After destruction: the world is as it will be drawn.</summary>
    protected internal virtual void EndFrame() { }

    public virtual void Dispose() { }
}
