namespace Nuva.Utils;

/// <summary>What the player's hands are doing. Positions are in screen pixels.</summary>
public struct PlayerInputData
{
    public bool StartPrimaryPress { get; set; }
    public bool ReleasePrimaryPress { get; set; }
    public bool PrimaryPressHeld { get; set; }
    public Vector2 PrimaryInputPosition { get; set; }
    public bool StartSecondaryPress { get; set; }
    public bool ReleaseSecondaryPress { get; set; }
    public bool SecondaryPressHeld { get; set; }
    public Vector2 SecondaryInputPosition { get; set; }
    public float ScrollValue { get; set; }

    /// <summary>Whether the device has a touch screen.</summary>
    public bool TouchActive { get; set; }

    public void Reset() => this = new() { ReleasePrimaryPress = true, ReleaseSecondaryPress = true };
}
