namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>The middle of the Vevod in the care room, on the screen.</summary>
    public Vector2 VevodPoint => PointOf(Find<CareRoomManager>().ActiveVevodGameObject?.Owner.PointToWorld(new(0, 0.55f, 0)) ?? default);

    public void OpenCareView()
    {
        WaitUntil(() => !UIManager.IsMenuDelayActive, description: "no menu was in the way");
        PressAt(VevodPoint);
        WaitFor("Sponge");
        Wait(1.2f);
    }

    /// <summary>Drags the first food of the tray to the Vevod, and waits until it has been eaten.</summary>
    public void Feed()
    {
        Drag("Food", VevodPoint);
        Wait(3);
    }

    public void Wash(int strokes = 40)
    {
        PointerDown(PointOf("Sponge"));
        MoveTo(VevodPoint, 0.3f);
        for (var stroke = 0; stroke < strokes; stroke++)
            MoveTo(VevodPoint + new Vector2(stroke % 2 == 0 ? 70 : -70, 0), 0.1f);
        Shot("washing", after: 0);
        PointerUp();
        Settle();
    }

    public void Pet(int times = 1)
    {
        for (var left = times; left > 0; left--)
        {
            PressAt(VevodPoint);
            Wait(0.3f);
        }
    }
}
