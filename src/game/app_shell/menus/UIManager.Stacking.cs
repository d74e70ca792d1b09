namespace Nuva;

// Menus stack in the order they opened. One whose ground spreads over the whole screen hides every menu opened before it,
// which comes back as it was when the covering one closes: otherwise a dialog beneath, smaller or larger than the one on top,
// shows its own close and speech buttons beside those of the top one, or stands over it when its template is drawn later.
public sealed partial class UIManager
{
    readonly HashSet<Menu> coveredMenus = [];

    /// <summary>Whether the menu is open but kept out of sight by a menu opened after it.</summary>
    public bool IsCovered(Menu menu) => coveredMenus.Contains(menu);

    /// <summary>A dim or a page that fills the screen.</summary>
    static bool CoversScreen(Menu menu) =>
        menu.MenuObject is { IsAlive: true, ActiveInTree: true } shown
        && shown.Get<UiGraphic>() is { IsActive: true, Color.A: > 0 }
        && shown.Rect.ScreenBounds.Inflate(1) is var bounds
        && bounds.Contains(default) && bounds.Contains(Screen.Size);

    void Restack()
    {
        var front = MenusOpen.FindLastIndex(CoversScreen);
        var inFront = front < 0 ? [] : MenusOpen[front..];
        // A menu that holds a later one in its own tree stays, or the later one would vanish with it.
        var covered = MenusOpen.Take(Math.Max(front, 0))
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
