namespace Nuva;

/// <summary>A line that shows for a few seconds and needs no answer: what was shared, or why nothing could be read aloud.</summary>
public sealed class Notice : Component
{
    const float Seconds = 5;

    public required SceneObject plate;
    public required UiLabel label;

    public static SceneObject Build() => Ui.Box("Notice").Stretch().Unhittable()
        .With(Ui.Card(Theme.Butter).Row(Theme.Gap).Padding(40, 24, 40, 32).Inside(Anchor.Top, Theme.Margin).PoppingIn().Inactive().As(out var plate)
            .With(Ui.Icon(Sprites.Info), Ui.Label(Theme.Strong).As(out UiLabel label)))
        .Add(new Notice { plate = plate, label = label });

    protected override void OnEnabled() => Device.ShareSheet.Noticed += Show;

    protected override void OnDisabled() => Device.ShareSheet.Noticed -= Show;

    public void Show(string line)
    {
        label.Text = line;
        StopAllRoutines();
        StartRoutine(ShowForAWhile());
    }

    IEnumerator<Wait> ShowForAWhile()
    {
        plate.SetActive(true);
        yield return Wait.RealSeconds(Seconds);
        plate.SetActive(false);
    }
}
