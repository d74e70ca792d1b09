namespace Nuva.Server;

/// <summary>Whose Dozazi stroll about the plaza: the household's other children, and the island's residents.</summary>
sealed class PlazaFeature : Feature
{
    public override void Map(Routes routes) => routes.Get("api/users/plaza/", call =>
    {
        var me = call.Child.Id;
        Residents.Wake(call);
        return new
        {
            Users = call.All<VevodRow>().Where(vevod => vevod.IsActive && vevod.HatchedAt != null && vevod.ChildId != me)
                .OrderBy(vevod => vevod.ChildId).ToList().ConvertAll(vevod => Neighbour.Of(call, vevod)),
        };
    });

    /// <summary>Only a child's own family learns the real name.</summary>
    sealed record Neighbour(int Id, string? Name, string Username, VevodReply ActiveVevod)
    {
        public static Neighbour Of(Call call, VevodRow vevod)
        {
            var child = vevod.Owner(call);
            var name = child.FamilyId == call.Family.Id ? child.Name : null;
            return new(child.Id, name, child.Username ?? name ?? "Mystery Player", VevodReply.Of(call, vevod));
        }
    }
}
