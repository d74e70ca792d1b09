namespace Nuva;

static class NewsletterTemplate
{
    public static SceneObject Build()
    {
        var menu = Ui.Dim().Named("Newsletter").Inactive().With(
            Ui.Window("Nuva News", Sprites.News).Closable(out var close).With(
                Ui.Box("Picture").Size(1152, 648).Masked(cornerRadius: 36).As(out UiRect frame).With(
                    Ui.Box("Image").Stretch().Add(new UiImage { Fit = PictureFit.Cover }, out var image),
                    Ui.Fill(Theme.White.WithAlpha(0.95f)).Named("Story").Dock(Edge.Bottom, 0).Masked().As(out UiRect story)),
                Ui.Buttons(Ui.Button(Theme.Gold).As(out UiButton readMore).With(
                    Ui.Icon(Sprites.Star, 68),
                    Ui.Label("Read More", Theme.ButtonText).As(out var more),
                    Ui.Label("Show Less", Theme.ButtonText).Inactive().As(out var less))),
                Ui.RoundButton(Sprites.ArrowLeft, size: 120).Named("Previous").Floating().CentredOn(Anchor.Left, y: 40).As(out UiButton left),
                Ui.RoundButton(Sprites.ArrowRight, size: 120).Named("Next").Floating().CentredOn(Anchor.Right, y: 40).As(out UiButton right),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak)));

        var newsletter = new Newsletter
        {
            closeButton = close,
            textToSpeech = speak,
            imageSpace = image,
            imageRect = frame,
            textHolderParent = story,
            textHolder = new("News Text", TextHolder),
            readMoreText = more,
            showLessText = less,
            arrows = [left.Owner, right.Owner],
            plainPicture = new("Plain News", () => TitleArt.Island),
        };
        readMore.Clicked += newsletter.ReadMore;
        left.Clicked += newsletter.MoveLeft;
        right.Clicked += newsletter.MoveRight;
        return menu.Add(newsletter);
    }

    static SceneObject TextHolder() => Ui.Box().Stretch(64, 24)
        .With(
            Ui.Label(Theme.Title).Dock(Edge.Top, 84).As(out UiLabel title),
            Ui.Paragraph().Stretch(top: 92).As(out UiLabel description))
        .Add(new NewsItemTextHolder { titleText = title, descriptionText = description });
}
