/*
 * Turns taps on the egg into cracks and finally a hatch. PrepareShell draws the number of taps
 * needed and records the shell's poses; EnableEggHatching then lets HandleEggTap count. Each tap
 * that hits knocks off nearby pieces through Chip, and the last one sends the whole shell flying
 * through SmashEntireEgg. Flags raised after each counted tap tell the scene to shake, while
 * CountDownTapTimers paces the taps and calls up a reminder when the child waits too long.
 */
using System.Globalization;
using static Nuva.EggHatchScript;

namespace Nuva;

public sealed partial class VevodEggBehaviour
{
    public const string EGG_HATCHED_ANIMATION_FINISHED_FLAG = "EggHatchCutscene_EggHatchInteractiveAnimationFinished";
    public const string MinorShakeFlag = "EggHatchCutscene_ScreenShakeMinor";

    const string EGG_CUTSCENE_REMINDER_FILE_NAME = Reminder;
    /// <summary>
    /// Size of the hit buffer in Chip, and so the most colliders a single chipping tap can reach.
    /// </summary>
    const int MostPiecesATap = 10;

    /// <summary>The pieces of shell. One that still carries <see cref="eggColliderTag"/> is still in place.</summary>
    public required IReadOnlyList<Collider3D> colliders;

    public string eggColliderTag = "EggShell";
    public int eggCollisionMask = Layers.Everything;
    public float raycastMaxDistance = 100, raycastSphereRadiusMin = 0.1f, raycastSphereRadiusMax = 0.5f;
    public float eggShellMass = 15;
    public float minEggShellForce = 3500, maxEggShellForce = 10000, minEggShellTorque = 5000, maxEggShellTorque = 10000;
    public float tapDelay = 0.2f, eggCutsceneReminderDelay = 5;

    /// <summary>The second is not included.</summary>
    public (int Min, int Max) eggTapsMinMax = (2, 5);

    /// <summary>
    /// Pieces whose VevodEggShellBehaviour has to be destroyed before the whole egg is smashed.
    /// </summary>
    readonly HashSet<Collider3D> movingPieces = [];
    /// <summary>
    /// Poses relative to the parent, recorded while the pieces are still attached; KnockOff later
    /// takes them off it.
    /// </summary>
    readonly Dictionary<Collider3D, (Vector3 Position, Quaternion Rotation)> shellPoses = [];
    int eggHatchTaps, eggHatchTapsToHatch;
    float tapDelayTimer, eggCutsceneReminderTimer;
    bool allowHatching, eggHatched;

    public void EnableEggHatching() => allowHatching = true;

    public void SmashEntireEgg()
    {
        foreach (var piece in colliders)
        {
            // The piece's own movement is ended first, so that it does not work against the
            // physics body KnockOff adds.
            if (movingPieces.Remove(piece))
                piece.Owner.Get<VevodEggShellBehaviour>()?.Destroy();
            KnockOff(piece);
        }
        innerBlackEggObj.CheckSetActive(false);
        AudioManager.PlayEffect(CareSounds.EggHatch);
        SpawnVevodHatched();
    }

    public void ResetEggShellMovement(Collider3D collider) => movingPieces.Remove(collider);

    /// <summary>
    /// Paired with OnDisabled, so an egg that is switched off hears no taps.
    /// </summary>
    protected override void OnEnabled() => UserInputManager.PrimaryPressAction += HandleEggTap;

    protected override void OnDisabled() => UserInputManager.PrimaryPressAction -= HandleEggTap;

    void PrepareShell()
    {
        // The upper bound is left out, so (2, 5) gives 2, 3 or 4 taps.
        eggHatchTapsToHatch = Rng.Range(eggTapsMinMax.Min, eggTapsMinMax.Max);
        NuvaDebug.LogEditor($"Taps Required to Hatch Vevod: {eggHatchTapsToHatch}");
        movingPieces.Clear();
        foreach (var (index, piece) in colliders.Index())
        {
            shellPoses[piece] = (piece.Owner.LocalPosition, piece.Owner.LocalRotation);
            // Pairs each piece with those before it only, which covers each pair once: the third
            // piece ignores the first and the second.
            foreach (var other in colliders.Take(index))
                piece.Ignore(other);
        }
    }

