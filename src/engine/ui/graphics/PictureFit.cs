namespace Nuva.Engine.UI;

/// <summary>What a picture does in a rectangle of other proportions.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>Keeps its proportions and shows whole.</summary>
    Inside,

    /// <summary>Keeps its proportions and fills the rectangle, losing two edges.</summary>
    Cover,
}

static class PictureFitExtensions
{
    public static Rect Place(this PictureFit fit, Vector2 picture, Rect area)
    {
        var scale = area.Size / picture;
        return fit switch
        {
            PictureFit.Inside => Rect.Around(area.Centre, picture * MathF.Min(scale.X, scale.Y)),
            PictureFit.Cover => Rect.Around(area.Centre, picture * MathF.Max(scale.X, scale.Y)),
            _ => area,
        };
    }
}
