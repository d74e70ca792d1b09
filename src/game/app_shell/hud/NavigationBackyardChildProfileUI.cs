namespace Nuva;

/// <summary>Says whose backyard this is. Of a child from another family it shows only the username.</summary>
public sealed class NavigationBackyardChildProfileUI : Component
{
    public required UiLabel playerNameText;

    protected override void OnEnabled() => Authentication.NamesChangedAction += Reconfigure;

    protected override void OnDisabled() => Authentication.NamesChangedAction -= Reconfigure;

    public void Reconfigure()
    {
        if (GameManager.BackyardOfChild is not { } owner)
            return;

        var isFamily = Authentication.GetAllChildren.Exists(child => child.RemoteId == owner.RemoteId);
        playerNameText.Text = $"{(isFamily ? owner.FirstName : owner.Username)}'s";
    }
}
