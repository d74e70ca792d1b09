/*
 * Animates one egg, fills it with a sleeping body and later shows that body outside. OnStarted
 * records the resting scale and dresses the shell; from then on OnFrame works out the hop,
 * rebuilds the scale from that resting value and keeps the body's pivot at the egg's heart, until
 * eggHatched ends the component. Look and body both come from EggHatchCutsceneManager.VevodHatch,
 * so that has to hold the right species before either is loaded. Both arrive through callbacks, so
 * the body can be absent for a while.
 */
namespace Nuva;

/// <summary>An egg that breathes and hops. The one to be hatched holds its sleeping Vevod, and breaks under the child's taps.</summary>
public sealed partial class VevodEggBehaviour : Component
{
    /// <summary>With <see cref="useCustomAssetRefMat"/>, a look of its own in place of the one that suits what is hatching.</summary>
    public bool useCustomAssetRefMat;
    public Asset<Model>? customAssetReferenceMaterial;

    public required SceneObject eggCenter, uncrackedEggObj, crackedEggObj, innerBlackEggObj, eggJumpPivotTransform;
    public required MeshRenderer uncrackedEggMeshRenderer;
    public required IReadOnlyList<MeshRenderer> crackedEggMeshRenderersList;
    public bool initUncracked;

    // The hop is worked out frame by frame, not by the second.
    public bool eggJumpEnabled = true;
    public float eggJumpDelayMin = 1, eggJumpDelayMax = 3;
    public float eggJumpExplosiveForce = 0.025f, eggJumpForce = 0.015f, eggJumpGravity = 0.003f;
    public float eggJumpScaleResetSpeed = 7;
    public Vector3 eggJumpScale = new(-0.08f, 0.12f, -0.08f), eggLandScale = new(0.12f, -0.14f, 0.12f);

    public bool squashAndStretchEnabled = true;
    public float squashStretchSpeed = 2, squashStretchVerticalScale = 0.7f, squashStretchHorizontalScale = 0.5f;

    public float eggVevodWithinScale = 0.02f, eggVevodOutsideScale = 0.3f;

    Vector3 baseScale, eggJumpSquashStretchScale;
    float eggSquashStretchValue, eggJumpTimer, eggJumpVelocity, eggJumpGravityVelocity;
    SceneObject? vevodParentObj;
    Asset<Model>? shownLook;

    public VevodGameObject? VevodObject { get; private set; }

    /// <summary>
    /// Built anew at each read, so it follows a change of species made after the egg started.
    /// </summary>
    static VevodData HatchingData => new(EggHatchCutsceneManager.VevodHatch.Vevod, bypassHatched: true);

    /// <summary>
    /// The look is checked at each call, but the body is spawned only by the first, since
    /// SpawnVevodWithin returns once the pivot exists.
    /// </summary>
    public void ReloadEggWithVevod()
    {
        InitEggVFX();
        SpawnVevodWithin();
    }

    protected override void OnStarted()
    {
        baseScale = Owner.LocalScale;
        eggJumpTimer = Rng.Range(eggJumpDelayMin, eggJumpDelayMax);
        eggSquashStretchValue = Rng.Value;
        InitEggVFX();
        PrepareShell();
    }

    protected override void OnFrame()
    {
        if (eggHatched)
        {
            Destroy();
            return;
        }

        if (eggJumpEnabled)
            Hop();
        // Each frame takes off a share of what is left, about 7/60 of it at 60 frames a second, so
        // the squash fades quickly at first and then slowly.
        eggJumpSquashStretchScale = Maths.Lerp(eggJumpSquashStretchScale, Vector3.Zero, Clock.Delta * eggJumpScaleResetSpeed);
        Owner.LocalScale = baseScale + Breath() + eggJumpSquashStretchScale;
        vevodParentObj?.Position = eggCenter.Position;
        CountDownTapTimers();
    }

    void InitEggVFX()
    {
        uncrackedEggObj.CheckSetActive(initUncracked);
        crackedEggObj.CheckSetActive(!initUncracked);
        innerBlackEggObj.CheckSetActive(!initUncracked);

        var (vevod, type) = EggHatchCutsceneManager.VevodHatch;
        var look = useCustomAssetRefMat ? customAssetReferenceMaterial : AddressablesLibrary.Instance?.EggLookOf(type, vevod.DozazIpecie);
        // The asset is noted before its load ends, so asking again for the same look starts no
        // second load.
        if (look is not null && look != shownLook)
            AddressablesManager.GetOrLoadAssetAsync<Model>(shownLook = look, ShowLook);
    }

