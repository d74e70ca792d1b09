namespace Nuva.Art;

/// <summary>The soft-toy look in two dimensions: an ink outline, and a band of shade along the lower edge.</summary>
static class Inking
{
    public const string Star = "M0 -42Q5 -42 14 -19Q40 -18 41 -13Q43 -9 23 8Q29 32 25 35Q21 38 0 24Q-21 38 -25 35Q-29 32 -23 8"
        + "Q-43 -9 -41 -13Q-40 -18 -14 -19Q-5 -42 0 -42Z";

    public static readonly Color Gold = Color.Hex(0xFFD23F);

    const float Line = 14;

    public static string Ellipse(int x, int y, int halfWidth, int halfHeight) => FormattableString.Invariant(
        $"M{x - halfWidth} {y}a{halfWidth} {halfHeight} 0 1 1 {2 * halfWidth} 0a{halfWidth} {halfHeight} 0 1 1 {-2 * halfWidth} 0Z");

    extension(Sketch sketch)
    {
        /// <param name="markings">Painted on the shape, and cut off at its edge.</param>
        /// <param name="depth">The width of the band of shade.</param>
        public void Toy(string path, Color color, Action? markings = null, float depth = 16)
        {
            sketch.Stroke(path, Line, Theme.DeepInk);
            sketch.Fill(path, color * new Color(0.86f, 0.82f, 0.95f));
            sketch.Within(path, () =>
            {
                sketch.At(-depth / 3, -depth, () => sketch.Fill(path, color));
                markings?.Invoke();
            });
        }

        public void Limb(string path, float width, Color color)
        {
            sketch.Stroke(path, width + Line, Theme.DeepInk);
            sketch.Stroke(path, width, color);
        }

        public void Spot(int x, int y, int halfWidth, int halfHeight, Color color) =>
            sketch.Oval(Rect.Around(new(x, y), new(2 * halfWidth, 2 * halfHeight)), color);

        /// <summary>Draws it on the right of the origin, and mirrored on the left.</summary>
        public void Pair(float x, float y, Action draw, float degrees = 0)
        {
            sketch.At(-x, y, draw, degrees, mirrored: true);
            sketch.At(x, y, draw, degrees);
        }

        /// <summary>Two arms, from shoulders either side of the origin. Each is drawn hanging down.</summary>
        public void Arms(float shoulder, float y, Acting acting, Action draw)
        {
            sketch.At(-shoulder, y, draw, -acting.Arms.Back, mirrored: true);
            sketch.At(shoulder, y, draw, -acting.Arms.Front);
        }
    }
}
