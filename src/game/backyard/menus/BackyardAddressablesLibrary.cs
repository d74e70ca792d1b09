/*
 * Keeps the references from which the backyard's menus instantiate their parts, such as the cell
 * that BackyardDescriptionMenu makes through DescriptionMenuItem.
 */
namespace Nuva;

/// <summary>The templates that only the backyard uses.</summary>
public sealed class BackyardAddressablesLibrary
{
    public BackyardBuildingsContainer backyardBuildingsContainer = new();
    public ComponentReference<BackyardMenuItem> selectMenuItem = new("Drawer Cell", BuildMenuTemplates.Cell);
    /// <summary>
    /// Made by the same builder as the drawer's cell, under a name of its own.
    /// </summary>
    public ComponentReference<BackyardMenuItem> descriptionMenuItem = new("Description Cell", BuildMenuTemplates.Cell);
    public Template permitObject = new("Permit", PlotTemplate.Permit);

    public BackyardBuildingsContainer BackyardBuildingsContainer => backyardBuildingsContainer;
    public ComponentReference<BackyardMenuItem> SelectMenuItem => selectMenuItem;
    public ComponentReference<BackyardMenuItem> DescriptionMenuItem => descriptionMenuItem;
    public Template PermitObject => permitObject;
}
