namespace Nuva;

/// <summary>Keeps the child's own Dozazi that walk about this scene.</summary>
public sealed partial class PartnerVevodManager : Singleton<PartnerVevodManager>
{
    public required SceneObject spawnParent;
    public ComponentReference<PartnerVevodBehaviour> partnerVevodObj = UnitTemplates.Partner;
    public bool zOverride;

    public List<PartnerVevodBehaviour> PartnerVevodList { get; } = [];

    public PartnerVevodBehaviour SpawnPartnerVevod(Vevod vevod)
    {
        var partner = partnerVevodObj.Instantiate(spawnParent).Require<PartnerVevodBehaviour>();
        partner.zOverride = zOverride;
        partner.Configure(vevod);
        PartnerVevodList.Add(partner);
        return partner;
    }

    public PartnerVevodBehaviour? FindPartnerVevodBehaviour(Vevod? vevod) =>
        PartnerVevodList.Find(partner => partner.Exists() && partner.Vevod?.Id == vevod?.Id);
}
