/*
 * Tells the game who is signed in and who is in the family, lets a child's username be set, and
 * registers the family and child commands.
 */
namespace Nuva.Server;

sealed class FamiliesFeature : Feature
{
    const int LongestUsername = 20;

    public override void Map(Routes routes)
    {
        routes.Get("api/users/me/", call => new SignedInParentReply(call.Parent));
        routes.Get("api/families/", call => Replies.List([FamilyReply.Of(call)]));
        routes.Patch<NewUsername>("api/users/{id}/", SetUsername);
    }

    public override void AddCommands(ParentCommands parent)
    {
        FamilyCommands.AddTo(parent);
        ChildCommands.AddTo(parent);
    }

    static ChildReply SetUsername(Call call, NewUsername body)
    {
        var child = call.Owned<ChildRow>();
        // Unlike a first name, a username is not compared with those of siblings, so two children
        // may pick the same.
        child.Username = Check.Line(body.Username, "username", LongestUsername);
        return ChildReply.Of(call, child);
    }

    sealed record NewUsername(string? Username);
}
