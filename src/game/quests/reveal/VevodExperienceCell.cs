namespace Nuva;

/// <summary>A Vevod back from an adventure, with the bar that fills with what it earned.</summary>
public sealed class VevodExperienceCell : AsyncBehaviour
{
    public required DisplayUI portrait;
    public required UiLabel nameText;
    public required VevodExperienceCellAnimationBehaviour animationBehaviour;

    DisplayCamera? camera;

    /// <param name="child">Whose Vevod it is.</param>
    /// <param name="vevod">Its experience already includes what it earned.</param>
    public void ConfigureVevod(Child? child, Vevod vevod, float delay, double experience)
    {
        nameText.Text = vevod.Name ?? "";
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(portrait, vevod, VevodAnimatorTemplate.AnimationKey.Idle, placed => camera = placed));
        animationBehaviour.Configure(vevod, this, delay, (int)experience);
    }

    public void PlayVevodHappyAnimation() => camera.IfExists()?.VevodGameObject?.AnimatorBehaviour.PlayHappyAnimation();

    protected override void OnDestroyed() => portrait.ClearCamera();
}
