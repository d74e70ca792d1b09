namespace Nuva;

/// <summary>Reports true as it is pressed, and false as it is let go.</summary>
sealed class HeldButton(Action<bool> changed) : Component, IPressTarget
{
    public void OnPress(UiPointer pointer) => changed(true);

    public void OnRelease(UiPointer pointer) => changed(false);
}
