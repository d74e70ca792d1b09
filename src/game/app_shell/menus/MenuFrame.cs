namespace Nuva;

/// <summary>The objects that every <see cref="CanvasAdjustedMenu"/> is built around.</summary>
/// <param name="Root">Always active, and carries the menu's component.</param>
/// <param name="Content">The ground and all on it: the menu's <c>menuContent</c>.</param>
/// <param name="SafeArea">Keeps clear of the edges: the menu's <c>adjustableContent</c>.</param>
public readonly record struct MenuFrame(SceneObject Root, SceneObject Content, UiRect SafeArea)
{
    /// <summary>A closed menu: a ground such as <see cref="Ui.Dim"/> or <see cref="Ui.Page"/>, and what stands on it.</summary>
    public static MenuFrame Build(string name, SceneObject ground, params IEnumerable<SceneObject> children)
    {
        var safeArea = Ui.Box("Safe Area").Stretch(Theme.Margin).With(children);
        return new(Ui.Box(name).Stretch().With(ground.Inactive().With(safeArea)), ground, safeArea.Rect);
    }
}
