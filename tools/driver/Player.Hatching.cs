namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>Presses through a cutscene's lines until something can be seen.</summary>
    public void ReadOnUntil(Target target) => ReadOnUntil(() => Sees(target));

    public void ReadOnUntil(Func<bool> hasArrived)
    {
        var dialogue = Find<UIManager>().VnDialogue;
        for (var presses = 0; presses < 200 && !hasArrived(); presses++)
        {
            if (dialogue.IsOpen && !Find<UIManager>().Modal.IsOpen)
                PressAt(new(Screen.Width * 0.6f, Screen.Height * 0.12f));
            Wait(0.3f);
        }
        Check(hasArrived(), "the cutscene led where it should");
    }

    public void PickEgg(string species)
    {
        ReadOnUntil($"{species} Egg");
        Press($"{species} Egg");
        ReadOnUntil($"Pick {species}!");
        Press($"Pick {species}!");
    }

    /// <summary>Reads on until the egg may be tapped, and taps it until it breaks.</summary>
    public void CrackEgg()
    {
        ReadOnUntil(() => FlagManager.CheckFlag(EggHatchScript.Cues.InteractiveAnimation, true));
        Wait(1);
        var egg = Find<VevodEggBehaviour>();
        for (var taps = 0; egg.Exists(); taps++)
        {
            Check(taps < 5, "the egg broke within four taps");
            PressAt(PointOf(new Vector3(0, Eggs.HalfHeight + 0.1f, Eggs.Radius)));
            Wait(0.4f);
            Shot("tapped", after: 0);
        }
    }

    public void NameVevod(string name)
    {
        ReadOnUntil("Name Your Vevod!");
        Type(name);
        Press("Confirm");
    }
}
