using static Nuva.Configs.MissionStep;

namespace Nuva;

public static class NavAppTemplate
{
    /// <summary>A captioned square button with a dot and, if it teaches a step, a hand. It is named after its caption.</summary>
    public static SceneObject Build(NavApp app, string caption, Sprite icon, Color color)
    {
        var button = Ui.IconButton(icon, out var image, color, caption).As(out UiImage plate).WithDot(out var dot);
        (app.icon, app.backgroundImage, app.notificationObject) = (image, plate, dot);
        if (app is ExpandableNavApp || app.missionStep != GuidedTutorialKey.None
            || app.secondaryMissionStep != GuidedTutorialKey.None)
            button.WithHand(out app.animator, from: Anchor.Top);
        return button.Add(app);
    }

    /// <summary>A button with others folded away behind it, which fan out to its left.</summary>
    public static SceneObject Expandable(string identifier, string caption, Sprite icon, Color color, params SceneObject[] group)
    {
        var parent = new ExpandableNavApp
        {
            analyticIdentifier = identifier, buttons = [.. group.Select(one => one.Require<NavApp>())],
        };
        foreach (var shop in parent.buttons.OfType<ShopApp>())
            shop.parentButton = parent;

        return Ui.Box($"{caption} Group").Size(Theme.IconButtonSize).With(
            Ui.Box("Fan").Size(0).At(Anchor.Centre).With(group.Select(one => one.At(Anchor.Centre))),
            Build(parent, caption, icon, color).At(Anchor.Centre));
    }
}
