/*
 * Holds the reference that builds the mail delivery menu from its template.
 */
namespace Nuva;

public sealed partial class UIManager
{
    public readonly AssetReferenceMenu<MailDeliveryMenu> mailDeliveryRef = new("Mail Delivery", MailDeliveryTemplate.Build);
}
