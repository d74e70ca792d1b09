/*
 * Shows a chat's responses and sends the child's answers to the backend. Open has the UI build the
 * menu and calls Configure, which fills both bubbles through UpdateMessage. The bottom bubble is
 * for listening and the top one for replying, and both follow the same response index. A reply
 * runs as a routine whose answer comes back through UpdateMessage, so one menu can carry several
 * exchanges. An empty chat or an error closes the menu, which also destroys it and gives the HUD
 * back.
 */
using static Nuva.VevodNetworkWorker;

namespace Nuva;

/// <summary>
/// The Vevod's lines in a speech bubble, one at a time, and a field to answer in. It is made anew for each chat.
/// </summary>
public sealed class TalkingVevodMenu : CanvasAdjustedMenu
{
    /// <summary>The children who have been offered the disclaimer in this run.</summary>
    static readonly HashSet<int> familyDisclaimerReceivedList = [];

    /// <summary>The top one shows while the child types.</summary>
    public required ChatContainer topContainer, bottomContainer;

    public required SceneObject replyButton;
    public required UiTextField replyInput;
    public required UiLabel disclaimerText;

    List<VevodChatResponse> responses = [];
    int currentResponseIndex;
    /// <summary>
    /// canceled is set when editing ends without a submit, and TrySendReply clears it so that the
    /// next reply can go out.
    /// </summary>
    bool canReply, showFeedGesture, canceled;
    RoutineConductor.Routine? vevodChatRoutine;

    public static VevodGameObject? ActiveVevodGameObject => StatusInteractions.ActiveVevodGameObject;

    /// <summary>Puts the HUD away and opens a menu on this chat.</summary>
    public static void Open(VevodChatModel chat)
    {
        if (UIManager.Instance is not { } ui)
            return;

        // However it began, from the HUD's button or with a snack the Vevod was too full for, this is a chat.
        MissionsManager.TryCompleteGuidedStep(MissionStep.GuidedTutorialKey.ClickChat);

        NavigationCanvas.Instance?.Mask.SetMask(true);
        Device.Haptics.Play(Haptic.Success);
        ui.OpenMenu(ui.TalkingVevodReference, menu => menu.Configure(chat));
    }

    public void Configure(VevodChatModel chat)
    {
        // Opening comes first because UpdateMessage closes the menu again if the chat has no
        // responses.
        OnOpen();
        UpdateMessage(chat);
    }

    public void ViewAdditionalText(bool showBelow)
    {
        // With three responses the index stays within 0 to 2, so paging down from 2 shows the last
        // one again. There must be at least one response, since Math.Clamp throws when its upper
        // bound is -1; UpdateMessage closes an empty chat.
        currentResponseIndex = Math.Clamp(currentResponseIndex + (showBelow ? 1 : -1), 0, responses.Count - 1);
        ActiveVevodGameObject?.AnimatorBehaviour.PlayTalkAnimation();
        // Both bubbles are kept on the same line, so switching to the reply view does not change
        // what is being answered.
        topContainer.UpdateText(responses[currentResponseIndex].Text, currentResponseIndex);
        bottomContainer.UpdateText(responses[currentResponseIndex].Text, currentResponseIndex);
    }

    public void OpenReplyToVevod()
    {
        topContainer.ContainerObject.SetActive(true);
        bottomContainer.ContainerObject.SetActive(false);
        disclaimerText.Owner.SetActive(false);
        // Focus comes after the top container is shown, because the field sits inside it.
        replyInput.Focus();
    }

    public void TrySendReply(string replyText)
    {
        // Hidden before anything is sent: this ends the field's editing, and OnEditEnded ignores
        // that once the container is inactive. Otherwise one reply could be sent twice.
        topContainer.ContainerObject.SetActive(false);
        if (canceled || string.IsNullOrWhiteSpace(replyText))
        {
            canceled = false;
            ShowNormalView();
            return;
        }

        AnalyticStore.Track("reply_to_vevod");
        vevodChatRoutine =
            RoutineConductor.Run(VevodChat(Authentication.PlayingChild, onReply, onError, replyText), showLoadingIndicator: true);

        void onReply(VevodChatModel chat)
        {
            UpdateMessage(chat);
            // UpdateMessage has closed the menu if the answer held no responses, and then there is
            // no view to return to.
            if (!IsOpen)
                return;
            Device.Haptics.Play(Haptic.Success);
            ShowNormalView();
        }

        void onError(string error)
        {
            OnClose();
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }
    }

