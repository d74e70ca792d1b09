namespace Nuva.Utils;

/// <summary>Keeps the aspect fitter on its object at the proportions of the picture shown there.</summary>
public sealed class BackgroundFill : Component
{
    public UiRect RectTransform => Owner.Rect;
    public AspectFitter Aspect => Owner.Require<AspectFitter>();
    public UiImage Background => Owner.Require<UiImage>();

    public void SetRatio()
    {
        if (Background.Sprite is { Size: var size })
            Aspect.Ratio = size.X / size.Y;
    }
}
