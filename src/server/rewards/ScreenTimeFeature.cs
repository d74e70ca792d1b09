/*
 * Keeps the list of apps for each pair of assignment and device, and takes off minutes as they are
 * used. A setup holds no minutes: they are in the assignment's ReadyMinutes, shared by all its
 * devices, and are filled by purchases and by the parent's give command.
 */
namespace Nuva.Server;

/// <summary>Which apps a reward of minutes opens on each device, and the spending of those minutes.</summary>
sealed class ScreenTimeFeature : Feature
{
    const string Setups = "api/device-screen-time-configurations/";
    const int LongestAppData = 20_000, LongestIdentifier = 200;

    public override void Map(Routes routes)
    {
        routes.Get(Setups, List);
        routes.Post<NewSetup>(Setups, Create);
        // Only the apps can be changed; the device and the assignment of a setup stay as they were
        // created.
        routes.Patch<Apps>(Setups + "{id}/", (call, body) =>
        {
            var setup = call.Owned<ScreenTimeSetupRow>();
            setup.AppData = Checked(body.AppData);
            return RewardReplies.Setup(call, setup);
        });
        // Ready minutes are untouched by this, as they belong to the assignment.
        routes.Delete(Setups + "{id}/", call =>
        {
            call.Remove(call.Owned<ScreenTimeSetupRow>());
            return Replies.Done;
        });
        routes.Post<Use>("api/screen-time-logs/", Spend);
    }

    static string Checked(string appData) => Check.Text(appData, "list of apps", LongestAppData);

    /// <summary>
    /// Covers all children of the family, not just the calling one. Without a device in the query,
    /// the setups of every device are listed.
    /// </summary>
    static object List(Call call)
    {
        var device = call.Query("device_identifier");
        return Replies.List(Families.ChildrenOf(call, call.Family)
            .SelectMany(child =>
                call.Of<ScreenTimeSetupRow>(child).Where(setup => device == null || setup.Device == device).ToList())
            .Select(setup => RewardReplies.Setup(call, setup)));
    }

    // A repeat, after an answer was lost, changes the one that is there.
    static object Create(Call call, NewSetup body)
    {
        var assignment = call.Owned<RewardAssignmentRow>(body.AssignmentId);
        var (device, apps) = (Check.Line(body.DeviceIdentifier, "device", LongestIdentifier), Checked(body.AppData));
        if (assignment.RewardIn(call).Currency != CustomReward.Currency.Minute)
            throw new Refusal("That reward is not screen time.");

        // The unique index allows one row for an assignment and device, so an existing row is
        // reused instead of adding a second.
        var setup = call.All<ScreenTimeSetupRow>()
            .SingleOrDefault(row => row.AssignmentId == assignment.Id && row.Device == device)
            ?? call.Add(new ScreenTimeSetupRow { ChildId = assignment.ChildId, AssignmentId = assignment.Id, Device = device,
                AppData = apps });
        setup.AppData = apps;
        return RewardReplies.Setup(call, setup);
    }

    static object Spend(Call call, Use use)
    {
        var reward = call.Owned<RewardRow>(use.RewardId);
        var assignment = RewardsFeature.AssignmentOf(call, call.Child, reward);
        // Minutes arrive as a negative change, so zero is refused along with anything positive.
        if (use.Minutes >= 0)
            throw new Refusal("Screen time can only be used here, not added.");
        // With 30 ready, -10 leaves 20 and -31 is refused, which keeps ReadyMinutes from falling
        // below 0.
        if (assignment.ReadyMinutes + use.Minutes < 0)
            throw new Refusal("You don't have that many minutes ready.");

        assignment.ReadyMinutes += use.Minutes;
        return Replies.Done;
    }

    sealed record NewSetup(int AssignmentId, string AppData, string DeviceIdentifier);

    sealed record Apps(string AppData);

    sealed record Use(int Minutes, int RewardId);
}
