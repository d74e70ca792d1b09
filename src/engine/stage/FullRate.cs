namespace Nuva.Engine;

/// <summary>A hold on <see cref="Stage.NeedsFullRate"/> that its owner takes and lets go as its motion begins and ends.</summary>
public struct FullRate
{
    IDisposable? hold;

    /// <summary>Whether the owner's motion needs every frame now. Its disabled hook should let go.</summary>
    public void Keep(bool wanted)
    {
        if (wanted)
        {
            hold ??= Stage.Current.HoldFullRate();
            return;
        }
        hold?.Dispose();
        hold = null;
    }
}
