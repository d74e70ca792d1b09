using System.Globalization;

namespace Nuva;

public sealed class ChildAccountSelectionCell : AsyncBehaviour
{
    public required DisplayUI vevodDisplay;
    public required SceneObject noVevodDisplay;
    public required UiLabel childNameLabel, coinCounter;

    Child? cellChild;
    LoginManager.ChildAccountSelected? selectedCallback;

    public DisplayUI VevodDisplay => vevodDisplay;

    public void ConfigureWithChild(Child child, LoginManager.ChildAccountSelected? callback)
    {
        (cellChild, selectedCallback) = (child, callback);
        var hatched = child.ActiveVevod is { DozazIpecie: not null, DateHatched: not null } vevod ? vevod : null;
        childNameLabel.Text = hatched is null ? child.FirstName : $"{child.FirstName} & {hatched.Name}";
        coinCounter.Text = child.Coins.ToString("N0", CultureInfo.InvariantCulture);
        ShowVevodDisplay(hatched is not null);
    }

    public void ShowVevodDisplay(bool shown)
    {
        vevodDisplay.Owner.Parent?.CheckSetActive(shown);
        noVevodDisplay.CheckSetActive(!shown);
    }

    public void OnTap()
    {
        if (cellChild is not null)
            selectedCallback?.Invoke(cellChild);
    }

    protected override void OnCreated() => Owner.OnClick(OnTap);
}

public sealed class AssetReferenceChildAccountSelectionCell(string name, Func<SceneObject> build)
    : ComponentReference<ChildAccountSelectionCell>(name, build);
