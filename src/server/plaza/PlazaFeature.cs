namespace Nuva.Server;

sealed class PlazaFeature : Feature
{
    public override void Map(Routes routes) => routes.Get("api/users/plaza/", call => new
    {
        Users = call.All<ChildRow>().Where(child => child.Id != call.Child.Id).OrderBy(child => child.Id).ToList()
            .Where(child => Dozazi.ActiveOf(call, child).IsHatched)
            .Select(child => Passerby(call, child)),
    });

    /// <summary>A child of another family goes by username alone, and shows neither coins nor passcode.</summary>
    static ChildReply Passerby(Call call, ChildRow child) => ChildReply.Of(call, child) with
    {
        Name = child.FamilyId == call.Family.Id ? child.Name : child.Username ?? "",
        AccountPasscode = null,
        Coins = 0,
    };
}
