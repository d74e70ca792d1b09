namespace Nuva.Server;

/// <summary>
/// What the first calls would otherwise wait for, done on spare cores while the host starts. It touches no file.
/// </summary>
static class WarmUp
{
    public static void Begin()
    {
        Task.Factory.StartNew(BuildModel, TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(PrepareReplies, TaskCreationOptions.LongRunning);
    }

    static void BuildModel()
    {
        using var db = new HouseholdDb(":memory:");
        db.Set<VevodRow>().Where(vevod => vevod.IsActive).ToQueryString();
    }

    static void PrepareReplies()
    {
        Replies.Serialize(Replies.List([Catalogue.All[0].WireKey]));
        foreach (var reply in new[] { typeof(Page<FamilyReply>), typeof(SignedInParentReply), typeof(ChildReply) })
            ServerJson.Options.GetTypeInfo(reply);
    }
}
