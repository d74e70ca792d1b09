namespace Nuva;

/// <summary>Makes itself the logged-in child's Vevod, and the one that is steered, wherever it is put.</summary>
public sealed class MirrorPlayerVevodUnitBehaviour : NPCVevodUnitBehaviour
{
    public override void Init()
    {
        base.Init();
        Configure(Authentication.PlayingChild);
        vevodNameText.Text = Vevod?.Name ?? "";
        Owner.Add(new PlayerBehaviour());
        PlayerBehaviour.Instance?.SetPlayerVevod(this);
    }
}
