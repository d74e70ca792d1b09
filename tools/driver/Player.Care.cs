namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>The middle of the Vevod that is being cared for, on the screen.</summary>
    public Vector2 VevodPoint => PointOf(StatusInteractions.ActiveVevodGameObject?.Owner.PointToWorld(new(0, 0.55f, 0)) ?? default);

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
        Scrub(strokes);
        Shot("washing", after: 0);
        PointerUp();
        Settle();
    }

    /// <summary>Takes the sponge and rubs with it, without letting go.</summary>
    public void Scrub(int strokes)
    {
        // As wide as a hand would rub on the Vevod as it is drawn: 70 pixels in a 1280×720 window.
        var reach = 105 * UiCanvas.ScreenScale;
        PointerDown(PointOf("Sponge"));
        MoveTo(VevodPoint, 0.3f);
        for (var stroke = 0; stroke < strokes; stroke++)
            MoveTo(VevodPoint + new Vector2(stroke % 2 == 0 ? reach : -reach, 0), 0.1f);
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
