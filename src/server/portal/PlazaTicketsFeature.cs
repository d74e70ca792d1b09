namespace Nuva.Server;

/// <summary>Vouches for a child to the plaza's servers. With no secret the ticket is empty, as they then ask for none.</summary>
sealed class PlazaTicketsFeature : Feature
{
    public override void Map(Routes routes) => routes.Get("api/plaza-ticket/", call =>
    {
        var (child, secret) = (call.Child, call.Household.Options.PlazaSecret);
        return new { Ticket = string.IsNullOrEmpty(secret) ? "" : PlazaTicket.Sign(child.Id, call.Now, secret) };
    });
}
