/*
 * Plays what happens to a card when its quest is completed or collected.
 * PerformCompleteQuestAnimation makes a second card under the same parent, configures it with the
 * same quest and then branches on the menu. On the quest board the copy stays while this card is
 * detached and animated away; on the collect board this card is destroyed and the copy gets the
 * shrink animation.
 */
namespace Nuva;

public sealed partial class QuestContainer
{
    public required SceneObject strikethrough;
    public ComponentReference<QuestContainer> completeContainerRef = QuestCardTemplate.Stamped;
    public ComponentReference<QuestContainer> collectContainerRef = QuestCardTemplate.Completed;
    public SoundClip collectQuestAudioMix = RewardSounds.QuestCollect;
    public int smokeParticleContainerWidthSpawnNum = 64;

    // Each is added when its animation starts.
    QuestContainerCompleteAnimationBehaviour? animationBehaviour;
    QuestContainerCompleteTransparentBehaviour? transparentBehaviour;
    QuestContainerCollectAnimationShrinkBehaviour? collectAnimationBehaviour;

    /// <summary>
    /// Puts a finished card in this one's place: to stay on the quest board, or to burst into coins on the other.
    /// </summary>
    public void PerformCompleteQuestAnimation()
    {
        if (questMenu is not { } menu)
            return;
        (menu is QuestBoardMenu ? completeContainerRef : collectContainerRef).InstantiateAsync(Owner.Parent, copy =>
        {
            // The copy arrives in a callback, by which time this card may be gone.
            if (IsDestroyed || copy is null)
                return;
            // The line is as long as the title but no longer than its box: a title that wants 500
            // in a box of 380 gets 380, one that wants 200 gets 200.
            strikethrough.Width(Math.Min(titleText.PreferredWidth, titleText.Rect.Size.X)).SetActive(true);
            copy.ConfigureContainerWithInstance(ContainerInstance, menu);
            // Must follow the configuring, which sets the same outline from Series.Mandatory.
            copy.mandatoryQuestOutline.SetActive(true);
            // Read before this card is re-parented or destroyed, while its index still marks its
            // place in the list.
            copy.Owner.SiblingIndex = Owner.SiblingIndex;
            if (menu is QuestBoardMenu board)
                FlyOff(board);
            else if (menu is QuestCollectMenu collectMenu)
                GiveWayTo(copy, collectMenu);
            copy.Owner.Rect.RebuildLayout();
        });
    }

    public void PerformCollectQuestAnimation()
    {
        if (questMenu is QuestCollectMenu menu)
            RoutineConductor.Run(menu.CollectQuestAnimation(this));
        Device.Haptics.Play(Haptic.HeavyImpact);
    }

    public void SpawnSmokeParticlesContainerWidth(int particleNum)
    {
        if (questMenu is not { puffs: var puffs })
            return;
        // Each puff starts at a random point across the card: a width of 800 gives offsets from
        // -400 to 400 around the middle.
        var (middle, half) = (puffs.Owner.PointToLocal(Owner.Position).XY, Owner.Rect.Size.X / 2);
        for (var i = 0; i < particleNum; i++)
            puffs.Burst(1, middle + new Vector2(Rng.Range(-half, half), 0));
    }

    void FlyOff(QuestBoardMenu board)
    {
        SpawnSmokeParticlesContainerWidth(smokeParticleContainerWidthSpawnNum);
        DisableButton();
        board.IncrementQuestsDone();
        // Size and position are pinned around the change of parent, so that the card leaves its
        // layout without jumping or resizing.
        var position = Owner.Position;
        Owner.Size(Owner.Rect.Size).SetParent(board.animationsParent);
        Owner.Position = position;
        Owner.Add(animationBehaviour = new()).Add(transparentBehaviour = new());
        Device.Haptics.Play(Haptic.HeavyImpact);
    }

    void GiveWayTo(QuestContainer copy, QuestCollectMenu menu)
    {
        // The pitch falls between 0.5 and 1.5, so that cards collected in a row sound different.
        AudioManager.PlayEffect(collectQuestAudioMix, pitch: 1 + Rng.Range(-0.5f, 0.5f));
        menu.RemoveQuestInstanceCollectContainer(ContainerInstance);
        copy.Owner.Add(copy.collectAnimationBehaviour = new() { container = copy });
        Owner.Destroy();
    }
}
