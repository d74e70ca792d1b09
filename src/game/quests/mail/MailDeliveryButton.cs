/*
 * Runs one delivery card: hatching an egg, collecting coins or opening the mail, as deliveryCase
 * decides. MailDeliveryMenu calls Configure with the amount that is waiting, which sets the text
 * and pictures and gives the confirm button the routine to run when pressed. Hatching closes the
 * delivery menu, while the other two only hide its window, which is shown again after the next
 * count.
 */
namespace Nuva;

/// <summary>One of the mail carrier's three kinds of delivery.</summary>
public sealed class MailDeliveryButton : AsyncBehaviour
{
    public enum Case { Egg, Collect, Mail }

    public required Case deliveryCase;
    public required UiLabel descriptionText;
    public required LoadableActionButton confirmButton;

    /// <summary>These show only while there is something to deliver; each case has a holder of its own.</summary>
    public required SceneObject background;

    public SceneObject? eggHolder, collectHolder, mailHolder;

    public CoinCollectAnimationHandler? coinAnimationHandler;
    public MailMenu? mailMenu;

    MailDeliveryMenu? mailDeliveryMenu;

    public LoadableActionButton ConfirmButton => confirmButton;

    public void Configure(MailDeliveryMenu deliveryMenu, int amount, List<Vevod>? eggDozazi = null)
    {
        mailDeliveryMenu = deliveryMenu;
        var description = BuildDescription(amount);
        // The animation's Finished event leads back here by way of the menu's fresh count, so this
        // also puts the animation away after a collection.
        if (deliveryCase == Case.Collect)
            coinAnimationHandler?.Owner.CheckSetActive(false);
        ConfigureComponents(amount, description, deliveryCase switch
        {
            Case.Egg => () => HatchEgg(eggDozazi),
            Case.Collect => CollectAll,
            Case.Mail => OpenMail,
            _ => throw new ArgumentOutOfRangeException(nameof(deliveryCase)),
        });
    }

    public void ConfigureComponents(int amount, string description, Func<IEnumerator<Wait>> routine)
    {
        descriptionText.Text = description;
        background.CheckSetActive(amount > 0);
        var holder = deliveryCase switch { Case.Egg => eggHolder, Case.Collect => collectHolder, _ => mailHolder };
        holder?.CheckSetActive(amount > 0);
        // With nothing waiting, the egg and coin cards lose their button. Mail keeps its own, so
        // that old letters can still be read and new ones written.
        confirmButton.Owner.CheckSetActive(amount > 0 || deliveryCase == Case.Mail);
        if (confirmButton.Owner.ActiveSelf)
            confirmButton.Configure(new(routine));
    }

    /// <summary>
    /// For eggs, 0 gives "No Eggs to Hatch!" and 1 gives "1 Egg to Hatch!"; for mail, 3 gives "3
    /// Unread Messages!".
    /// </summary>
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

    /// <summary>
    /// Hatches the first egg only, since the cutscene takes one; the rest stay for later visits. A
    /// null or empty list ends the routine with nothing done.
    /// </summary>
    IEnumerator<Wait> HatchEgg(List<Vevod>? eggDozazi)
    {
        if (eggDozazi is not [var egg, ..])
            yield break;

        var (source, wireSource) = (egg.VevodEggSource, Vevod.EggSource.ToString(egg.VevodEggSource));
        AnalyticStore.Track("mail_delivery_hatch_egg", ("source", "mail_delivery"), ("egg_source", wireSource));
        // A capsule egg gets the shop cutscene and the others the random one. A source other than
        // these two is logged, but still hatches, as a Natural egg.
        if (source == Vevod.EggSource.Case.Capsule)
        {
            EggHatchCutsceneManager.InitEggFromShopCutscene();
        }
        else
        {
            if (source != Vevod.EggSource.Case.LevelUp)
                NuvaDebug.LogEditorError(
                    $"Vevod Hatch Cutscene Sequence from Inventory - Error: Vevod Egg Source Invalid - EggSource:{wireSource}");
            EggHatchCutsceneManager.InitRandomEggCutscene(false);
        }
        // The scene is loaded by name alone, so the egg is left in static state before the load
        // begins.
        EggHatchCutsceneManager.VevodHatch =
            new(egg, source == Vevod.EggSource.Case.LevelUp ? EggHatchVevod.EggType.Magic : EggHatchVevod.EggType.Natural);
        SceneConductor.LoadSceneAsync(SceneNames.EggHatchCutscene);
        UIManager.Instance?.CloseMenu<MailDeliveryMenu>();
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> CollectAll()
    {
        if (coinAnimationHandler is { } coins)
            yield return Wait.For(coins.CollectAll(HideDeliveries));
    }

    IEnumerator<Wait> OpenMail()
    {
        if (mailMenu is null)
            yield break;

        HideDeliveries();
        yield return Wait.NextFrame;
        mailMenu.OnOpen();
    }

    /// <summary>
    /// Hides the window and not the whole menu, because the mail menu and the coin animation sit
    /// under the same root and would vanish with it.
    /// </summary>
    void HideDeliveries() => mailDeliveryMenu?.MenuContentDisplay.SetActive(false);
}
