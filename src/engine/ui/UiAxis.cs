namespace Nuva.Engine.UI;

public enum UiAxis { Horizontal, Vertical }

/// <summary>The way a bar fills or a slider grows.</summary>
public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

public static class AxisExtensions
{
    extension(Direction direction)
    {
        public UiAxis Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? UiAxis.Horizontal : UiAxis.Vertical;

        /// <summary>Whether it runs against its axis, which points right or up.</summary>
        public bool IsReversed => direction is Direction.RightToLeft or Direction.TopToBottom;
    }

    extension(Vector2 vector)
    {
        public float Along(UiAxis axis) => axis == UiAxis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(UiAxis axis, float value) => axis == UiAxis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
    }
}
