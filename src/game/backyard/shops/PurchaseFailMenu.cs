namespace Nuva;

/// <summary>Sends a child who cannot pay to the quest board.</summary>
public sealed class PurchaseFailMenu : Menu
{
    public required UiLabel text;

    /// <summary>A currency that this build does not know is called coins too.</summary>
    public void Configure(Item.Currency.Case currency)
    {
        var name = Enum.GetName(currency) ?? nameof(Item.Currency.Case.Coins);
        textToSpeechString = text.Text = $"You don't have enough {name}! Complete more quests to earn {name}.";
        OnOpen();
    }

    public void OnQuestboardButton()
    {
        OnClose();
        UIManager.Instance?.CloseMenu<ShopMenu>();
        UIManager.Instance?.QuestBoardMenu.OnOpen();
    }
}
