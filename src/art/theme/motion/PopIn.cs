namespace Nuva.Art;

/// <summary>Springs up to full size each time its object is switched on, even while the game is paused.</summary>
public sealed class PopIn : Component
{
    public float From { get; init; } = 0.8f;
    public float Seconds { get; init; } = 0.22f;

    /// <summary>For a row of things that arrive one after another.</summary>
    public float Delay { get; init; }

    float age;
    Vector3 fullSize;

    public bool IsPlaying => IsActive && age < Seconds;

    /// <summary>Pops again, as a counter does when it changes.</summary>
    public void Replay()
    {
        if (!IsActive)
            return;
        age = -Delay;
        Show();
    }

    protected override void OnEnabled()
    {
        fullSize = Owner.LocalScale;
        Replay();
    }

    protected override void OnDisabled()
    {
        if (age < Seconds)
            Owner.LocalScale = fullSize;
    }

    protected override void OnFrame()
    {
        if (age >= Seconds)
            return;
        age += Clock.UnscaledDelta;
        Show();
    }

    void Show() =>
        Owner.LocalScale = age >= Seconds ? fullSize : fullSize * (From + (1 - From) * Ease.OutBack(Math.Max(age, 0) / Seconds));
}
