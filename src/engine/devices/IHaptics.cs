namespace Nuva.Engine.Devices;

public enum Haptic { Vibration, Selection, Success, HeavyImpact }

public interface IHaptics
{
    void Play(Haptic pattern);
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(Haptic pattern) { }
}
