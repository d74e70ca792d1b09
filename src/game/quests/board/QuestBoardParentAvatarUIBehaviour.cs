namespace Nuva;

/// <summary>The selected parent's portrait beside the board, greyed while the calendar is open.</summary>
public sealed class QuestBoardParentAvatarUIBehaviour : Component
{
    /// <summary>Where the board renders the parent.</summary>
    public required CameraNameTagDisplay nameTagDisplay;

    /// <summary>The picture that greys out.</summary>
    public required DisplayUI displayUI;

    public Color greyedOutColor = new(0.62f, 0.58f, 0.72f);

    public DisplayUI DisplayUI => nameTagDisplay;

    public void GreyOutUI(bool greyOut) => displayUI.RawImage.Color = greyOut ? greyedOutColor : new Color(1, 1, 1, 1);
}
