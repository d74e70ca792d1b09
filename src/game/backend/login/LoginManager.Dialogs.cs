using Button = Nuva.LoadableActionButton.Configurable;

namespace Nuva;

public sealed partial class LoginManager
{
    const string GO_BACK = "Go Back";
    const string LOG_IN = "Log In!";

    public required Modal loginModal;
    public required LayoutGroupLimiter buttonGroup;
    public required UiTextField loginCodeField;
    public required SceneObject childAccountSelectArea;
    public required ChildAccountCollectionView collectionView;

    public Modal LoginModal => loginModal;

    // A picture beside each word, for the children who cannot read yet.
    static readonly Dictionary<string, Sprite> ButtonIcons = new()
    {
        ["Create Account"] = Sprites.Plus,
        ["Enter Code"] = Sprites.Key,
        ["Child"] = Sprites.Child,
        ["Parent"] = Sprites.Parent,
        ["Ask Parent"] = Sprites.Share,
        [GO_BACK] = Sprites.Back,
        [LOG_IN] = Sprites.Play,
        ["Return to Login"] = Sprites.Back,
    };

    Button goBackButton;

    /// <summary>Binds "Log In!" to what the code field now holds.</summary>
    public void OnTextUpdated(string text)
    {
        loginModal.ConfigureButtons(CodeButtons(text), out _);
        ShowButtonIcons();
    }

    static void UseShareLink(bool isChildCreate)
    {
        AnalyticStore.Track(isChildCreate ? "child_no_account_share" : "parent_no_account_create");
        var settings = GameSettings.Current;
        var link = Device.App.Platform == DevicePlatform.IPhone ? settings.PARENT_APP_STORE_URL : settings.PARENT_SIGN_UP_URL;
        if (isChildCreate)
        {
            Device.ShareSheet.Share(
                "Download Nuva For Me!",
                "I want to use Nuva to make routine building more fun! Please help me create an account by downloading Nuva here: ",
                link);
        }
        else
        {
            Device.Browser.Open(link);
        }
    }

    void ConfigureEntryModal() => Show(OrientationAxis.Vertical, body: null, new(
        main: new(OnCreateAccountButton, "Create Account", buttonColor: NuvaColors.Login.confirm),
        secondary: new(OnLoginButton, "Enter Code", buttonColor: NuvaColors.Login.secondOption)));

    void OnCreateAccountButton()
    {
        AnalyticStore.Track("child_no_account");
        ConfigureChildParentChoicePromptModal();
    }

    void ConfigureChildParentChoicePromptModal() => Show(OrientationAxis.Vertical, "Are you a parent or a child?", new(
        main: new(() => ConfigureCreateAccountModal(true), "Child", buttonColor: NuvaColors.Login.firstOption),
        secondary: new(() => ConfigureCreateAccountModal(false), "Parent", buttonColor: NuvaColors.Login.secondOption)));

    void ConfigureCreateAccountModal(bool isChildCreate)
    {
        AnalyticStore.Track("create_account_choice", ("persona", isChildCreate ? "child" : "parent"));
        var (advice, label, color) = isChildCreate
            ? ("Click the button below to ask your parent to create an account for you.", "Ask Parent", NuvaColors.Login.firstOption)
            : ("If you don’t have the Parent App setup yet, click the button below to get started. It only takes 5 minutes!",
                "Create Account", NuvaColors.Login.secondOption);
        Show(OrientationAxis.Horizontal, "To access the Nuva Pet Game, you will need a login code from the Parent App. " + advice,
            new(main: new(() => UseShareLink(isChildCreate), label, buttonColor: color), secondary: goBackButton));
    }

    void OnLoginButton()
    {
        AnalyticStore.Track("child_has_account");
        loginCodeField.SetTextWithoutNotify(Authentication.Code);
        ConfigureLoginModal();
    }

    void ConfigureLoginModal(string? error = null)
    {
        loginCodeField.Owner.CheckSetActive(true);
        childAccountSelectArea.CheckSetActive(false);
        Show(OrientationAxis.Horizontal, "Enter the Nuva login code from your parent!", CodeButtons(loginCodeField.Text),
            new(string.IsNullOrWhiteSpace(error) ? null : error, shouldInstantiate: false));
        loginCodeField.Focus();
    }

    void ConfigureChildAccountSelectModal()
    {
        DisplayCameraConductor.ClearVevodDisplayCameras(false);
        collectionView.PopulateWithChildren(Authentication.GetAllChildren, OnChildChosen);
        loginCodeField.Owner.CheckSetActive(false);
        childAccountSelectArea.CheckSetActive(true);
        loginModal.Configure(new(showClose: false, details: new(shouldInstantiate: false), buttons: new(single: new(() =>
        {
            Authentication.FlushValues();
            ConfigureLoginModal();
        }, "Return to Login", buttonColor: NuvaColors.Login.back))));
        ShowButtonIcons();
    }

    Modal.ButtonSettings CodeButtons(string code) =>
        new(main: new(() => LoginRequest(code), LOG_IN, buttonColor: NuvaColors.Login.confirm), secondary: goBackButton);

    void Show(OrientationAxis buttonAxis, string? body, Modal.ButtonSettings buttons, Modal.DetailsSettings? details = null)
    {
        buttonGroup.Orientation = buttonAxis;
        // The main button stands on top in a column, and on the right in a row.
        loginModal.mainActionButton.Owner.SiblingIndex = buttonAxis == OrientationAxis.Vertical ? 0 : 1;
        loginModal.Configure(new(body: body, showClose: false, details: details, buttons: buttons));
        ShowButtonIcons();
    }

    void ShowButtonIcons()
    {
        foreach (var button in (LoadableActionButton[])[loginModal.mainActionButton, loginModal.secondaryActionButton, loginModal.singleActionButton])
        {
            if (button.Icon is not { } icon)
                continue;
            icon.Sprite = ButtonIcons.GetValueOrDefault(button.buttonDisplayText.Text);
            icon.Owner.CheckSetActive(icon.Sprite is not null);
        }
    }
}
