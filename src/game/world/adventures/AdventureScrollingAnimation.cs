/*
 * Shows a party running past a day or night landscape. Configure creates a display for each Vevod
 * and asks for cameras; when they arrive, its callback fills cameraRects and shows the object.
 * OnFrame waits for that, then picks a runner to jump at random intervals, and Hop moves and
 * squashes each runner frame by frame.
 */
namespace Nuva;

/// <summary>The party on its way: running past a landscape, with a hop now and then.</summary>
public sealed class AdventureScrollingAnimation : AsyncBehaviour
{
    static readonly TimeSpan dayStart = TimeSpan.FromHours(6), dayEnd = TimeSpan.FromHours(18);

    public required ComponentReference<AdventureProgressVevodDisplayUI> adventureProgressDisplayRef;
    public required TilePatternRenderTextureBehaviour repeatingBackground;
    public required SceneObject cameraParent;
    public required Asset<Sprite> dayBackground, nightBackground;
    public float jumpDelayMin = 0.8f, jumpDelayMax = 2.2f, squashStretch = 0.16f, squashStretchResetSpd = 7;

    /// <summary>In units a frame.</summary>
    public float jumpInitForce = 6, jumpGravity = 0.45f;

    /// <summary>The portraits' rectangles, in party order, once they are in place.</summary>
    readonly List<UiRect> cameraRects = [];
    readonly List<AdventureProgressVevodDisplayUI> uiDisplays = [];
    int dozaziNum;
    /// <summary>
    /// Shares its index with vevodJumpAccelerations and cameraRects: one entry for each member, in
    /// party order.
    /// </summary>
    bool[] vevodJumpActive = [];
    float[] vevodJumpAccelerations = [];
    float dozaziJumpTimer;

    public void Configure(List<Vevod> dozazi)
    {
        // Six in the morning counts as day and six in the evening as night.
        var isDay = Clock.LocalNow.TimeOfDay is var time && time >= dayStart && time < dayEnd;
        AddressablesManager.GetOrLoadAssetAsync<Sprite>(
            isDay ? dayBackground : nightBackground, pattern => repeatingBackground.patternSprite = pattern);

        // Emptying this first halts the hops until the new party's cameras are in place.
        cameraRects.Clear();
        uiDisplays.ForEach(display => display.ClearCamera());
        GameManager.DestroyAndClearList(uiDisplays);
        dozaziNum = dozazi.Count;
        (vevodJumpActive, vevodJumpAccelerations) = (new bool[dozaziNum], new float[dozaziNum]);
        // The callback compares this list with uiDisplays to tell whether its party is still the
        // current one.
        List<AdventureProgressVevodDisplayUI> displays =
            [.. dozazi.Select(_ => adventureProgressDisplayRef.Instantiate(cameraParent).Require<AdventureProgressVevodDisplayUI>())];
        uiDisplays.AddRange(displays);
        if (displays is [])
            return;
        DisplayCameraConductor.PlaceVevodCameras(displays, dozazi, VevodAnimatorTemplate.AnimationKey.Run, cameras =>
        {
            // Gone, or a later party has taken the place of this one. Only these cameras are let go: others may be showing
            // Dozazi elsewhere on the screen.
            if (IsDestroyed || !displays.SequenceEqual(uiDisplays))
            {
                cameras?.ForEach(DisplayCameraConductor.ClearVevodDisplayCamera);
                return;
            }
            // Without cameras nothing is added, so cameraRects stays short and no one hops.
            foreach (var (_, display) in (cameras ?? []).Zip(displays))
            {
                // With the pivot at the feet, squashing and stretching leave the runner on the
                // ground.
                display.RectTransform.Pivot = new(0.5f, 0);
                display.RectTransform.AnchoredPosition = Vector2.Zero;
                cameraRects.Add(display.RectTransform);
            }
            Owner.CheckSetActive(true);
        });
    }

    protected override void OnFrame()
    {
        if (dozaziNum == 0)
            return;
        var isPlaced = cameraRects.Count >= dozaziNum;
        // The timer runs down even before the party is placed, so the first hop need not wait a
        // further delay.
        if ((dozaziJumpTimer -= Clock.Delta) <= 0 && isPlaced)
        {
            dozaziJumpTimer = Rng.Range(jumpDelayMin, jumpDelayMax);
            var jumper = Rng.Range(0, dozaziNum);
            (vevodJumpActive[jumper], vevodJumpAccelerations[jumper]) = (true, jumpInitForce);
            cameraRects[jumper].Owner.LocalScale = new(1 - squashStretch, 1 + squashStretch, 1);
        }
        if (!isPlaced)
            return;
        for (var i = 0; i < dozaziNum; i++)
        {
            if (cameraRects[i].Exists())
                Hop(cameraRects[i], ref vevodJumpActive[i], ref vevodJumpAccelerations[i]);
        }
    }

    void Hop(UiRect rect, ref bool isHopping, ref float speed)
    {
        // Eases back to normal size; the clamp keeps a long frame from overshooting.
        var scale = Vector3.Lerp(rect.Owner.LocalScale, Vector3.One, Maths.Clamp01(Clock.Delta * squashStretchResetSpd));
        rect.Owner.LocalScale = scale.Approximately(Vector3.One) ? Vector3.One : scale;
        if (!isHopping)
            rect.AnchoredPosition = Vector2.Zero;
        else if (rect.AnchoredPosition.Y < 0)
            (isHopping, speed, rect.Owner.LocalScale, rect.AnchoredPosition) =
                (false, 0, new(1 + squashStretch, 1 - squashStretch, 1), Vector2.Zero);
        else
        {
            // With force 6 and gravity 0.45 the height goes 6, 11.55, 16.65, peaks near 43 and
            // drops below zero on the 28th move. The next call lands the runner. A fresh jump
            // starts at exactly 0, which the test for below zero lets through.
            rect.AnchoredPosition = new(0, rect.AnchoredPosition.Y + speed);
            speed -= jumpGravity;
        }
    }
}
