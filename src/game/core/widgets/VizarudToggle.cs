namespace Nuva.Utils;

/// <summary>A tab: it colours itself by its state, and shows its page, which it owns, only while it is on.</summary>
public class VizarudToggle : UiToggle
{
    public UiGraphic? targetGraphic, outlineImage;
    public UiLabel? toggleText;
    public Color onColor = Color.White, offColor = Color.White;
    public Color onOutlineColor = Color.White, offOutlineColor = Color.White;
    public Color textOnColor = Color.White, textOffColor = Color.White;

    bool listening;

    public Action? ToggleOnAction { get; set; }
    public UiScrollView? ScrollRect { get; private set; }
    public string ToggleText => toggleText?.Text ?? "";

    /// <summary>A tab in the theme's look.</summary>
    public static SceneObject Build() =>
        Ui.Plate(Theme.Lilac, PlateStyle.Button).Named("Tab").Height(Theme.Target).Row(Theme.SmallGap).Padding(32, 4, 32, 14).As(out UiImage plate)
            .With(Ui.Label(Theme.Strong).As(out UiLabel label))
            .Add(new VizarudToggle
            {
                targetGraphic = plate,
                toggleText = label,
                onColor = Theme.Butter,
                offColor = Theme.Lilac,
                textOnColor = Theme.Ink,
                textOffColor = Theme.SoftInk,
            })
            .Pressable();

    public void Configure(string text, UiToggleGroup? toggleGroup, UiScrollView? scrollRect, ColorSettings? colorSettings = null)
    {
        toggleText?.Text = text;
        SetToggleGroup(toggleGroup, true);
        ScrollRect = scrollRect;
        if (colorSettings is { } colors)
        {
            ConfigureToggleColors(colors);
            ToggleColor(false);
        }
        // Every listener, this tab's own included, hears the state it starts in. A tab that is not enabled yet does not
        // listen, and its page must still hide.
        if (!listening)
            Toggle(IsOn);
        Announce();
    }

    public void ConfigureToggleColors(ColorSettings colorSettings)
    {
        (onColor, offColor) = (colorSettings.ToggleOnColor, colorSettings.ToggleOffColor);
        (onOutlineColor, offOutlineColor) = (colorSettings.ToggleOutlineOnColor, colorSettings.ToggleOutlineOffColor);
        (textOnColor, textOffColor) = (colorSettings.ToggleTextOnColor, colorSettings.ToggleTextOffColor);
    }

    /// <param name="setMemberValue">Whether the group is kept as this tab's own, to be joined again whenever it is enabled.</param>
    public void SetToggleGroup(UiToggleGroup? newGroup, bool setMemberValue)
    {
        Group?.Leave(this);
        if (setMemberValue)
            Group = newGroup;
        // Joining while on tells the group, which switches the other tabs off.
        if (newGroup is not null && IsActive)
            newGroup.Join(this);
    }

    public void ToggleColor(bool isToggleOn)
    {
        targetGraphic?.Color = isToggleOn ? onColor : offColor;
        outlineImage?.Color = isToggleOn ? onOutlineColor : offOutlineColor;
        toggleText?.Color = isToggleOn ? textOnColor : textOffColor;
    }

    public void ToggleContent(bool shouldDisplay) => ScrollRect?.Owner.CheckSetActive(shouldDisplay);

    public void Toggle(bool isOn)
    {
        ToggleContent(isOn);
        ToggleColor(isOn);
        if (isOn)
            ToggleOnAction?.Invoke();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetToggleGroup(Group, false);
        Changed += Toggle;
        listening = true;
    }

    protected override void OnDisabled()
    {
        Changed -= Toggle;
        listening = false;
        SetToggleGroup(null, false);
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ToggleOnAction = null;
        ScrollRect.IfExists()?.Owner.Destroy();
    }
}
