namespace Nuva;

/// <summary>
/// A Vevod of the backyard or the plaza. It wears its name, acts out its moods, and can be the one the child steers.
/// </summary>
public partial class NPCVevodUnitBehaviour : VevodUnitBehaviour
{
    public required UiLabel vevodNameText;

    /// <summary>The fewest and the most seconds between two shows of its mood.</summary>
    public Vector2 careStatusUpdateDelay = new(15, 60);

    public float randomMoveRangeMin = 1, randomMoveRangeMax = 12;

    float careStatusNpcTimer;
    bool stackedSceneActive;
    RoutineHandle? wandering;

    public UiLabel VevodNameText => vevodNameText;

    public override void Init()
    {
        base.Init();
        playerCollider = Owner.Get<Collider2D>();
        careStatusNpcTimer = Rng.Range(careStatusUpdateDelay.X, careStatusUpdateDelay.Y);
        runDoubleTapTimer = 0;
    }

    public override void Step()
    {
        if (SceneConductor.IsStackedSceneActive)
        {
            if (!stackedSceneActive)
                EndMovement();
            stackedSceneActive = true;
            return;
        }

        stackedSceneActive = false;
        base.Step();
        if (player)
            UpdatePlayerCamera();
        else
            UpdateVevodCareStatusAnimations();
    }

    public void MoveToRandomPoint()
    {
        if (PathGridManager.IsGridValid)
            MoveToRandomPoint(GroundPosition, randomMoveRangeMin, randomMoveRangeMax);
    }

    public override void MoveToRandomPoint(Vector2 origin, float minDistance, float maxDistance)
    {
        if (!player)
            base.MoveToRandomPoint(origin, minDistance, maxDistance);
    }

    /// <summary>Now and then, while standing, shows one of its needs, or that it has none.</summary>
    public void UpdateVevodCareStatusAnimations()
    {
        if ((careStatusNpcTimer -= Clock.Delta) > 0 || moving || Animator is not { } animator)
            return;

        careStatusNpcTimer = Rng.Range(careStatusUpdateDelay.X, careStatusUpdateDelay.Y);
        ShowMood(animator);
    }

    public void UpdateVevodNpcBehaviour() => UpdateVevodCareStatusAnimations();

    /// <summary>Sends it somewhere nearby every so often, at a pace of its own, for as long as it lives.</summary>
    protected void StartWandering()
    {
        wandering?.Stop();
        wandering = StartRoutine(Wander(Rng.Range(1f, 10f), Rng.Range(5f, 20f)));

        IEnumerator<Wait> Wander(float first, float interval)
        {
            for (var wait = first; ; wait = interval)
            {
                yield return Wait.Seconds(wait);
                if (!SceneConductor.IsStackedSceneActive)
                    MoveToRandomPoint();
            }
        }
    }

    void ShowMood(VevodAnimatorTemplate animator)
    {
        List<Action> needs = [];
        if (IsLow(unitVevod?.Hunger))
            needs.Add(animator.PlayTiredAnimation);
        if (IsLow(unitVevod?.Trust))
            needs.Add(() => animator.PlaySadAnimation(loop: false));
        if (IsLow(unitVevod?.Dirtiness))
            needs.Add(animator.PlayDirtyAnimation);
        (needs is [] ? animator.PlayHappyAnimation : Rng.Pick(needs))();

        static bool IsLow(Stat? stat) => (float?)stat?.Percentage <= LowStat;
    }
}