    public override void OnOpen()
    {
        if (!IsDestroyed)
            base.OnOpen();
    }

    public override void OnClose()
    {
        base.OnClose();
        Owner.Destroy();
        NavigationCanvas.VevodIsChatting = false;
        if (NavigationCanvas.Instance is not { } hud)
            return;

        hud.Mask.SetMask(false);
        // Reflects the latest chat received, as each UpdateMessage overwrites the flag.
        if (showFeedGesture)
            hud.CareStatus.LockStat(StatusInteractions.UserAction.Feed);
        hud.CheckVevodDialogue();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        replyInput.EditEnded += OnEditEnded;
    }

    protected override void OnDisabled()
    {
        replyInput.EditEnded -= OnEditEnded;
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        // Stops a reply still under way, so that its callbacks do not reach a destroyed menu.
        RoutineConductor.Stop(vevodChatRoutine);
        base.OnDestroyed();
    }

    void OnEditEnded(string text)
    {
        // Sending hides the field, which ends its editing too.
        if (!topContainer.ContainerObject.ActiveInTree)
            return;

        // Leaving the field without submitting counts as cancelling, and the typed text is then
        // dropped.
        canceled = !replyInput.WasSubmitted;
        TrySendReply(text);
    }

    void ShowNormalView()
    {
        bottomContainer.ContainerObject.SetActive(true);
        // Clears the field without raising its change event, so the next reply starts empty.
        replyInput.SetTextWithoutNotify("");
    }

    void UpdateMessage(VevodChatModel chat)
    {
        (responses, showFeedGesture, canReply) = (chat.Responses, chat.ShowFeedingGesture, chat.CanReply);
        if (!responses.HasItems())
        {
            OnClose();
            return;
        }

        currentResponseIndex = 0;
        ActiveVevodGameObject?.AnimatorBehaviour.PlayTalkAnimation();
        // Add returns true only for a child not yet in the set, so the disclaimer shows at most
        // once per child in a run. canReply is tested first, so a chat that takes no answer does
        // not use up that turn.
        var showsDisclaimer = canReply && familyDisclaimerReceivedList.Add(Authentication.LoggedInChildId)
            && ExperimentManager.IsOn(ExperimentManager.Experiment.Name.Case.AIChatDisclaimer);
        topContainer.Configure(chat);
        bottomContainer.Configure(chat);
        disclaimerText.Owner.CheckSetActive(showsDisclaimer);
        // The space after each part keeps sentences apart when spoken: "Hi!" and "Play?" become
        // "Hi! Play? ".
        textToSpeechString =
            (showsDisclaimer ? $"{disclaimerText.Text} " : "") + string.Concat(responses.Select(line => $"{line.Text} "));
        replyButton.CheckSetActive(canReply);
    }

    /// <summary>A speech bubble with its paging buttons.</summary>
    public sealed class ChatContainer(SceneObject containerObject, SceneObject paginationArea, UiButton moveUp, UiButton moveDown,
        UiLabel chatText)
    {
        int chatMessageEndIndex;

        public SceneObject ContainerObject => containerObject;

        public void Configure(VevodChatModel chat)
        {
            // An index, not a count: one response gives 0 and hides the paging, two give 1 and
            // show it.
            chatMessageEndIndex = chat.Responses.Count - 1;
            paginationArea.CheckSetActive(chatMessageEndIndex > 0);
            if (chat.Responses is [var first, ..])
                UpdateText(first.Text, 0);
            else
                containerObject.CheckSetActive(false);
        }

        public void UpdateText(string text, int currentMessageIndex)
        {
            // With three lines, index 0 allows only down, 1 allows both and 2 allows only up.
            chatText.Text = text;
            (moveUp.Interactable, moveDown.Interactable) = (currentMessageIndex > 0, currentMessageIndex < chatMessageEndIndex);
        }
    }
}
