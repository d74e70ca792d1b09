/*
 * Shows a closed capsule that bursts when its button is clicked. Configure hides the item, writes
 * its name and starts loading its picture; the click then runs OpenCapsule, which tells the menu,
 * swaps the capsule for its broken parts and the item, and spawns smoke. GestureConditionMet reads
 * IsOpen, so the pointing hand is wanted only until the capsule opens.
 */
namespace Nuva;

/// <summary>A capsule with an item in it. A hand points at it until it has been opened.</summary>
public sealed class RewardCapsuleItemContainer : PointerGuide
{
    public required SceneObject rewardItemParent, capsuleImg, smokeParticleParent;
    public required UiImage itemImg;
    public required UiLabel itemNameText;
    public required UiButton capsuleButton;
    public required SceneObject[] brokenCapsuleParts;
    public required Template smokeParticle;
    public int smokeParticleSpawnNum = 12;

    CapsuleRewardMenu? rewardMenu;
    RoutineConductor.Routine? imageDownloadRoutine;

    public bool IsOpen { get; private set; }

    public void Configure(Item item, CapsuleRewardMenu menu)
    {
        rewardMenu = menu;
        rewardItemParent.CheckSetActive(false);
        itemNameText.Text = item.Name;
        imageDownloadRoutine = RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(item.ImageUrl, itemImg)));
    }

    public void OpenCapsule()
    {
        IsOpen = true;
        // IsOpen is set before this call, so that GestureConditionMet already answers false here.
        CheckActivateGesture();
        rewardMenu?.OpenCapsuleBehaviour();
        rewardItemParent.CheckSetActive(true);
        // Without this a second click would tell the menu again and spawn more smoke.
        capsuleButton.Enabled = false;
        capsuleImg.CheckSetActive(false);
        foreach (var part in brokenCapsuleParts)
            part.CheckSetActive(true);
        SpawnCapsuleOpenedParticles(smokeParticleSpawnNum);
        AudioManager.PlayEffect(RewardSounds.CapsulePop);
    }

    public void SpawnCapsuleOpenedParticles(int count)
    {
        for (var i = 0; i < count; i++)
            smokeParticle.Instantiate(smokeParticleParent);
    }

    protected override bool GestureConditionMet() => !IsOpen;

    protected override void OnCreated() => capsuleButton.Clicked += OpenCapsule;

    /// <summary>
    /// Stops a download that is still running, so that it does not go on to fill a destroyed image.
    /// </summary>
    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadRoutine);
}
