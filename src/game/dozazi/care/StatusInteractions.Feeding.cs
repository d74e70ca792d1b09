/*
 * Handles food dropped on the Vevod, from the drop to the server's answer. A full Vevod declines
 * with a chat; otherwise BeginMeal queues the piece and starts TryFeedVevod, which takes a bite at
 * each tick. Partway through, FeedQueuedItem takes the piece from the child's inventory and sends
 * it, raising hunger before the answer comes and undoing that on an error. The queued item is
 * cleared as it is taken, so a meal sends its food once, even if it is cut short.
 */
using static Nuva.Configs.MissionStep;

namespace Nuva;

public sealed partial class StatusInteractions
{
    const float TooFullFrom = 0.95f;

    /// <summary>Where a Vevod holds its food, in its own space.</summary>
    static readonly Vector3 Mouth = new(0, 0.4f, 0);

    public required UiImage feedingAnimationImg;
    public required UiMask biteMask;
    public required UiParticles crumbs;

    /// <summary>
    /// What is gone after each bite. The food is sent at the first bite past the middle, so there must be three or more.
    /// </summary>
    public required IReadOnlyList<Sprite> feedSubtractSprites;

    /// <summary>
    /// A bite sets the food to feedShrinkSize, and it grows back towards full size at feedGrowSpeed
    /// until the next.
    /// </summary>
    public float feedShrinkSize = 0.8f, feedGrowSpeed = 5, feedAnimationDelay = 0.7f;

    /// <summary>The piece being eaten, until it is sent.</summary>
    InventoryItem? vevodQueuedFeedItem;

    bool vevodFeedAnim, vevodHungerFull;
    int vevodFeedAnimIndex;
    float vevodFeedAnimTimer;
    RoutineConductor.Routine? tryFeedRoutine, feedVevodRoutine, vevodDialogueRoutine;

    /// <summary>
    /// False without an active Vevod, as null compared with a number is false.
    /// </summary>
    static bool IsFull => ActiveVevod?.NeedMetBy(UserAction.Feed) >= TooFullFrom;

    /// <summary>
    /// The drop is handled before the drag values are reset, because it depends on them. Fullness
    /// is refreshed on each call, so the drop sees the present value.
    /// </summary>
    void PerformFeedBehaviour()
    {
        vevodHungerFull = IsFull;
        if (inputState != InputState.Ended)
            return;

        if (GameManager.MainCamera is not null && careViewObjectDrag && draggableUI is CareViewInventoryItem cell
            && IsPointingAtVevod)
            HandleFoodItemDropped(cell);
        ResetDraggableInputValues();
    }

    /// <summary>
    /// Fullness is tested first, so a full Vevod declines even in the middle of a meal. A drop on
    /// one still eating does nothing and uses up no food.
    /// </summary>
    void HandleFoodItemDropped(CareViewInventoryItem cell)
    {
        if (vevodHungerFull)
            DeclineFood();
        else if (!vevodFeedAnim && cell.ItemToUse is { } food)
            BeginMeal(cell, food);
    }

    /// <summary>
    /// The happy animation plays at each refusal, but a new chat is not requested while one is
    /// running. When it arrives, it also finishes the feeding step, so a Vevod too full to eat does
    /// not hold up the tutorial.
    /// </summary>
    void DeclineFood()
    {
        Animations?.PlayHappyAnimation();
        if (vevodDialogueRoutine is { IsRunning: true })
            return;

        vevodDialogueRoutine = RoutineConductor.Run(VevodNetworkWorker.VevodChat(Authentication.PlayingChild, chat =>
        {
            if (!chat.Responses.HasItems() || !CanCareForVevod)
                return;
            FinishFeedStep();
            TalkingVevodMenu.Open(chat);
        }, NuvaDebug.DisplayLogAction, specialMessageOverride: VevodDialogue.SpecialMessageType.CantFeed));
    }

    void BeginMeal(CareViewInventoryItem cell, InventoryItem food)
    {
        Device.Haptics.Play(Haptic.Success);
        FlagManager.AddFlag("nav_gesture_feed", true, persistent: true);
        vevodQueuedFeedItem = food;
        // ShowFood reads the sprite and the item from the cell, so it runs before the cell
        // consumes the piece.
        ShowFood(cell, feedingAnimationImg);
        cell.ConsumeItem(food);
        (vevodFeedAnim, vevodFeedAnimIndex, vevodFeedAnimTimer) = (true, -1, -1);
        biteMask.Shape = null;
        biteMask.Owner.Scaled(1).SetActive(true);
        HoldFoodToMouth();
        Hud.NavGestures.DisableInteraction();
        Hud.CareStatus.ShowStatIncrease(UserAction.Feed, 0);
        tryFeedRoutine = RoutineConductor.Run(TryFeedVevod());
        Animations?.PlayEatingAnimation();
    }

    void ShowFood(CareViewInventoryItem cell, UiImage image)
    {
        // Stopped first, so that a slow picture of an earlier food cannot land on this one.
        RoutineConductor.Stop(imageDownloadRoutine);
        image.CheckSetSprite(cell.Image.Sprite);
        if (image.Sprite is null)
            imageDownloadRoutine = RoutineConductor.Run(
                ImageLibrary.GetOrDownloadVisual(new SpriteRequest(cell.ItemToUse?.ShopItem.ImageUrl, image)));
    }

