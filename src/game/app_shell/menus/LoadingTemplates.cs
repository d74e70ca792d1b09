namespace Nuva;

static class LoadingTemplates
{
    public static SceneObject Screen() => Ui.Page(Theme.Sky).Named("Loading Screen").With(
        Ui.Box("Comic").Stretch().Add(new LoadingScreenComicBehaviour()).With(Comics.Panels()),
        Ui.Spinner(110).Inside(Anchor.BottomRight, Theme.Margin));

    /// <summary>It stops presses from the first frame, but shows only once the wait is long enough to notice.</summary>
    public static SceneObject Indicator() => Ui.Fill(Color.Clear).Named("Loading Indicator").Stretch().Inactive().With(
        Ui.Medallion(Theme.Cream, 190).At(Anchor.Centre).PoppingIn(delay: 0.25f).With(Ui.Spinner(130).At(Anchor.Centre)));
}
