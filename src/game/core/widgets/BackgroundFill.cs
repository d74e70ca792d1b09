namespace Nuva.Utils;

/// <summary>Keeps the aspect fitter on its object at the proportions of the picture shown there.</summary>
public sealed class BackgroundFill : Component
{
    UiRect? rectTransform;
    AspectFitter? aspectRatioFitter;
    UiImage? background;

    public UiRect RectTransform => rectTransform.Exists() ? rectTransform : rectTransform = Owner.Rect;
    public AspectFitter Aspect => aspectRatioFitter.Exists() ? aspectRatioFitter : aspectRatioFitter = Owner.Require<AspectFitter>();
    public UiImage Background => background.Exists() ? background : background = Owner.Require<UiImage>();

    /// <summary>A downloaded picture's sprite is its whole texture, so its size is the texture's.</summary>
    public void SetRatio()
    {
        if (Background.Sprite is { Size: var size })
            Aspect.Ratio = size.X / size.Y;
    }
}
