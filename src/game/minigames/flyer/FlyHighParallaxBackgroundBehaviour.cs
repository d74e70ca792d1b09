namespace Nuva;

/// <summary>Three scrolling pictures, the furthest first. When one is changed, the old one fades away on top of it.</summary>
public sealed class FlyHighParallaxBackgroundBehaviour : Component
{
    const float Invisible = 0.01f;

    public required UiTexture backgroundA, backgroundB, backgroundC;
    public required UiTexture backgroundFadeA, backgroundFadeB, backgroundFadeC;

    /// <summary>Widths of the picture a second.</summary>
    public required float imgAMoveSpeed, imgBMoveSpeed, imgCMoveSpeed;

    /// <summary>The share of what is left of the old picture that fades in a second.</summary>
    public required float backgroundFadeSpeed;

    float imgAMoveValue, imgBMoveValue, imgCMoveValue;
    Color transparentColor;

    /// <param name="layer">0, 1 or 2, the furthest first; any other does nothing.</param>
    public void SetBackground(int layer, Sprite sprite)
    {
        var (picture, fade) = layer switch
        {
            0 => (backgroundA, backgroundFadeA),
            1 => (backgroundB, backgroundFadeB),
            2 => (backgroundC, backgroundFadeC),
            _ => default((UiTexture?, UiTexture?)),
        };
        if (picture is null || fade is null)
            return;

        (fade.Texture, fade.Color) = (picture.Texture, Color.White);
        picture.Texture = sprite.PictureAt(1).Texture;
    }

    protected override void OnCreated() => transparentColor = Color.White.WithAlpha(0);

    // A canvas in the world is usually drawn last, over whatever is see-through.
    protected override void OnStarted() => Owner.Get<DrawListRenderer>()?.Order = -1;

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        imgAMoveValue = Scroll(backgroundA, backgroundFadeA, imgAMoveValue, imgAMoveSpeed);
        imgBMoveValue = Scroll(backgroundB, backgroundFadeB, imgBMoveValue, imgBMoveSpeed);
        imgCMoveValue = Scroll(backgroundC, backgroundFadeC, imgCMoveValue, imgCMoveSpeed);
    }

    float Scroll(UiTexture picture, UiTexture fade, float moveValue, float moveSpeed)
    {
        moveValue = (moveValue + moveSpeed * Clock.Delta) % 1;
        fade.Uv = picture.Uv = new(moveValue, 0, 1, 1);
        fade.Color = Color.Lerp(fade.Color, transparentColor, Maths.Clamp01(backgroundFadeSpeed * Clock.Delta));
        // A picture that can no longer be seen is not drawn.
        if (fade.Color.A < Invisible)
            fade.Texture = null;
        return moveValue;
    }

    /// <summary>The three layers on a canvas in the world, to put under a flat camera, each with its speed.</summary>
    public static SceneObject Backdrop(float speedA, float speedB, float speedC, float fadeSpeed = 2.5f)
    {
        UiTexture[] pictures = [new(), new(), new()], fades = [new(), new(), new()];
        return Ui.Box("Background").Size(FlightScenery.Size).WorldCanvas().Placed(0, 0, 100)
            .Set<UiCanvas>(canvas => canvas.TestsDepth = true)
            .With(Enumerable.Range(0, 3).SelectMany(layer => ((UiTexture[])[pictures[layer], fades[layer]])
                .Select(picture => Ui.Box("Layer").Size(FlightScenery.SizeOf(layer)).At(Anchor.Bottom).Add(picture))))
            .Add(new FlyHighParallaxBackgroundBehaviour
            {
                backgroundA = pictures[0], backgroundB = pictures[1], backgroundC = pictures[2],
                backgroundFadeA = fades[0], backgroundFadeB = fades[1], backgroundFadeC = fades[2],
                imgAMoveSpeed = speedA, imgBMoveSpeed = speedB, imgCMoveSpeed = speedC,
                backgroundFadeSpeed = fadeSpeed,
            });
    }
}
