namespace Nuva.Server;

/// <summary>One stretch of play. Stretches may overlap, and one whose game crashed never ends.</summary>
sealed class SessionRow : ChildOwnedRow
{
    public required DateTimeOffset StartedAt { get; set; }

    public DateTimeOffset? EndedAt { get; set; }
}

sealed class SessionsFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("api/session-lengths/",
            call => new { call.Add(new SessionRow { ChildId = call.Child.Id, StartedAt = call.Now }).Id });
        routes.Post("api/session-lengths/{id}/end/", call =>
        {
            call.Owned<SessionRow>().EndedAt ??= call.Now;
            return Replies.Done;
        });
    }
}
