/*
 * Opens the settings menu on a click; without a UIManager nothing happens.
 */
namespace Nuva;

public sealed class SettingsButton : Component
{
    public void OnClick() => UIManager.Instance?.SettingsMenu.OnOpen();

    protected override void OnCreated() => Owner.OnClick(OnClick);
}
