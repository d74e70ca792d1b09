/*
 * Drives the shared modal, menus opened by reference and the dialogs for accounts, bonuses and
 * passcodes through a simulated player, then checks what is seen and which callbacks ran. The
 * player tests run inside a FreshGame session, Booted or AtHome, and reach the menus through its
 * UIManager; the cut-out theory calls CanvasManager directly. What a step starts may need later
 * frames to show, so many checks first advance frames or wait for text.
 */
namespace Nuva.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void CloseActionsGatherAcrossUsesAndRunOnce() => FreshGame.Booted(player =>
    {
        var modal = player.Find<UIManager>().Modal;
        var closes = "";
        var detail = Ui.Label("A detail", Theme.Body);
        modal.Configure(new("One", closeAction: () => closes += "a", details: new("More", [detail])));
        // The title and the details' heading, neither of which ends in punctuation, each gain a
        // full stop when spoken; the detail label's own words are left out.
        Assert.Equal("One. \n More.", modal.textToSpeechString);
        // Reconfigured without closing in between: the first close action must be kept and joined
        // by this one, while the first dialog's detail object must go.
        modal.Configure(new("Two!", "Body", closeAction: () => closes += "b"));

        player.Press("Close");
        // A further close straight after the press must find no actions left, or "ab" would grow.
        modal.OnClose();
        player.Frames();

        Assert.Equal("ab", closes);
        Assert.False(detail.Exists());
    });

    [Fact]
    public void ADialogButtonShowsItsCallersIconAndNoneLeftOverFromTheLast() => FreshGame.Booted(player =>
    {
        var modal = player.Find<UIManager>().Modal;
        modal.Configure(new("Ready?", buttons: new(single: new(() => { }, "Okay", icon: Sprites.ThumbsUp))));
        player.Frames();
        Assert.True(player.Sees(Target.Icon(Sprites.ThumbsUp)));

        // The same modal is configured again with no icon given, so the thumb must be cleared
        // rather than carried over.
        modal.Configure(new("Again?", buttons: new(single: new(() => { }, "Fine"))));
        player.Frames();
        Assert.False(player.Sees(Target.Icon(Sprites.ThumbsUp)));
        // Shows that the button itself is up, so the icon is not missing merely because the button
        // is hidden.
        Assert.True(player.Sees("Fine"));
    });

    [Fact]
    public void ABusyButtonRunsNoSecondRoutineAndOneThatHidesWhenDoneTakesNoPress() => FreshGame.Booted(player =>
    {
        var (begun, ended) = (0, 0);
        var modal = player.Find<UIManager>().Modal;
        modal.Configure(new("Buy", buttons: new(single: new(Work, "Pay"))));
        player.Press("Pay");
        // This press lands inside Work's two-second wait and must start nothing. The three seconds
        // that follow outlast the routine, so a second run would have shown in the counts.
        player.Press("Single Button");
        player.Wait(3);
        Assert.Equal((1, 1), (begun, ended));

        // Replaces only the routine, so the button keeps its "Pay" label. With disableAfterRoutine
        // it is gone from view once Work ends, which the last check of this round looks for.
        modal.singleActionButton.Configure(Work, disableAfterRoutine: true);
        player.Press("Pay");
        player.Press("Single Button");
        player.Wait(3);
        Assert.Equal((2, 2), (begun, ended));
        Assert.False(player.Sees("Pay"));

        var actions = 0;
        modal.Configure(new("Buy", buttons: new(single: new(() => actions++, "Pay"))));
        // The previous round ended with the button out of view, so it is switched on before it is
        // given work again.
        modal.singleActionButton.Owner.SetActive(true);
        // Adds a routine to a button that already has a plain action. The first press runs both
        // and the second neither, hence one more begun, one more ended and a single action.
        modal.singleActionButton.Configure(Work);
        player.Press("Pay");
        player.Press("Single Button");
        player.Wait(3);
        Assert.Equal((3, 3, 1), (begun, ended, actions));

        IEnumerator<Wait> Work()
        {
            // Counting on both sides of the wait tells a routine that was started twice from one
            // that was cut short.
            begun++;
            yield return Wait.Seconds(2);
            ended++;
        }
    });

    [Fact]
    public void AMenuThatCannotBeMadeOrARoutineThatThrowsBlocksNothing() => FreshGame.Booted(player =>
    {
        var ui = player.Find<UIManager>();
        // Both failures below carry this text, so it is declared before either can happen.
        player.ExpectError("boom");
        // The menu's factory throws, so there is no menu to hand over: the callback must not run,
        // and the indicator must still come down.
        ui.OpenMenu(new AssetReferenceMenu<Modal>("Broken", () => throw new InvalidOperationException("boom")),
            _ => Assert.Fail("The callback ran."), showLoadingIndicator: true);
        RoutineConductor.Run(Throwing(), showLoadingScreen: true);
        player.Frames(5);

        Assert.False(UIManager.OpeningMenuRef || ui.IsLoading);

        static IEnumerator<Wait> Throwing()
        {
            // The using declaration releases the hold as the exception leaves the iterator.
            // Throwing after a yield makes the failure happen in a later step, not within the
            // first one.
            using var hold = RoutineConductor.HoldLoading();
            yield return Wait.NextFrame;
            throw new InvalidOperationException("boom");
        }
    });

    [Fact]
    public void TheMenuOpenedLastIsInFrontAndWhollyHidesTheOnesItCoversUntilItCloses() => FreshGame.AtHome(player =>
    {
        var ui = player.Find<UIManager>();
        ui.DisplayNewsletter(onlyShowIfHaveUnread: false);
        player.WaitFor("Nuva News");
        // A dialog made on demand lies earlier in the tree than the news, which would be drawn over it.
        ui.OpenMenu(ui.ModalReference, dialog => dialog.Configure(new("On Top", "Opened after the news.")));
        player.WaitFor("On Top");
        // "Read More" is checked as well as the title, since a dialog that covered only part of
        // the news would leave it in view.
        Assert.False(player.Sees("Nuva News") || player.Sees("Read More"));
        // Covered is not closed: the newsletter stays open underneath, which lets it return
        // without being opened again.
        Assert.True(ui.newsletter.IsOpen && ui.IsCovered(ui.newsletter));

        // The shared modal is a different dialog from the one made on demand, so three now lie in
        // a stack, and each Close must uncover just the next one down.
        ui.Modal.Configure(new("Shared", "Opened last of all."));
        player.WaitFor("Shared");
        Assert.False(player.Sees("On Top"));
        player.Press("Close");
        player.WaitFor("On Top");
        player.Press("Close");
        player.WaitFor("Read More");
        Assert.False(ui.IsCovered(ui.newsletter));
    });

        [Fact]
    public void AClosedMenuIsFreed() => FreshGame.Booted(player =>
    {
        var closed = OpenAndClose(player);
        player.Wait(1);
        // Collected only after a second has passed, so that the closing is over; any strong
        // reference still held to the dialog would then keep the weak one alive.
        GC.Collect();
        Assert.False(closed.IsAlive);
    });

    [Fact]
    public void ThePausedDialogComesBackAfterAnyOther() => FreshGame.AtHome(player =>
    {
        Assert.IsType<Vevod>(Authentication.PlayingChild.ActiveVevod).IsPaused = true;
        GameManager.CheckAccountSpecialCases();
        player.WaitFor("Paused Account");

        // Puts another message up while the paused dialog is showing. That "Switch Accounts" can
        // be pressed after the Close proves that the paused dialog came back.
        NuvaDebug.DisplayLogAction?.Invoke("Something else");
        player.Press("Close");

        player.Press("Switch Accounts");
        player.WaitForScene(SceneNames.CareRoom);
        Assert.False(player.Sees("Paused Account"));
    });

    [Fact]
    public void ABonusThatCannotBeCollectedOfflineLeavesAClosableErrorAndIsOfferedAgain() => FreshGame.AtHome(player =>
    {
        const string waiting = """{"results":[{"id":7,"reason":"Tidy room","coins":5},{"id":8,"reason":"Second","coins":9}]}""";
        var offline = new ScriptedBackend();
        offline.Say(waiting);
        GameManager.CheckAccountSpecialCases();
        player.WaitFor("Collect Bonus");
        // Two rewards are waiting, but only the first in the list is offered.
        Assert.True(player.Sees("Tidy room") && !player.Sees("Second"));
        Assert.False(player.Sees("Close"));

        // With the scripted backend gone the redeeming gets no answer. The offer had no Close
        // button, so the error must bring one, or the player would be stuck.
        offline.Dispose();
        player.Press("Collect Bonus");
        player.WaitFor(Backend.NoAnswerText);
        player.Press("Close");
        Assert.False(player.Find<UIManager>().Modal.IsOpen);

        using var backend = new ScriptedBackend();
        // The failed attempt must not mark the reward as taken: the same list leads to the same
        // offer.
        backend.Say(waiting);
        GameManager.CheckAccountSpecialCases();
        player.WaitFor("Collect Bonus");
        // The reply to the redeeming is queued before the press that asks for it. The id 7 from
        // the list must then turn up in the request's path.
        backend.Say("""{"id":7,"reason":"Tidy room","coins":5}""");
        player.Press("Collect Bonus");
        player.WaitUntil(() => !player.Find<UIManager>().Modal.IsOpen);
        Assert.Contains(backend.Requests, sent => sent.Line == "POST /api/bonus-rewards/7/redeem/");
    });

    [Fact]
    public void ThePasscodePromptShowsItsWordsAndStaysUpUntilTheRightCode() => FreshGame.Booted(player =>
    {
        var (ui, done) = (player.Find<UIManager>(), 0);
        ui.OpenPasscodeModal(() => done++, "");
        player.Frames(3);
        Assert.False(ui.Modal.IsOpen);

        ui.OpenPasscodeModal(() => done++, "1234");
        player.WaitFor("Enter your passcode to continue.");
        player.Type("4321");
        // Four digits show as four dots with spaces between.
        Assert.True(player.Sees("• • • •") && !player.Sees("4321"), "the digits typed show as dots");
        player.Press("Confirm");
        Assert.True(player.Sees("Wrong Passcode") && player.Sees("Please try again."));

        player.Fill(Target.Of<UiTextField>(), "1234");
        player.Press("Confirm");
        // The wrong code left the prompt up with its callback not run; the right one does both at
        // once, running it a single time and closing.
        Assert.Equal((1, false), (done, ui.Modal.IsOpen));
    });

    /// <summary>
    /// Anchors are the safe area's edges divided by the width of 1000, so 100 to 900 gives 0.1 and
    /// 0.9. In landscape with both edges inset only one is heeded, the left for LandscapeLeft and
    /// the right for LandscapeRight, and that side's padding falls from 48 to 0. An inset on the
    /// other side alone is heeded with a padding of 12. Portrait heeds both and keeps 48.
    /// </summary>
    [Theory]
    [InlineData(CanvasManager.Orientation.LandscapeLeft, 0, 1000, 0, 1, 48, 48)]
    [InlineData(CanvasManager.Orientation.LandscapeLeft, 100, 900, 0.1f, 1, 0, 48)]
    [InlineData(CanvasManager.Orientation.LandscapeRight, 100, 900, 0, 0.9f, 48, 0)]
    [InlineData(CanvasManager.Orientation.LandscapeLeft, 0, 900, 0, 0.9f, 48, 12)]
    [InlineData(CanvasManager.Orientation.LandscapeRight, 100, 1000, 0.1f, 1, 12, 48)]
    [InlineData(CanvasManager.Orientation.Portrait, 100, 900, 0.1f, 0.9f, 48, 48)]
    [InlineData(CanvasManager.Orientation.Portrait, 0, 900, 0, 0.9f, 48, 48)]
    public void ContentKeepsClearOfCutOuts(
        CanvasManager.Orientation orientation, float from, float to, float minAnchor, float maxAnchor, int left, int right) =>
        Assert.Equal(
            new(minAnchor, maxAnchor, left, right), CanvasManager.HandleCanvasAdjustment(orientation, new Rect(from, 0, to - from, 500), 1000));

    /// <summary>
    /// Kept out of line so that the locals and the closure holding the dialog do not live on in the
    /// caller's frame, where they could keep it from being collected.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference OpenAndClose(Player player)
    {
        var reference = new WeakReference(null);
        player.Find<UIManager>().OpenMenu(ModalTemplate.Reference, dialog =>
        {
            reference.Target = dialog;
            // Closing destroys the dialog's own object, the condition under which it is expected
            // to be freed.
            dialog.Configure(new("Hello", closeAction: dialog.Owner.Destroy));
        });
        player.Press("Close");
        player.Press("Enter Code");
        return reference;
    }
}
