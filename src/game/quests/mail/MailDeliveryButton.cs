namespace Nuva;

/// <summary>One of the mail carrier's three kinds of delivery.</summary>
public sealed class MailDeliveryButton : AsyncBehaviour
{
    public enum Case { Egg, Collect, Mail }

    public required Case deliveryCase;
    public required UiLabel descriptionText;
    public required LoadableActionButton confirmButton;

    /// <summary>These show only while there is something to deliver.</summary>
    public required SceneObject background, holder;

    public CoinCollectAnimationHandler? coinAnimationHandler;
    public MailMenu? mailMenu;

    MailDeliveryMenu? mailDeliveryMenu;

    public LoadableActionButton ConfirmButton => confirmButton;

    public void Configure(MailDeliveryMenu deliveryMenu, int amount, List<Vevod>? eggDozazi = null)
    {
        mailDeliveryMenu = deliveryMenu;
        descriptionText.Text = BuildDescription(amount);
        background.CheckSetActive(amount > 0);
        holder.CheckSetActive(amount > 0);
        confirmButton.Owner.CheckSetActive(amount > 0 || deliveryCase == Case.Mail);
        confirmButton.Configure(deliveryCase switch
        {
            Case.Egg => new LoadableActionButton.Configurable(() => HatchEgg(eggDozazi)),
            Case.Collect => new(CollectAll),
            _ => new(OpenMail),
        });
    }

    public string BuildDescription(int amount)
    {
        var (noun, ending) = deliveryCase switch
        {
            Case.Egg => (" Egg", " to Hatch!"),
            Case.Collect => (" Coin", " to Collect!"),
            Case.Mail => (" Unread Message", "!"),
            _ => throw new ArgumentOutOfRangeException(nameof(deliveryCase)),
        };
        return $"{(amount > 0 ? amount : "No")}{noun}{(amount == 1 ? "" : "s")}{ending}";
    }

    void HatchEgg(List<Vevod>? eggDozazi)
    {
        if (eggDozazi is not [var egg, ..])
            return;

        AnalyticStore.Track(
            "mail_delivery_hatch_egg", ("source", "mail_delivery"), ("egg_source", Vevod.EggSource.ToString(egg.VevodEggSource)));
        EggHatchCutsceneManager.HatchEgg(egg);
        UIManager.Instance?.CloseMenu<MailDeliveryMenu>();
    }

    IEnumerator<Wait> CollectAll()
    {
        if (coinAnimationHandler is { } coins)
            yield return Wait.For(coins.CollectAll(HideDeliveries));
    }

    void OpenMail()
    {
        HideDeliveries();
        mailMenu?.OnOpen();
    }

    void HideDeliveries() => mailDeliveryMenu?.MenuContentDisplay.SetActive(false);
}
