namespace Nuva.Engine.Animation;

/// <summary>
/// How far an animator's parts stand from rest. A part is any object below the animator, found by its name; it rests as it
/// stood when a motion first named it. Writing to a part that is not there does nothing, so one motion fits bodies with and
/// without a tail.
/// </summary>
public sealed class Pose
{
    readonly SceneObject root;
    readonly Dictionary<string, PosedPart> named = [];
    readonly List<PosedPart> parts = [];

    internal Pose(SceneObject root) => this.root = root;

    /// <summary>The animator's own object.</summary>
    public PosedPart Self => field ??= Track(root);

    public PosedPart this[string name] => named.TryGetValue(name, out var part) ? part : named[name] = Track(root.Find(name));

    internal void BeginFade()
    {
        foreach (var part in parts)
            part.BeginFade();
    }

    /// <summary>Poses the parts by a motion, <paramref name="weight"/> of the way from where the last fade began.</summary>
    internal void Show(Motion motion, float progress, float weight)
    {
        foreach (var part in parts)
            part.Clear();
        motion.Sample(this, progress);
        foreach (var part in parts)
            part.Apply(weight);
    }

    PosedPart Track(SceneObject? target)
    {
        var part = new PosedPart(target);
        parts.Add(part);
        return part;
    }
}
