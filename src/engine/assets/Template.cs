namespace Nuva.Engine;

/// <summary>A recipe for a tree of objects. Loading it as an asset gives an inert sample.</summary>
public class Template(string name, Func<SceneObject> build) : Asset(name)
{
    /// <summary>
    /// Builds an instance and brings it to life before the call returns. It keeps the recipe's pose, relative to the
    /// parent, unless given one in the world. Under a parent that has been destroyed it lives until the end of the frame.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var instance = build().Named($"{Key}(Clone)");
        var home = parent.IfExists();
        if (position is { } point)
            instance.LocalPosition = home?.PointToLocal(point) ?? point;
        if (rotation is { } turn)
            instance.LocalRotation = home is null ? turn : Quaternion.Inverse(home.Rotation) * turn;

        Stage.Current.Spawn(instance, home);
        if (home != parent)
            instance.Destroy();
        return instance;
    }

    protected internal override object Create() => build().Named(Key);
}
