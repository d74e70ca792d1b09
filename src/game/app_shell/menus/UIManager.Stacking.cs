namespace Nuva;

// Open menus stack: one on a canvas of a higher order is in front, and among those on one canvas the one opened last. The
// front-most menu whose ground spreads over the whole screen hides every dialog or page behind it until it closes, and
// they come back as they were. Otherwise a dialog beneath, larger than the one on top, shows its own close and speech buttons
// beside those of the top one, and a dialog whose template lies later in the tree stands over one opened after it.
public sealed partial class UIManager
{
    readonly HashSet<Menu> coveredMenus = [];

    /// <summary>Whether the menu is open but kept out of sight by one in front of it.</summary>
    public bool IsCovered(Menu menu) => coveredMenus.Contains(menu);

    /// <summary>A dim or a page that fills the screen.</summary>
    static bool CoversScreen(Menu menu) =>
        menu.MenuObject is { IsAlive: true, ActiveInTree: true } shown
        && shown.Get<UiGraphic>() is { IsActive: true, Color.A: > 0 }
        && shown.Rect.ScreenBounds.Inflate(1) is var bounds
        && bounds.Contains(default) && bounds.Contains(Screen.Size);

    /// <summary>The order of the canvas that the menu is drawn with.</summary>
    static int DrawnOrder(Menu menu)
    {
        var canvas = menu.MenuObject.GetInParents<UiCanvas>();
        while (canvas is { SortOrder: null } && canvas.Owner.Parent?.GetInParents<UiCanvas>() is { } outer)
            canvas = outer;
        return canvas?.SortOrder ?? 0;
    }

    void Restack()
    {
        // A stable sort keeps the order of opening among menus on one canvas.
        var stack = MenusOpen.Where(menu => menu.MenuObject.Exists()).OrderBy(DrawnOrder).ToList();
        var front = stack.FindLastIndex(CoversScreen);
        var inFront = front < 0 ? [] : stack[front..];
        // A panel that is part of a scene stays, dimmed, as the place the dialog belongs to; a dialog does not, even one that
        // stands on a scene with no dim of its own. A menu that holds one in front in its own tree stays, or that one would
        // vanish with it.
        var covered = stack.Take(Math.Max(front, 0))
            .Where(menu => menu is Modal || CoversScreen(menu))
            .Where(menu => !inFront.Exists(later => later.MenuObject.IsWithin(menu.MenuObject)))
            .ToHashSet();

        foreach (var menu in coveredMenus.Except(covered).ToList())
            Cover(menu, false);
        foreach (var menu in covered)
            Cover(menu, true);
    }

    void Cover(Menu menu, bool isCovered)
    {
        if (isCovered ? !coveredMenus.Add(menu) : !coveredMenus.Remove(menu))
            return;
        if (!menu.MenuObject.Exists())
            return;
        if (menu.MenuObject.Get<UiGroup>() is not { } group)
            menu.MenuObject.Add(group = new UiGroup());
        group.IsHidden = isCovered;
    }
}
