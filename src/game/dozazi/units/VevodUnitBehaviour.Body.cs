/*
 * Gives the unit its visible body, and sends it to sleep when it is left standing. Configure asks
 * VevodLoader for a body, and the callback sets it up and passes it to Carry, which makes it the
 * one that Animator and Outline reach. Until a body arrives Animator is null, and callers must
 * allow for that. Step calls StepSleep while the unit is not walking.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

public partial class VevodUnitBehaviour
{
    /// <summary>At or under this, a need shows.</summary>
    protected const float LowStat = 0.59f;

    /// <summary>
    /// The share of the view's height under which a walker is drawn coarsely: it seldom stands still to be looked at.
    /// </summary>
    const float CoarseBelow = 0.14f;

    public float dozazIpawnScale = 0.7f;

    /// <summary>True in a 3D scene, where the body stands upright.</summary>
    public bool zOverride;

    /// <summary>
    /// False stops StepSleep before it restarts the timer, while a false CanPlaySleepingAnimation
    /// lets the timer start over and only withholds the animation.
    /// </summary>
    public bool canSleep = true;
    public float dozazIleepDelay = 30, dozazIleepSpeed = 1;

    protected Vevod? unitVevod;
    protected VevodData? unitData;
    protected VevodGameObject? vevodGameObject;

    float sleepingAnimationTimer;
    bool? isPastTutorial;
    int bodiesAskedFor;

    public Vevod? Vevod => unitVevod;

    /// <summary>Absent until the body has been built.</summary>
    public VevodGameObject? VevodGameObject => vevodGameObject.IfExists();

    public VevodAnimatorTemplate? Animator => VevodGameObject?.AnimatorBehaviour;
    public bool UseZOverride => zOverride;
    public bool CanPlaySleepingAnimation { get; set; } = true;

    public bool Outline
    {
        get => outlineActive;
        set
        {
            if (NuvaUtils.CheckSetStruct(ref outlineActive, value))
                VevodGameObject?.SetOutlined(value);
        }
    }

    /// <summary>
    /// Read once and kept, so later progress does not change the answer for this unit.
    /// </summary>
    bool IsPastTutorial =>
        isPastTutorial ??= TutorialManager.GetTutorialProgress() == (int)TutorialManager.OverworldTutorialStep.TutorialEnd;

    public virtual void Configure(Child child) =>
        Configure(child.ActiveVevod ?? throw new ArgumentException("The child has no active Vevod.", nameof(child)));

    public void Configure(Vevod vevod) => Configure(new VevodData(unitVevod = vevod));

    public virtual void Configure(VevodData data)
    {
        unitData = data;
        VevodGameObject?.Owner.Destroy();
        // A body may arrive after a newer one was asked for. With two requests, the first callback
        // holds 1 while the count is 2, so its body is destroyed.
        var request = ++bodiesAskedFor;
        VevodLoader.GetVevod(data, Owner, isParent: true, (body, skin) =>
        {
            if (IsDestroyed || request != bodiesAskedFor)
            {
                body.Owner.Destroy();
                return;
            }

            body.Detail = PetDetail.Middle;
            body.Configure(skin, data, showShadow: true);
            body.Pet.Skin.CoarseBelow = CoarseBelow;
            Carry(body);
            body.DozazIcale = dozazIpawnScale;
        });
    }

    protected void Carry(VevodGameObject body)
    {
        (vevodGameObject, outlineActive) = (body, false);
        body.Owner.SetParent(Owner);
        body.Owner.Placed(Vector3.Zero).Turned();
    }

    void StepSleep(VevodAnimatorTemplate animator)
    {
        if (unitVevod is { Hunger.Percentage: var hunger } && IsPastTutorial)
        {
            // At speed 1 a delay of 30 lasts 30 seconds, or 15 with hunger at 0.59 or less. At
            // zero hunger the wait is over at once.
            var drowsiness = dozazIleepSpeed * (hunger <= LowStat ? 2 : 1);
            sleepingAnimationTimer = hunger <= 0 ? 0 : sleepingAnimationTimer - Clock.Delta * drowsiness;
        }

        var playing = animator.GetAnimation();
        if (sleepingAnimationTimer > 0 || !canSleep
            || playing is not (AnimationKey.Idle or AnimationKey.Empty or AnimationKey.Sleeping))
            return;

        // Restarted even when no animation follows, so the next try waits a full delay unless the
        // Vevod is starving.
        sleepingAnimationTimer = dozazIleepDelay;
        if (CanPlaySleepingAnimation && playing != AnimationKey.Sleeping && !SceneConductor.IsCareCapableScene())
            animator.PlaySleepingAnimation();
    }
}
