namespace Nuva;

static class LoginScene
{
    public static readonly SceneAsset Asset = new(SceneNames.Login, () => [Build()]);

    static SceneObject Build()
    {
        var dialog = ModalTemplate.Build(Ui.Box("Ground").Stretch(), width: 920, y: -130).As(out Modal modal);
        modal.DetailsContentParent.With(
            Ui.Field("Login code", style: Theme.Number, align: Anchor.Centre).Named("Code Field").Width(620).As(out UiTextField code),
            Ui.Shelf(out var children, gap: 12, sunken: false).Named("Children").Size(744, 330).As(out var picker));
        children.Add(new ChildAccountCollectionView { accountCellRef = new("Child Cell", ChildCell) }, out var view);

        var login = new LoginManager
        {
            loginModal = modal,
            buttonGroup = modal.duelButtonsObject.Require<LayoutGroupLimiter>(),
            loginCodeField = code,
            childAccountSelectArea = picker,
            collectionView = view,
        };
        code.Limit = 40;
        code.Changed += login.OnTextUpdated;
        code.Submitted += login.LoginRequest;
        return Ui.Box("Title").Canvas(CanvasOrder.Scene).With(TitleArt.Build(), dialog).Add(login);
    }

    static SceneObject ChildCell() => Ui.Card().MinSize(width: 236).FitWidth(max: 480).Pressable()
        .With(
            Ui.Row(Ui.Medallion(Theme.Sky, 160).With(
                Ui.Box("Frame").Stretch(-10, -22, -10, 2).With(DisplayCameraTemplate.Portrait(small: true).As(out DisplayUI portrait)),
                Ui.Icon(Sprites.Egg, 110).At(Anchor.Centre).As(out var egg))),
            Ui.Label(Theme.Strong).As(out UiLabel name),
            Ui.Amount(Sprites.Coin, "", out var coins, Theme.Strong))
        .Add(new ChildAccountSelectionCell { vevodDisplay = portrait, noVevodDisplay = egg, childNameLabel = name, coinCounter = coins });
}
