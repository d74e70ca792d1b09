namespace Nuva.Engine.UI;

/// <summary>One of several options, picked from a list that is built afresh each time it opens.</summary>
public class UiDropdown : UiControl, IClickTarget
{
    const int ListOrder = 30_000;
    const float Gap = 8;

    SceneObject? popup;
    int index;

    public event Action<int>? Changed;

    /// <summary>Shows the chosen option.</summary>
    public required UiLabel Caption { get; init; }

    /// <summary>Builds an empty list around a <see cref="UiScrollView"/> whose content is a column.</summary>
    public required Func<SceneObject> BuildList { get; set; }

    /// <summary>Builds one entry from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, SceneObject> BuildOption { get; init; }

    public float MaxListHeight { get; set; } = 520;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            Set(index, notify: false);
        }
    } = [];

    /// <summary>The index of the chosen option, held within the options.</summary>
    public int Value { get => index; set => Set(value, notify: true); }

    public string ChosenText => index < Options.Count ? Options[index] : "";
    public bool IsOpen => popup is not null;

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void RefreshCaption() => Caption.Text = ChosenText;

    public virtual void OnClick(UiPointer pointer) => Open();

    public void Open()
    {
        if (IsOpen || !IsUsable || Options.Count == 0 || Rect.Canvas is not { } canvas)
            return;
        var list = BuildList();
        var view = list.GetInChildren<UiScrollView>()
            ?? throw new InvalidOperationException("A dropdown's list needs a scroll view.");
        List<SceneObject> entries = [.. Options.Select((text, i) => BuildOption(text, i == index).OnClick(() => Choose(i)))];
        view.Content.Owner.With(entries);
        popup = new SceneObject("Dropdown List").Stretch().Floating().Canvas(ListOrder)
            .With(new SceneObject("Outside").Stretch().OnClick(Close), list);
        Stage.Current.Spawn(popup, canvas.Owner);
        PlaceList(list, view, popup.Rect);
        view.Reveal(entries[index].Rect);
    }

    public void Close()
    {
        popup?.SetActive(false);
        popup?.Destroy();
        popup = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshCaption();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    void Choose(int chosen)
    {
        Close();
        Value = chosen;
    }

    void Set(int value, bool notify)
    {
        var isNew = Change(ref index, Math.Max(0, Math.Min(value, Options.Count - 1)));
        RefreshCaption();
        if (isNew && notify)
            Changed?.Invoke(index);
    }

    /// <summary>Below the control, or above it when the list does not fit below and there is more room there.</summary>
    void PlaceList(SceneObject list, UiScrollView view, UiRect screen)
    {
        var (min, max) = (screen.ScreenToLocal(Rect.ScreenBounds.Min), screen.ScreenToLocal(Rect.ScreenBounds.Max));
        list.Size(max.X - min.X, MaxListHeight).Rect.RebuildLayout();
        var height = MathF.Min(MaxListHeight, MaxListHeight - view.Viewport.Size.Y + view.Content.Size.Y);
        var (below, above) = (min.Y - screen.Area.Y - 2 * Gap, screen.Area.Max.Y - max.Y - 2 * Gap);
        var dropsDown = height <= below || below >= above;
        height = MathF.Min(height, dropsDown ? below : above);
        var middle = dropsDown ? min.Y - Gap - height / 2 : max.Y + Gap + height / 2;
        list.Height(height).At(Anchor.Centre, (min.X + max.X) / 2, middle);
    }
}
