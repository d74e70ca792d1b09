namespace Nuva.Engine.Animation;

/// <summary>One part's offset from rest. Calls add up, so motions can be layered from small gestures.</summary>
public sealed class PosedPart
{
    record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static readonly Offset None = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    readonly SceneObject? target;
    readonly Offset rest;
    Offset wanted = Offset.None, shown = Offset.None, fadingFrom = Offset.None;

    internal PosedPart(SceneObject? target)
    {
        this.target = target;
        rest = target is null ? Offset.None : new(target.LocalPosition, target.LocalRotation, target.LocalScale);
    }

    /// <summary>Shifts along the parent's axes.</summary>
    public PosedPart Move(float x = 0, float y = 0, float z = 0)
    {
        wanted.Position += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Turns about the part's own axes, in degrees.</summary>
    public PosedPart Turn(float x = 0, float y = 0, float z = 0)
    {
        wanted.Rotation *= Quaternion.Euler(x, y, z);
        return this;
    }

    public PosedPart Scale(float x, float y, float z)
    {
        wanted.Scale *= new Vector3(x, y, z);
        return this;
    }

    public PosedPart Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Flattens by a fraction of its height and bulges to keep its volume; a negative amount stretches.</summary>
    public PosedPart Squash(float amount)
    {
        var height = MathF.Max(1 - amount, 0.01f);
        var girth = 1 / MathF.Sqrt(height);
        return Scale(girth, height, girth);
    }

    internal void Clear() => wanted = Offset.None;

    internal void BeginFade() => fadingFrom = shown;

    internal void Apply(float weight)
    {
        if (!target.Exists())
            return;
        var next = weight >= 1 ? wanted : new(
            Vector3.Lerp(fadingFrom.Position, wanted.Position, weight),
            Quaternion.Slerp(fadingFrom.Rotation, wanted.Rotation, weight),
            Vector3.Lerp(fadingFrom.Scale, wanted.Scale, weight));

        // Only what changed is written, so a layout may go on placing a part that is only ever scaled.
        if (next.Position != shown.Position)
            target.LocalPosition = rest.Position + next.Position;
        if (next.Rotation != shown.Rotation)
            target.LocalRotation = rest.Rotation * next.Rotation;
        if (next.Scale != shown.Scale)
            target.LocalScale = rest.Scale * next.Scale;
        shown = next;
    }
}
