namespace Nuva.Engine.Rendering;

public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>The outline's thickness here: 1 is the usual, 0 none (markings, floors), 4 the most.</summary>
    public float Outline { get; set; }

    /// <summary>From 0 to 1, how far the colour ignores light and shade: the glint in an eye, a lamp, a painted sky.</summary>
    public float Glow { get; set; }

    /// <summary>Which of the renderer's joints carries it.</summary>
    public int Part { get; set; }

    public Vector2 Uv { get; set; }
}
