/*
 * Runs the parent avatar's two pieces of interface: a marker that a message is waiting, and a
 * speech bubble that holds it. Init finds the marker and asks for a message, and shows the marker
 * if there is one. Action opens the context options, and CreateParentMessage replaces the marker
 * with a bubble and asks again for its text. Both requests share messageRoutine, so a new one
 * cancels the one before. After each frame the bubble is dismissed if the player has walked off.
 */
namespace Nuva;

/// <summary>A parent's avatar, which has a kind word for the child. It is switched off in a portrait.</summary>
public sealed class InteractableParentAvatarBehaviour : InteractableOutlineObjectBehaviour
{
    const float MESSAGE_SPAWN_HEIGHT_OFFSET = 0.2f, MESSAGE_DESPAWN_DISTANCE = 0.2f;

    public required ComponentReference<ParentAvatarMessageUIBehaviour> parentAvatarMessageUIObj;
    public required InteractableContextActionBehaviour interactableContextActionBehaviour;

    ParentMessageAvailableUIBehaviour? parentMessageAvailableUI;
    ParentAvatarMessageUIBehaviour? parentMessageUI;
    RoutineConductor.Routine? messageRoutine;
    Vector3? messagePosition;
    Vector2? listenerPosition;
    bool talked;

    /// <summary>
    /// Worked out once and kept. A collider 1.8 high puts it 2.0 above the object's position, and
    /// no collider leaves 0.2.
    /// </summary>
    public Vector3 MessagePosition => messagePosition ??=
        Owner.Position + Vector3.Up * ((Owner.Get<Collider3D>()?.Bounds.Size.Y ?? 0) + MESSAGE_SPAWN_HEIGHT_OFFSET);

    static Vector2? PlayerPosition => PlayerBehaviour.Instance?.PlayerVevod?.GroundPosition;

    public override void Init()
    {
        if (IsDestroyed)
            return;

        base.Init();
        // Inactive objects are searched too, since the marker is hidden until a message is known
        // to wait.
        parentMessageAvailableUI = Owner.Scene?.Roots
            .Select(root => root.GetInChildren<ParentMessageAvailableUIBehaviour>(includeInactive: true))
            .FirstOrDefault(marker => marker is not null);
        talked = false;
        FetchMessage(message =>
        {
            if (message is not null)
                ShowParentMessageAvailable();
        });
    }

    public override void Action()
    {
        base.Action();
        RemoveBubble();
        AnalyticStore.Track("click_parent_avatar");
        UIManager.Instance?.interactWidget.InteractableBehave = interactableContextActionBehaviour;
    }

    public void CreateParentMessage()
    {
        // Clears an earlier bubble first, so there is one at a time.
        RemoveBubble();
        parentMessageAvailableUI?.Owner.SetActive(false);
        if (UIManager.Instance?.Canvas is not { } canvas)
        {
            NuvaDebug.LogEditorError("Missing UI Manager Canvas");
            return;
        }

        var bubble = parentMessageUI = parentAvatarMessageUIObj.Instantiate(canvas.Owner)
            .Require<ParentAvatarMessageUIBehaviour>();
        // First among its siblings, the bubble is drawn behind the rest of the canvas.
        bubble.Owner.SiblingIndex = 0;
        bubble.SetPosition(MessagePosition);
        // Remembers where the listener stood, as walking away is measured from there.
        listenerPosition = PlayerPosition;

        // Names are read before the request, so the text uses those current when the bubble
        // opened.
        var (nickname, vevodName) = (Authentication.LoggedInParentNickname, Authentication.LoggedInChild?.ActiveVevod?.Name);
        FetchMessage(message =>
        {
            // The bubble may have been dismissed while the answer was on its way.
            if (!bubble.Exists())
            {
                NuvaDebug.LogEditorError("Message UI Null");
                return;
            }

            // With no message from the parent, one of the stock lines is picked at random.
            bubble.SetText($"{nickname}: {message ?? Rng.Pick(KindWords(vevodName))}");
            talked = true;
        });
    }

    /// <summary>
    /// Replaces the inherited start, so only Init is run after the wait.
    /// </summary>
    protected override void OnStarted() => RoutineConductor.RunAfterWait(Init);

    // The Vevod stops on a node of the grid, which need not be as near the interaction point as the bubble asks.
    protected override void OnAfterFrame()
    {
        // With no Vevod present now, the bubble stays. If there was none when it opened, the
        // distance is taken from the interaction point instead.
        if (parentMessageUI.Exists() && PlayerPosition is { } position
            && Vector2.Distance(position, listenerPosition ?? InteractPoint) > MESSAGE_DESPAWN_DISTANCE)
            parentMessageUI.Despawn();
        if (parentMessageAvailableUI.Exists())
            parentMessageAvailableUI.SetPosition(MessagePosition);
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(messageRoutine);
        RemoveBubble();
    }

    static string[] KindWords(string? vevod) =>
    [
        $"{vevod} has grown so much since you were last here!",
        $"You and {vevod} continue to impress me every day!",
        "You did great completing your Quests last week. I’m proud of you 💖",
        "You learned so many new things and helped me so much. Keep it up! 💖",
        $"I am so proud of you and {vevod}’s progress, keep completing Quests to unlock more!",
    ];

    void FetchMessage(Action<string?> answered)
    {
        // Stopping the earlier request keeps a late answer about the marker from arriving after
        // the bubble has opened.
        RoutineConductor.Stop(messageRoutine);
        if (Authentication.LoggedInChild is { } child && Authentication.LoggedInParent is { } parent)
            messageRoutine = RoutineConductor.Run(ChildNetworkWorker.GetParentMessage(child, parent, answered));
    }

    void ShowParentMessageAvailable()
    {
        // Once a message has been spoken, the marker stays hidden until Init clears the flag.
        if (talked || !parentMessageAvailableUI.Exists())
            return;
        parentMessageAvailableUI.Owner.SetActive(true);
        parentMessageAvailableUI.SetPosition(MessagePosition);
    }

    void RemoveBubble() => parentMessageUI.IfExists()?.Owner.Destroy();
}
