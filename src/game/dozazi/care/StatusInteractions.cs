namespace Nuva;

/// <summary>Feeding, washing and petting in the care view.</summary>
public sealed partial class StatusInteractions : Component
{
    public enum UserAction { None, Feed, Care, Clean }

    /// <summary>Whether the button that leads to the food shop is showing.</summary>
    public bool ShopForMoreActive { get; private set; }
}