    /// <summary>Runs only while the egg waits for taps and Dovidevuz is not already nagging.</summary>
    void CountDownTapTimers()
    {
        if (!FlagManager.CheckFlag(Cues.InteractiveAnimation, true) || FlagManager.CheckFlag(Cues.InteractionReminder, true))
            return;
        // The time restarts when the reminder is loaded, and also with each tap that hits.
        if ((eggCutsceneReminderTimer += Clock.Delta) >= eggCutsceneReminderDelay)
        {
            eggCutsceneReminderTimer = 0;
            VNDialogueMenu.LoadCutscene(EGG_CUTSCENE_REMINDER_FILE_NAME);
        }
        if (tapDelayTimer > 0)
            tapDelayTimer -= Clock.Delta;
    }

    void HandleEggTap(PlayerInputData input)
    {
        if (!allowHatching || eggHatched || tapDelayTimer > 0 || !input.StartPrimaryPress || GameManager.MainCamera is not { } camera)
            return;
        // Set before the ray is cast, so a press that misses or lands on the interface also starts
        // the delay, though it counts as no tap.
        tapDelayTimer = tapDelay;
        var ray = camera.ScreenToRay(input.PrimaryInputPosition);
        if (World3D.CastRay(ray, raycastMaxDistance, eggCollisionMask) is null || UIManager.IsPressOnInterface())
            return;

        eggCutsceneReminderTimer = 0;
        eggHatchTaps++;
        AnalyticStore.Track(
            EggHatchCutsceneManager.IsFirstEgg ? "tutorial_crack_egg" : "crack_egg", ("hatch_taps", eggHatchTaps.ToString(CultureInfo.InvariantCulture)));
        // If 3 taps are needed, the first two chip the shell and the third smashes it.
        eggHatched = eggHatchTaps >= eggHatchTapsToHatch;
        if (eggHatched)
            SmashEntireEgg();
        else
            Chip(ray);
        FlagManager.AddFlag(eggHatched ? Cues.ScreenShake : MinorShakeFlag, true);
    }

    void Chip(Ray ray)
    {
        var hits = new Hit<Collider3D>[MostPiecesATap];
        // The reach grows with each tap. With 3 taps needed, the first uses 0.1 + 0.4 / 3, about
        // 0.23, and the second about 0.37; the full 0.5 is not reached, as the last tap smashes
        // the egg instead.
        var radius = Maths.Lerp(raycastSphereRadiusMin, raycastSphereRadiusMax, (float)eggHatchTaps / eggHatchTapsToHatch);
        foreach (var hit in hits.AsSpan(0, World3D.CastSphere(ray, radius, hits, raycastMaxDistance, eggCollisionMask)))
            KnockOff(hit.Collider);
        eggJumpSquashStretchScale = eggLandScale;
        AudioManager.PlayEffect(CareSounds.EggCrack);
    }

    void KnockOff(Collider3D collider)
    {
        // The sphere may hit things that are no shell, and a piece loses its tag below once it is
        // off, so both are passed over here. That lets SmashEntireEgg run through all the pieces,
        // loose ones included.
        if (collider.Owner is not { } piece || piece.Tag != eggColliderTag)
            return;
        var outwards = (piece.Position - eggCenter.Position).Normalized;
        // Removed at once, because a new Body is added to the same piece a few steps on.
        piece.Get<Body>()?.DestroyNow();
        // Keeping the world pose lets the piece fly off from where it sat on the egg.
        piece.SetParent(null, keepWorldPose: true);
        piece.Tagged("Untagged").OnLayer(Layers.Default).Add(new Body { Mass = eggShellMass }, out var body);
        // Pushed away from the egg's centre, with a strength drawn anew for each piece so that
        // they scatter unevenly.
        body.Push(outwards * Rng.Range(minEggShellForce, maxEggShellForce));
        body.Twist(NuvaUtils.RandomVector3(-1, 1) * Rng.Range(minEggShellTorque, maxEggShellTorque));
    }
}
