/*
 * Tests an object's position against four lines set beyond the screen's edges and destroys the
 * object once it has crossed one whose check is on. Nothing here runs by the frame: the code that
 * moves the object has to call TryDestroyObjectOffScreen.
 */
namespace Nuva;

/// <summary>Removes its object once it is well off the screen, whenever its owner asks.</summary>
public sealed class OutOfBoundsBehaviour : Component
{
    /// <summary>In pixels.</summary>
    public Vector2 offscreenOffsetMin = new(-200), offscreenOffsetMax = new(200);

    public bool checkLeft = true, checkRight = true, checkTop = true, checkBottom = true;

    Vector2 topScreenBuffer, bottomScreenBuffer, leftScreenBuffer, rightScreenBuffer;

    public static Camera? MinigameCamera => MinigameManager.Instance?.GameCamera;

    public static bool CanTryToDestroy => MinigameManager.IsLive && MinigameCamera.Exists();

    public void TryDestroyObjectOffScreen()
    {
        if (CanTryToDestroy && ShouldDestroy())
            Owner.Destroy();
    }

    public bool ShouldDestroy() => MinigameCamera is { } camera && Owner.Position is var at
        && ((checkLeft && at.X < camera.ScreenToWorld(leftScreenBuffer).X)
            || (checkRight && at.X > camera.ScreenToWorld(rightScreenBuffer).X)
            || (checkTop && at.Y > camera.ScreenToWorld(topScreenBuffer).Y)
            || (checkBottom && at.Y < camera.ScreenToWorld(bottomScreenBuffer).Y));

    protected override void OnCreated()
    {
        // The lines are fixed in pixels here and turned into world positions at each test, so a
        // moving camera is allowed for. On a screen 1920 wide, the left one is at -200 and the
        // right one at 2120.
        var middle = Screen.Size / 2;
        topScreenBuffer = new(middle.X, Screen.Height + offscreenOffsetMax.Y);
        bottomScreenBuffer = new(middle.X, offscreenOffsetMin.Y);
        leftScreenBuffer = new(offscreenOffsetMin.X, middle.Y);
        rightScreenBuffer = new(Screen.Width + offscreenOffsetMax.X, middle.Y);
    }
}
