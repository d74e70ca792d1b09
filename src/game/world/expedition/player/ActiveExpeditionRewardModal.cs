/*
 * Shows the reward just found, with its name, spoken text and picture, and tells the caller when
 * the dialog closes. Configure fills the fields before it calls OnOpen, and OnClose ends what
 * Configure started.
 */
namespace Nuva;

public sealed class ActiveExpeditionRewardModal : Menu
{
    public required UiLabel rewardTitleText, rewardDescriptionText;
    public required UiImage rewardImage;

    Action<bool>? closeAction;
    RoutineConductor.Routine? imageDownloadRoutine;

    /// <param name="animAction">Called with false when the dialog closes.</param>
    public void Configure(Item reward, Action<bool>? animAction)
    {
        rewardTitleText.Text = "New Reward!";
        rewardDescriptionText.Text = $"Awesome! You found one {reward.Name} on your expedition!";
        imageDownloadRoutine = RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(reward.ImageUrl, rewardImage)));
        (closeAction, textToSpeechString) = (animAction, $"{rewardTitleText.Text} {rewardDescriptionText.Text}");
        OnOpen();
    }

    /// <summary>
    /// The picture may still be downloading, so its routine is kept and stopped here, as is the
    /// speech.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        closeAction?.Invoke(false);
        AudioManager.Instance?.StopTextToSpeech();
        RoutineConductor.Stop(imageDownloadRoutine);
    }
}
