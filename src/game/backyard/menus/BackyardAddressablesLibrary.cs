namespace Nuva;

/// <summary>The templates that only the backyard uses.</summary>
public sealed class BackyardAddressablesLibrary
{
    public BackyardBuildingsContainer BackyardBuildingsContainer { get; } = new();
    public ComponentReference<BackyardMenuItem> SelectMenuItem { get; } = new("Drawer Cell", BuildMenuTemplates.Cell);
    public ComponentReference<BackyardMenuItem> DescriptionMenuItem { get; } = new("Description Cell", BuildMenuTemplates.Cell);
    public Template PermitObject { get; } = new("Permit", PlotTemplate.Permit);
}
