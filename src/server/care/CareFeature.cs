namespace Nuva.Server;

/// <summary>Petting, washing and the spa. Feeding is the use of an item.</summary>
sealed class CareFeature : Feature
{
    const int SpaPrice = 20;

    // The game adds a wash up in single-precision steps, so a whole one may arrive as a little more than 1.
    const double MostAtOnce = 1.1;

    public override void Map(Routes routes)
    {
        routes.Post<Amount>("api/dozazi/{id}/pet/", (call, body) => Cared(call, AtHome(call), trust: body.Checked));
        routes.Post<Amount>("api/dozazi/{id}/clean/", (call, body) => Cared(call, AtHome(call), dirtiness: body.Checked));
        routes.Post("api/dozazi/{id}/full-care/", Spa);
    }

    static object Cared(Call call, VevodRow vevod, double dirtiness = 0, double trust = 0) =>
        new { VevodExperience = Growth.Care(call, vevod, dirtiness: dirtiness, trust: trust) };

    static object Spa(Call call)
    {
        var vevod = AtHome(call);
        var child = vevod.Owner(call);
        var experience = Growth.Care(call, vevod, hunger: 1, dirtiness: 1, trust: 1);
        Coins.Spend(call, child, SpaPrice, "Spa");
        return new { VevodExperience = experience, child.Coins };
    }

    static VevodRow AtHome(Call call) =>
        call.Owned<VevodRow>() is var vevod && vevod.IsAway ? throw new Refusal($"{vevod.Name} is away on an adventure.") : vevod;

    sealed record Amount(double Percent)
    {
        public double Checked => Check.Between(Percent, "amount", 0, MostAtOnce);
    }
}
