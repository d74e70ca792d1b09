/*
 * Walks one adventure card from choosing a party to the party's return, taking a shot at each
 * stop. The dialogs that need a party still at home come first, then Bo is sent off, and the early
 * return is refused once before time is skipped to the end. The order matters, since each stage
 * starts from the state the last one left.
 */
using static Nuva.Tools.Player;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

/// <summary>The adventure card in the states that the map's tour leaves out: its dialogs, a refusal, and a party back home.</summary>
sealed class AdventureCardPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox),
            OtherDozazi = [Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon) with { Hunger = 0.2 }, new("Hop", Species.Bunyun)],
        });
        player.ArrangeAdventures((plan => plan is { Places: 1, Story: null }, null));
        player.ComeHome();
        player.GoToPlaza();
        player.OpenAdventureMap();
        player.OpenAdventure(_ => true);
        var card = player.Find<AdventureCard>();

        // Zig was arranged with a Hunger of only 0.2, which is what sets up this shot.
        player.Press(Target.Of<AdventureVevodCell>(cell => cell.Vevod?.Name == "Zig"));
        player.Shot("not ready", after: 1);
        player.Press("Close");
        player.Press(card.shuffleButton);
        player.Shot("shuffle", after: 1);
        CloseDialog();

        player.AddToParty("Bo");
        player.Press(card.readyButton);
        player.Settle();
        player.Press(card.quickReturnButton);
        player.Shot("early return", after: 1);
        // The refusal lasts only as long as this block. The error is announced before Return is
        // pressed, because the press is what brings it on.
        using (player.Backend.Refuse("/quick-return/", "Your Dozazi are already back!"))
        {
            player.ExpectError("Your Dozazi are already back!");
            player.Press("Return");
            player.Shot("refused", after: 1);
        }
        CloseDialog();
        // The refused return left the party away, so the time still to go is read from the card
        // here.
        player.Skip(card.CardStatus?.TimeLeft ?? default);
        player.Shot("home", after: 1);

        // Looks inside the modal only, so that a Close on the card behind it cannot be pressed
        // instead.
        void CloseDialog() => player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
    }
}