    /// <summary>One bite each time the timer runs out, and the food sent at the first bite past the middle.</summary>
    IEnumerator<Wait> TryFeedVevod()
    {
        yield return Wait.NextFrame;
        while (vevodFeedAnim)
        {
            vevodFeedAnimTimer -= Clock.Delta;
            var size = Maths.Lerp(biteMask.Owner.LocalScale.X, 1, Clock.Delta * feedGrowSpeed);
            biteMask.Owner.Scaled(size, size, 1);
            if (vevodFeedAnimTimer <= 0)
            {
                // The index starts at -1 and the timer below zero, so the first pass takes bite 0
                // at once. With 5 shapes and a delay of 0.5, the meal ends about 2.5 seconds after
                // that bite.
                if (++vevodFeedAnimIndex < feedSubtractSprites.Count)
                    TakeBite();
                else
                    EndMeal();
                vevodFeedAnimTimer = feedAnimationDelay;
            }

            HoldFoodToMouth();
            yield return Wait.NextFrame;
        }
    }

    void TakeBite()
    {
        // With 5 shapes the middle is 2.5, so bite 3 sends the food. Bite 4 calls again but finds
        // nothing queued.
        if (feedSubtractSprites.Count * 0.5f < vevodFeedAnimIndex)
            FeedQueuedItem();
        biteMask.Shape = feedSubtractSprites[vevodFeedAnimIndex];
        biteMask.Owner.Scaled(feedShrinkSize, feedShrinkSize, 1);
        crumbs.Burst(7);
        AudioManager.PlayEffect(CareSounds.Munch, pitch: 1 + vevodFeedAnimIndex * 0.06f);
    }

    void EndMeal()
    {
        vevodFeedAnim = false;
        biteMask.Owner.SetActive(false);
        AudioManager.PlayEffect(CareSounds.Gulp);
        Animations?.PlayHappyAnimation();
        // Read afresh: the food was sent during the bites, so its satiation is already counted.
        if (IsFull)
            SpawnBurst(AddressablesLibrary.Instance?.FedParticle);
    }

    void HoldFoodToMouth()
    {
        if (ActiveVevodGameObject is { } body && GameManager.MainCamera is { } camera)
            crumbs.Owner.Position = biteMask.Owner.Position = camera.WorldToScreen(body.Owner.PointToWorld(Mouth)).XY.WithZ();
    }

    /// <summary>For a child who leaves in the middle of a meal: the food still counts.</summary>
    void FinishMealAtOnce()
    {
        RoutineConductor.Stop(tryFeedRoutine);
        vevodFeedAnim = false;
        biteMask.Owner.CheckSetActive(false);
        // Does nothing if the food was already sent.
        FeedQueuedItem();
    }

    void FeedQueuedItem()
    {
        (var food, vevodQueuedFeedItem) = (vevodQueuedFeedItem, null);
        // With no child or active Vevod the piece is dropped from the queue unsent, and stays in
        // the child's inventory.
        if (food is null || CurrentChild is not { ActiveVevod: { } vevod } child)
            return;

        child.RemoveItem(food);
        FeedVevodNetworkRequest(food, vevod, child);
        // Unless the next piece is already in hand.
        if (draggableUI is null)
            CursorObject.CheckSetActive(false);
        CreateFoodInventoryMenu();
    }

    /// <summary>
    /// Applies the meal locally, then asks the server. What Raise returns is kept, so that an error
    /// can take back that amount rather than the food's full satiation.
    /// </summary>
    void FeedVevodNetworkRequest(InventoryItem item, Vevod vevod, Child child)
    {
        AnalyticStore.Track("feed_vevod", ("food", Item.Key.ToString(item.ShopItem.ItemKey)));
        var added = 0.0;
        if (item.ShopItem.HasSatiation(out var satiation))
        {
            Hud.CareStatus.ShowStatIncrease(UserAction.Feed, (float)satiation);
            added = vevod.Hunger.Raise(satiation);
        }

        // Must precede the new experience, since it notes whether the Vevod is still a baby.
        var levelCheck = LevelCheck(vevod);
        feedVevodRoutine = RoutineConductor.Run(ChildNetworkWorker.UseItem(item, answer =>
        {
            // Set before the level check, which reads the level again. An answer without
            // experience leaves the old value.
            vevod.Experience = answer?.NewExperience ?? vevod.Experience;
            FinishFeedStep();
            levelCheck(answer);
        }, error =>
        {
            vevod.Hunger.IncreasePercentageBy(-added);
            child.AddItem(item);
            CreateFoodInventoryMenu();
            Hud.UpdateVevodUI();
            ShowTrueNeeds(error);
        }));
    }

    /// <summary>
    /// If this completes the guided feeding step, the display is locked on cleaning; otherwise it
    /// goes back to rotating.
    /// </summary>
    void FinishFeedStep()
    {
        if (MissionsManager.TryCompleteGuidedStep(GuidedTutorialKey.FeedVevod))
            Hud.CareStatus.LockStat(UserAction.Clean);
        else
            Hud.CareStatus.CheckRotateStatuses(unlock: true);
    }
}
