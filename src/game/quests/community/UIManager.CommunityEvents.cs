/*
 * Holds the UI manager's reference to the community event menu, which CommunityEventTemplates
 * builds.
 */
namespace Nuva;

public sealed partial class UIManager
{
    public AssetReferenceMenu<CommunityEventMenu> communityEventMenuRef = CommunityEventTemplates.Menu;

    public AssetReferenceMenu<CommunityEventMenu> CommunityEventMenuReference => communityEventMenuRef;
}
