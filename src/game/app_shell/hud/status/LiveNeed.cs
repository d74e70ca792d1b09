namespace Nuva;

/// <summary>Keeps a meter on the active Vevod's need as it runs down or is met.</summary>
sealed class LiveNeed : Component
{
    public required DozazItatusMeter meter;

    float shown = float.NaN;

    protected override void OnFrame()
    {
        if (StatusInteractions.ActiveVevod?.NeedMetBy(meter.userAction) is not { } value
            || !NuvaUtils.CheckSetStruct(ref shown, value))
            return;

        meter.UpdateMeter(value);
        NavigationCanvas.Instance?.CheckShowVevodCareNotification();
    }
}
