namespace Nuva;

public sealed class QuestBoardParentAvatarUIBehaviour : Component
{
    public required CameraNameTagDisplay nameTagDisplay;
    public Color greyedOutColor = new(0.62f, 0.58f, 0.72f);

    public DisplayUI DisplayUI => nameTagDisplay;

    public void GreyOutUI(bool greyOut) => DisplayUI.RawImage.Color = greyOut ? greyedOutColor : Color.White;
}
