namespace Nuva;

/// <summary>An egg in the bank. A press goes off to hatch it.</summary>
public sealed class EggCell : Component
{
    Vevod? cellVevod;

    public void Configure(Vevod vevod) => cellVevod = vevod;

    public void OnSelect()
    {
        if (cellVevod is not { VevodEggSource: var source } egg)
            return;
        AnalyticStore.Track("vevod_storage_hatch_egg", ("source", "egg_cell"), ("egg_source", Vevod.EggSource.ToString(source)));
        EggHatchCutsceneManager.HatchEgg(egg);
        UIManager.Instance?.dozazItorageMenu.OnClose();
    }

    protected override void OnCreated() => Owner.OnClick(OnSelect);
}
