namespace Nuva;

/// <summary>An endlessly scrolling background: it draws a tile, shifted, into a texture that the image repeats.</summary>
public sealed class TilePatternRenderTextureBehaviour : Component
{
    public required UiTexture img;
    public Sprite? patternSprite;
    public int patternSpriteWidth = 512, patternSpriteHeight = 512;

    /// <summary>Repeats the texture across the screen, <see cref="tileSizeFactor"/> times for each of its widths.</summary>
    public bool useFactorScreenScale;
    public float tileSizeFactor = 0.4f;

    /// <summary>In tiles a second; the sign gives the direction.</summary>
    public float scrollSpd;
    public bool scrollHorizontal = true, scrollVertical = true;

    /// <summary>Spare slots for a sprite and a texture; the pattern reads neither.</summary>
    public Sprite? tempSprite;
    public Texture? tempTexture2D;

    readonly DrawList copies = new();
    RenderTarget? renderTexture;
    float horizontalScroll, verticalScroll;

    public Sprite Sprite { set => patternSprite = value; }

    Vector2 TileSize => new(patternSpriteWidth, patternSpriteHeight);

    /// <summary>Where the four copies go that cover the texture, whatever the offsets.</summary>
    internal Rect CopyArea(int index)
    {
        var x = horizontalScroll - (index % 2 == 0 ? 0 : scrollSpd >= 0 ? 1 : -1);
        return new Rect(new Vector2(x, (index < 2 ? 1 : 0) - verticalScroll) * TileSize, TileSize);
    }

    protected override void OnEnabled()
    {
        img.Texture = renderTexture ??= new RenderTarget(patternSpriteWidth, patternSpriteHeight) { Repeats = true };
        if (useFactorScreenScale)
            img.Uv = new Rect(Vector2.Zero, tileSizeFactor * Screen.Size / TileSize);
    }

    protected override void OnFrame()
    {
        if (renderTexture is null)
            return;
        if (scrollHorizontal)
            horizontalScroll = (horizontalScroll + scrollSpd * Clock.Delta) % 1;
        // The copies mirror for a negative speed across, but not down, where a negative offset would leave a bare band.
        if (scrollVertical)
            verticalScroll = Maths.Repeat(verticalScroll + scrollSpd * Clock.Delta, 1);
        if (patternSprite is null)
            return;

        copies.Clear();
        for (var i = 0; i < 4; i++)
            copies.AddSprite(patternSprite, CopyArea(i), Color.White);
        renderTexture.Draw(copies, clearTo: Color.Black);
    }

    protected override void OnDestroyed() => renderTexture?.Dispose();
}
