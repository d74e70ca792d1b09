namespace Nuva.Tools;

/// <summary>
/// A way to find something on the stage, tried afresh each frame. A string is a label's whole text or, when no label says that,
/// an object's name. An object or a component is itself.
/// </summary>
public sealed class Target(string description, Func<IEnumerable<SceneObject>> find)
{
    public static implicit operator Target(string text) =>
        new($"\"{text}\"", () => Labels(shown => shown == Tidy(text)).ToList() is [_, ..] labels
            ? labels : Named(text).Matches());

    public static implicit operator Target(SceneObject thing) => new(thing.Path, () => thing.ActiveInTree ? [thing] : []);

    public static implicit operator Target(Component component) => component.Owner;

    public static Target Containing(string text) =>
        new($"a text with \"{text}\"", () => Labels(shown => shown.Contains(Tidy(text))));

    public static Target Named(string name) => new($"the object {name}", () => Scenes.All.Append(Scenes.Kept)
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.Tree())
        .Where(thing => thing.ActiveInTree && (thing.Name == name || thing.Name == name + "(Clone)")));

    public static Target Of<T>(Func<T, bool>? where = null) where T : Component =>
        new($"a {typeof(T).Name}", () => Scenes.FindAll<T>().Where(where ?? (_ => true)).Select(found => found.Owner));

    /// <summary>For a button that has an icon and no words.</summary>
    public static Target Icon(Sprite sprite) =>
        new($"the icon {sprite.Name}", Of<UiImage>(image => image.Sprite == sprite).Matches);

    public Target In(Target container) => new($"{this} in {container}", () =>
        container.Matches() is var containers ? Matches().Where(thing => containers.Exists(thing.IsWithin)) : []);

    /// <summary>The matches nearest in the tree to another: the "Buy" on the same card as "Apple".</summary>
    public Target Beside(Target neighbour) => new($"{this} beside {neighbour}", () =>
    {
        var matches = Matches();
        for (var around = neighbour.Matches(); around.Count > 0;
            around = [.. around.Select(thing => thing.Parent).OfType<SceneObject>()])
        {
            if (matches.FindAll(thing => around.Exists(thing.IsWithin)) is [_, ..] nearest)
                return nearest;
        }
        return [];
    });

    /// <summary>Counting from 0, in the order they were made.</summary>
    public Target Nth(int index) => new($"{this} number {index}", () => Matches().Skip(index).Take(1));

    public override string ToString() => description;

    /// <summary>Active objects, whether or not they can be seen.</summary>
    internal List<SceneObject> Matches() => [.. find()];

    internal static string TextOf(UiLabel label) => Tidy(label.Text);

    static IEnumerable<SceneObject> Labels(Func<string, bool> says) =>
        Of<UiLabel>(label => label.IsActive && says(TextOf(label))).Matches();

    static string Tidy(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
}
