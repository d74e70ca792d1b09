/*
 * Works out a letter's other party, address line and gift from the logged-in child's side, afresh
 * at each use.
 */
namespace Nuva;

/// <summary>A letter as the logged-in child sees it.</summary>
static class Letters
{
    extension(FamilyMail mail)
    {
        public bool IsSentByChild => mail.Sender.RemoteId == Authentication.LoggedInChildId;
        public BaseUser OtherParty => mail.IsSentByChild ? mail.Receiver : mail.Sender;
        public string Address => (mail.IsSentByChild ? "To: " : "From: ") + NameOf(mail.OtherParty);
        public Item? Gift => mail.ShopItemGift ?? mail.ItemGift?.ShopItem;
    }

    /// <summary>
    /// The nickname used in the family wins; the first name serves only when that is null.
    /// </summary>
    public static string NameOf(BaseUser user) => user.NicknameInGroup(Authentication.Family) ?? user.FirstName;
}
