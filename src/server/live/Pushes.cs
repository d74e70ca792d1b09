namespace Nuva.Server;

/// <summary>Tells a child's running games of a change, once it is committed.</summary>
static class Pushes
{
    public static void Balance(Work work, ChildRow child) =>
        work.AfterCommit(() => work.Household.Listeners.Send(Topic.Balance, child.Id, BalanceFrame(child)));

    /// <summary>
    /// Makes the game reload its quest-board and mailman badges, and the family's names: for reviews, new mail, and a child
    /// or a parent renamed.
    /// </summary>
    public static void Quests(Work work, ChildRow child) => work.AfterCommit(
        () => work.Household.Listeners.Send(Topic.Quests, child.Id, Replies.Serialize(new { Data = new { UserPk = child.Id } })));

    public static byte[] BalanceFrame(ChildRow child) => Replies.Serialize(new { Data = new { child.Id, child.Coins } });
}
