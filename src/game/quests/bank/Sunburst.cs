namespace Nuva;

/// <summary>Rays that fade outwards. Unlike a picture of them, the gaps between cost nothing to draw.</summary>
sealed class Sunburst : UiGraphic
{
    const int Rays = 14;

    protected override void Fill(UiMesh mesh)
    {
        var (texture, uv) = Atlas.Shared.White;
        for (var ray = 0; ray < Rays; ray++)
            mesh.AddTriangle(texture, new(mesh.Area.Centre, uv.Centre, Color.White), Tip(ray + 0.42f), Tip(ray));

        DrawVertex Tip(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau / Rays);
            return new(mesh.Area.Centre + new Vector2(cos, sin) * mesh.Area.Size / 2, uv.Centre, Color.White.WithAlpha(0));
        }
    }
}
