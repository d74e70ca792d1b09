namespace Nuva;

public class DeeplinkDestination
{
    public virtual void Handle() { }
}

/// <summary>Signs in with a code, unless somebody is signed in already.</summary>
public sealed class ChildLoginDeeplinkDestination(string childLoginCode) : DeeplinkDestination
{
    public override void Handle()
    {
        if (!Authentication.HasToken)
            LoginManager.Instance?.LoginRequest(childLoginCode);
    }
}

public sealed class QuestBoardDeeplinkDestination : DeeplinkDestination
{
    public override void Handle()
    {
        // Opened any earlier, the board would be forgotten by the first scene's load and left showing over a world that takes presses.
        if (Authentication.HasToken && Authentication.HasChildId)
            RoutineConductor.RunOnConditional(HasArrived, () => UIManager.Instance?.QuestBoardMenu.OnOpen());
    }

    static bool HasArrived() => !SceneConductor.IsLoading && !SceneConductor.IsAuthenticationScene(SceneConductor.ActiveSceneName);
}
