using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>A corner of a flat shape. Its colour multiplies the texture's.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public static DrawVertex Lerp(in DrawVertex from, in DrawVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}

/// <summary>A corner as the device takes it, its colour premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color, float Grey = 0);
