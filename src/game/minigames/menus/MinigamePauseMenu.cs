/*
 * Resumes or quits a paused run. Quitting asks first in the shared modal; once confirmed, it
 * closes this menu and gives MinigameManager a callback that closes the modal.
 */
namespace Nuva;

public sealed class MinigamePauseMenu : Menu
{
    public void OnResumeButton()
    {
        OnClose();
        MinigameManager.Instance?.Resume();
    }

    public void OnQuitButton() => UIManager.Instance?.Modal.Configure(new(
        title: "Are You Sure?",
        body: "You will lose your progress if you leave now.",
        buttons: new(single: new(Quit, "Quit", icon: Sprites.Door))));

    void Quit()
    {
        OnClose();
        MinigameManager.Instance?.Quit(() => UIManager.Instance?.Modal.OnClose());
    }
}
