namespace Nuva.Engine.UI;

public enum Axis { Horizontal, Vertical }

/// <summary>The way a bar fills or a slider grows.</summary>
public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

public static class AxisExtensions
{
    extension(Direction direction)
    {
        public Axis Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? Axis.Horizontal : Axis.Vertical;

        /// <summary>Whether it runs against its axis, which points right or up.</summary>
        public bool IsReversed => direction is Direction.RightToLeft or Direction.TopToBottom;
    }

    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) => axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
    }
}
