namespace Nuva;

/// <summary>An animated hand that shows what to do. Its loop runs from <see cref="EnableGesture"/> until its object is hidden.</summary>
public class Gesture : AsyncBehaviour, HintHands.IHand
{
    /// <summary>Set while the player has switched gestures off in the settings.</summary>
    public const string DisableFlagID = "nav_gesture_disable";

    /// <summary>The hand, with all that it carries.</summary>
    public required SceneObject gestureChild;

    /// <summary>Phase per second.</summary>
    public float gestureSpeed = 0.7f;

    /// <summary>Seconds before a hidden hand comes back.</summary>
    public float gestureEnableDelay = 3;

    RoutineConductor.Routine? gestureRoutine;
    float gestureEnableValue;

    /// <summary>Heard by every gesture and guide that is about when the player switches hints on or off.</summary>
    public static event Action? HintsSwitched;

    /// <summary>True while gestures may be shown, whatever its name suggests.</summary>
    public static bool AllGesturesDisabledFlag => !FlagManager.CheckFlag(DisableFlagID, true);

    /// <summary>The flag that the action it teaches sets.</summary>
    public virtual string GestureFlagID => "";

    public bool SpecificGestureFinishedFlag => FlagManager.CheckFlag(GestureFlagID, true);
    public bool GestureEnableFlags => !SpecificGestureFinishedFlag && AllGesturesDisabledFlag;

    public float GestureEnableDelay { get => gestureEnableDelay; set => gestureEnableDelay = value; }

    /// <summary>The phase of the animation, from 0 up to 1.</summary>
    protected float GestureValue { get; private set; }

    /// <summary>Call it once the object is shown. A child who has done this before sees the hand only after the delay.</summary>
    public void EnableGesture()
    {
        Restart(showHand: GestureEnableFlags);
        CheckDisableGesture();
    }

    public void ResetEnableTimer() => Restart(showHand: false);

    /// <summary>
    /// The settings' switch. Off hides every hand that is showing at once; on shows again at once the hands of the
    /// gestures still running, unless what they teach has been done.
    /// </summary>
    public static void SwitchHints(bool on)
    {
        var changes = AllGesturesDisabledFlag != on;
        FlagManager.AddFlag(DisableFlagID, !on, persistent: true);
        if (changes)
            HintsSwitched?.Invoke();
    }

    public void TryStopRoutine() => RoutineConductor.Stop(gestureRoutine);

    protected override void OnDestroyed() => TryStopRoutine();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        HintsSwitched += FollowHints;
        // Shown again with what it is on, it asks for the hand again, which it let go of when it was hidden.
        if (gestureChild.ActiveSelf)
            ShowHand(true);
    }

    protected override void OnDisabled()
    {
        HintsSwitched -= FollowHints;
        HintHands.LetGo(this);
        base.OnDisabled();
    }

    protected virtual void CheckDisableGesture() => Owner.CheckSetActive(false);

    protected virtual bool ShouldStop() => IsDestroyed || !Owner.ActiveSelf;

    protected virtual void InitGestureBehaviour()
    {
        TryStopRoutine();
        gestureRoutine = RoutineConductor.Run(LoopGesture());
    }

    protected virtual void PerformGestureBehaviour() { }

    /// <summary>The share of the way to a target that is covered in this frame.</summary>
    protected static float Step(float speed = 1) => Maths.Clamp01(Clock.Delta * speed);

    /// <summary>Lets a ring spread and fade.</summary>
    protected static void Spread(UiImage ring, float size) =>
        ring.Owner.LocalScale = new(Maths.Lerp(ring.Owner.LocalScale.X, size, Step()));

    /// <summary>Only the alpha changes: a picture that also went towards black would fade through grey.</summary>
    protected static void Fade(UiImage image, float speed) => image.Color = image.Color.WithAlpha(image.Color.A * (1 - Step(speed)));

    SceneObject HintHands.IHand.Place => Owner;

    bool HintHands.IHand.IsInSight => !IsDestroyed && Owner.ActiveInTree;

    bool HintHands.IHand.IsShowing => !IsDestroyed && Owner.ActiveInTree && gestureChild.ActiveSelf;

    void HintHands.IHand.StandAside() => gestureChild.CheckSetActive(false);

    void HintHands.IHand.TryAgain()
    {
        if (gestureRoutine is { IsRunning: true } && AllGesturesDisabledFlag && !ShouldStop())
            ShowHand(true);
    }

    void Restart(bool showHand)
    {
        InitGestureBehaviour();
        GestureValue = gestureEnableValue = 0;
        ShowHand(showHand);
    }

    /// <summary>Shown only while no other hand is: see <see cref="HintHands"/>.</summary>
    void ShowHand(bool show)
    {
        gestureChild.CheckSetActive(show && HintHands.TryTake(this));
        if (!show)
            HintHands.LetGo(this);
    }

    void FollowHints()
    {
        gestureEnableValue = 0;
        if (!AllGesturesDisabledFlag)
            ShowHand(false);
        else if (gestureRoutine is { IsRunning: true } && !SpecificGestureFinishedFlag)
            ShowHand(true);
    }

    IEnumerator<Wait> LoopGesture()
    {
        yield return Wait.NextFrame;
        while (!ShouldStop())
        {
            if (gestureChild.ActiveSelf)
            {
                GestureValue = (GestureValue + Clock.Delta * gestureSpeed) % 1;
                PerformGestureBehaviour();
            }
            else if ((gestureEnableValue += Clock.Delta) >= gestureEnableDelay)
            {
                gestureEnableValue = 0;
                ShowHand(AllGesturesDisabledFlag);
            }
            yield return Wait.NextFrame;
        }
    }
}