    void ShowLook(Model? egg)
    {
        if (egg is null)
            return;
        uncrackedEggMeshRenderer.Mesh = egg.MeshAt(Detail.Near);
        // Each piece is modelled with its inside, so one that has come away needs nothing more to show it.
        foreach (var (renderer, (piece, _)) in crackedEggMeshRenderersList.Zip(Eggs.Pieces(egg)))
            renderer.Mesh = piece.Build(Detail.Near);
    }

    void SpawnVevodWithin()
    {
        if (vevodParentObj is not null)
            return;
        // The field is set before the load starts, so a second call made while the body is still
        // loading returns early.
        var pivot = vevodParentObj = Stage.Current.Spawn(new SceneObject("EggDozazIpawnPivot"), Owner.Root);
        VevodLoader.GetVevod(HatchingData, pivot, isParent: true, (body, skin) =>
        {
            VevodObject = body;
            body.Owner.Rotation = Owner.Rotation * Quaternion.Euler(0, 180, 0);
            pivot.Scaled(eggVevodWithinScale).Position = eggCenter.Position;
            body.Configure(skin, HatchingData, showShadow: true);
            body.SetDozazIkinEmpty();
            body.AnimatorBehaviour.PlaySleepingAnimation();
        });
    }

    void SpawnVevodHatched() => VevodLoader.GetDozazIkinTemplate(HatchingData, skin =>
    {
        VevodObject?.Configure(skin, HatchingData, showShadow: true);
        // The pivot moves first: the body hangs from it, so moving it afterwards would carry the
        // body away from the egg's position.
        vevodParentObj?.Scaled(eggVevodOutsideScale).Position = Vector3.Zero;
        VevodObject?.Owner.Position = Owner.Position;
        VevodObject?.AnimatorBehaviour.PlayDanceAnimation();
        FlagManager.AddFlag(EGG_HATCHED_ANIMATION_FINISHED_FLAG, true);
        EggHatchCutsceneManager.TrackSpecies(EggHatchCutsceneManager.IsFirstEgg ? "tutorial_hatch_egg" : "hatch_egg");
    });

    Vector3 Breath()
    {
        if (!squashAndStretchEnabled)
            return Vector3.Zero;
        // The phase wraps at 1; at the template's speed of 0.7 a breath takes 1 / 0.7, about 1.4
        // seconds.
        eggSquashStretchValue = (eggSquashStretchValue + Clock.Delta * squashStretchSpeed) % 1;
        return new Vector3(squashStretchHorizontalScale, -squashStretchVerticalScale, squashStretchHorizontalScale)
            * MathF.Cos(MathF.Tau * eggSquashStretchValue);
    }

    void Hop()
    {
        // A velocity other than zero marks an egg in the air; the timer for the next hop runs only
        // on the ground.
        if (eggJumpVelocity != 0)
        {
            eggJumpGravityVelocity += eggJumpGravity;
            // With force 0.04 and gravity 0.003 the steps are 0.037, 0.034 and so on: from 0.025
            // the egg peaks at 0.272 on the 13th frame and drops below 0 on the 27th, which ends
            // the hop.
            eggJumpPivotTransform.LocalPosition += Vector3.Up * (eggJumpVelocity - eggJumpGravityVelocity);
            if (eggJumpPivotTransform.LocalPosition.Y < 0)
                (eggJumpVelocity, eggJumpGravityVelocity, eggJumpPivotTransform.LocalPosition, eggJumpSquashStretchScale) = (0, 0, default, eggLandScale);
        }
        else if ((eggJumpTimer -= Clock.Delta) <= 0)
        {
            eggJumpTimer = Rng.Range(eggJumpDelayMin, eggJumpDelayMax);
            (eggJumpVelocity, eggJumpSquashStretchScale) = (eggJumpForce, eggJumpScale);
            eggJumpPivotTransform.LocalPosition = Vector3.Up * eggJumpExplosiveForce;
        }
    }
}
