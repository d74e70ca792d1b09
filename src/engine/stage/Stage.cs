using System.Collections.Concurrent;

namespace Nuva.Engine;

/// <summary>The running world and its frame loop. A process has one at a time; a window or a playthrough steps it.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, StageSystem> systemsByType = [];
    readonly List<StageSystem> systems = [];
    readonly List<Task> outsideWork = [];
    readonly Queue<Action> later = new();
    readonly Queue<Action> handOvers = new();
    bool isDelivering;
    volatile bool isQuitAsked;
    int fullRateHolds;

    /// <summary>Becomes <see cref="Current"/>, with time at zero, no scene loaded and nothing pressed.</summary>
    public Stage(TimeProvider wallClock, int seed)
    {
        current = this;
        Clock.Begin(wallClock);
        Rng.Seed(seed);
        Screen.Begin();
        Input.Begin();
        Scenes.Begin();
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage has been created.");

    internal static bool IsCreated => current is not null;

    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The most frames a second that the game wants drawn. Steps are 1/60 s whatever this is.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// While held, every frame is drawn however long ago the player last did something: for motion that would judder at a
    /// lower rate. Steps are 1/60 s either way.
    /// </summary>
    public bool NeedsFullRate => fullRateHolds > 0;

    /// <summary>A quit has been asked for from another thread and not yet made.</summary>
    public bool IsQuitAsked => isQuitAsked;

    /// <summary>Wakes whatever sleeps between frames, as a window does. Any thread may call it.</summary>
    internal Action? Wake { get; set; }

    /// <summary>Whether a request or other work on another thread is unfinished. A manual clock holds still meanwhile.</summary>
    public bool IsWaitingOnOutside => outsideWork.Exists(static task => !task.IsCompleted);

    internal ComponentRoster Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal Graveyard Graveyard { get; } = new();

    /// <summary>Brings a built tree to life, under a parent or else as a root of the active scene.</summary>
    public SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is null)
            Scenes.Active.Adopt([tree]);
        else
            tree.SetParent(parent);
        return tree;
    }

    /// <summary>This stage's one <typeparamref name="T"/>, made on first use.</summary>
    public T System<T>() where T : StageSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var system = new T();
        systemsByType.Add(typeof(T), system);
        systems.Add(system);
        return system;
    }

    /// <summary>
    /// Runs an action on the main thread at the start of a coming frame. With <see cref="AskToQuit"/>, the one call that any
    /// thread may make.
    /// </summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        Wake?.Invoke();
    }

    /// <summary>
    /// Quits at the start of the next frame, or at once where no frame is coming, as in a minimised window. Any thread may
    /// call it.
    /// </summary>
    public void AskToQuit()
    {
        isQuitAsked = true;
        Wake?.Invoke();
    }

    /// <summary>Keeps <see cref="NeedsFullRate"/> true until disposed of. Main thread only.</summary>
    public IDisposable HoldFullRate() => new FullRateHold(this);

    /// <summary>Runs an action at the start of the next frame, in the order asked.</summary>
    public void Later(Action action) => later.Enqueue(action);

    /// <summary>
    /// The same, except that one asked for by what the start of this frame hands over runs in this frame, after the rest, so
    /// that a chain of them ends in one frame, one link at a time.
    /// </summary>
    internal void HandOver(Action action) => (isDelivering ? handOvers : later).Enqueue(action);

    /// <summary>Counts a task as outside work until it ends. <c>Wait.For(task)</c> does this by itself.</summary>
    public void Track(Task task) => outsideWork.Add(task);

    /// <summary>Sleeps until a piece of unfinished outside work ends, or for <paramref name="longest"/> at most.</summary>
    public void SleepOnOutside(TimeSpan longest)
    {
        var unfinished = outsideWork.FindAll(static task => !task.IsCompleted);
        if (unfinished.Count > 0)
            Task.WaitAny([.. unfinished], longest);
    }

    /// <summary>Advances the world by one frame.</summary>
    public void Step()
    {
        if (isQuitAsked)
            Quit();
        if (HasQuit)
            return;

        Clock.Advance();
        DeliverArrivals();
        Input.Publish();
        RunSystems(static system => system.BeforeFrame());

        while (Clock.TakeFixedStep())
        {
            Components.Run(Hook.FixedStep);
            RunSystems(static system => system.FixedStep());
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Components.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        RunSystems(static system => system.AfterRoutines());
        Components.Run(Hook.AfterFrame);
        RunSystems(static system => system.AfterFrame());
        Routines.Resume(RoutinePhase.EndOfFrame);
        Graveyard.Bury();
        RunSystems(static system => system.EndFrame());
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Components.Broadcast(Hook.FocusChanged);
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Components.Broadcast(Hook.PauseChanged);
    }

    /// <summary>Tells every component that the application is closing. No frame follows.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Components.Broadcast(Hook.Quit);
    }

    /// <summary>Quits, destroys every object and releases the systems.</summary>
    public void Dispose()
    {
        Quit();
        Scenes.DestroyAll();
        RunSystems(static system => system.Dispose());
        systems.Clear();
    }

    void DeliverArrivals()
    {
        outsideWork.RemoveAll(static task => task.IsCompleted);
        isDelivering = true;
        try
        {
            for (var due = later.Count; due > 0; due--)
                Log.Guard(later.Dequeue());
            while (handOvers.TryDequeue(out var next))
                Log.Guard(next);
        }
        finally
        {
            isDelivering = false;
        }
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    sealed class FullRateHold : IDisposable
    {
        Stage? stage;

        public FullRateHold(Stage stage) => (this.stage = stage).fullRateHolds++;

        public void Dispose()
        {
            if (stage is not null)
                stage.fullRateHolds--;
            stage = null;
        }
    }

    void RunSystems(Action<StageSystem> phase)
    {
        // By index, as one system may call another into being.
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(phase, systems[i]);
    }
}
