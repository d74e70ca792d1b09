namespace Nuva.Utils.Extensions;

public static class RectTransformExtensions
{
    /// <summary>The width beyond the anchors, which is not the laid-out width of a stretched rectangle.</summary>
    public static float Width(this UiRect rect) => rect.SizeDelta.X;

    /// <summary>The height beyond the anchors.</summary>
    public static float Height(this UiRect rect) => rect.SizeDelta.Y;

    public static void SetWidth(this UiRect rect, float width) => rect.SizeDelta = rect.SizeDelta with { X = width };

    /// <summary>Insets each side that is given from its anchor.</summary>
    public static void SetSpacing(
        this UiRect rect, float? left = null, float? right = null, float? top = null, float? bottom = null) =>
        rect.SetOffsets(
            new(left ?? rect.OffsetMin.X, bottom ?? rect.OffsetMin.Y),
            new(-right ?? rect.OffsetMax.X, -top ?? rect.OffsetMax.Y));

    public static void SetHorizontalSpacing(this UiRect rect, float value = 0) => rect.SetSpacing(left: value, right: value);

    public static void SetSameSpacing(this UiRect rect, float value = 0) => rect.SetSpacing(value, value, value, value);

    public static Vector2? AnchoredPositionAsParent(this UiRect rect) => rect.AnchoredPosition + rect.Parent?.AnchoredPosition;
}
