/*
 * Listens to the share sheet while enabled; each line it receives goes into the label of a card
 * that starts inactive, and a routine shows the card, waits and hides it.
 */
namespace Nuva;

/// <summary>A desktop has no share sheet, so this says for a few seconds what was done instead.</summary>
public sealed class ShareNotice : Component
{
    const float Seconds = 5;

    public required SceneObject plate;
    public required UiLabel label;

    public static SceneObject Build() => Ui.Box("Notice").Stretch().Unhittable()
        .With(Ui.Card(Theme.Butter).Row(Theme.Gap).Padding(40, 24, 40, 32).Inside(Anchor.Top, Theme.Margin).PoppingIn().Inactive().As(out var plate)
            .With(Ui.Icon(Sprites.Share), Ui.Label(Theme.Strong).As(out UiLabel label)))
        .Add(new ShareNotice { plate = plate, label = label });

    protected override void OnEnabled() => Device.ShareSheet.Noticed += Show;

    protected override void OnDisabled() => Device.ShareSheet.Noticed -= Show;

    void Show(string line)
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
