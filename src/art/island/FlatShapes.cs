namespace Nuva.Art;

/// <summary>Plain shapes for painting ground with.</summary>
static class FlatShapes
{
    extension(DrawList list)
    {
        public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
            list.AddTriangle(Texture.White, new(a, default, color), new(b, default, color), new(c, default, color));

        /// <summary>Between two outlines of as many points, shading from one to the other.</summary>
        public void Band(Vector2[] inner, Vector2[] outer, Color color, Color? outerColor = null)
        {
            var rim = outerColor ?? color;
            for (int i = 0, j = inner.Length - 1; i < inner.Length; j = i++)
                list.AddQuad(Texture.White,
                    new(inner[j], default, color), new(inner[i], default, color), new(outer[i], default, rim),
                        new(outer[j], default, rim));
        }

        /// <summary>The whole outline must be in sight of the middle.</summary>
        public void Fan(Vector2 middle, Vector2[] outline, Color color)
        {
            for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
                list.Triangle(middle, outline[j], outline[i], color);
        }

        /// <summary>A circle lying on the ground, which may be lumpy.</summary>
        public void Patch(Vector2 middle, float radius, Color color, float lumps = 0, float flatness = 0.5f)
        {
            var sides = Math.Clamp((int)(MathF.Sqrt(radius) * 20), 6, 40);
            list.Fan(middle, [.. Enumerable.Range(0, sides).Select(side => side * MathF.Tau / sides).Select(angle => middle
                + new Vector2(MathF.Cos(angle), MathF.Sin(angle) * flatness) * radius
                * (1 + lumps * MathF.Sin(3 * angle + middle.X)))], color);
        }

        /// <summary>The diamond between two places of the island.</summary>
        public void Cells(Vector2 min, Vector2 max, Color color) => list.AddQuad(Texture.White,
            new(Island.ToWorld(min), default, color), new(Island.ToWorld(new(max.X, min.Y)), default, color),
            new(Island.ToWorld(max), default, color), new(Island.ToWorld(new(min.X, max.Y)), default, color));
    }
}
