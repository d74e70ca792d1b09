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

    readonly List<AdventureProgressVevodDisplayUI> uiDisplays = [];
    bool[] vevodJumpActive = [];
    float[] vevodJumpAccelerations = [];
    float dozaziJumpTimer;

    public void Configure(List<Vevod> dozazi)
    {
        var isDay = Clock.LocalNow.TimeOfDay is var time && time >= dayStart && time < dayEnd;
        AddressablesManager.GetOrLoadAssetAsync<Sprite>(
            isDay ? dayBackground : nightBackground, pattern => repeatingBackground.patternSprite = pattern);

        GameManager.DestroyAndClearList(uiDisplays);
        (vevodJumpActive, vevodJumpAccelerations) = (new bool[dozazi.Count], new float[dozazi.Count]);
        uiDisplays.AddRange(
            dozazi.Select(_ => adventureProgressDisplayRef.Instantiate(cameraParent).Require<AdventureProgressVevodDisplayUI>()));
        DisplayCameraConductor.PlaceVevodCameras(uiDisplays, dozazi, VevodAnimatorTemplate.AnimationKey.Run, cameras =>
        {
            if (IsDestroyed)
                cameras?.ForEach(DisplayCameraConductor.ClearVevodDisplayCamera);
        });
    }

    protected override void OnFrame()
    {
        if (uiDisplays.Count == 0)
            return;
        if ((dozaziJumpTimer -= Clock.Delta) <= 0)
        {
            dozaziJumpTimer = Rng.Range(jumpDelayMin, jumpDelayMax);
            var jumper = Rng.Range(0, uiDisplays.Count);
            (vevodJumpActive[jumper], vevodJumpAccelerations[jumper]) = (true, jumpInitForce);
            uiDisplays[jumper].RectTransform.Owner.LocalScale = new(1 - squashStretch, 1 + squashStretch, 1);
        }
        for (var i = 0; i < uiDisplays.Count; i++)
            Hop(uiDisplays[i].RectTransform, ref vevodJumpActive[i], ref vevodJumpAccelerations[i]);
    }

    void Hop(UiRect rect, ref bool isHopping, ref float speed)
    {
        rect.Owner.LocalScale = Vector3.Lerp(rect.Owner.LocalScale, Vector3.One, Maths.Clamp01(Clock.Delta * squashStretchResetSpd));
        if (isHopping && rect.AnchoredPosition.Y < 0)
            (isHopping, speed, rect.Owner.LocalScale) = (false, 0, new(1 + squashStretch, 1 - squashStretch, 1));
        rect.AnchoredPosition = isHopping ? new(0, rect.AnchoredPosition.Y + speed) : Vector2.Zero;
        if (isHopping)
            speed -= jumpGravity;
    }
}
