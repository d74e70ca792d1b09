namespace Nuva.Configs;

public sealed class Child : BaseUser
{
    [Wire("coins")] int coins;

    /// <summary>
    /// Raised by every assignment of <see cref="Coins"/>, changed or not, but not by reading a child from JSON.
    /// </summary>
    public static event Action<int>? UpdateCoinCount;

    [Wire("legacy_child_id")] public string? LegacyChildIdText { get; init; }
    [Wire("account_passcode")] public string? AccountPasscode { get; init; }
    [Wire("username")] public string? Username { get; set; }
    [Wire("inventory")] public List<InventoryItem> Inventory { get; set; } = [];
    [Wire("active_vevod")] public Vevod? ActiveVevod { get; set; }
    [Wire("preferences")] public ChildPreferences Preferences { get; init; } = new();

    /// <summary>Loaded by a request of its own.</summary>
    public PlayerStats? PlayerStats { get; set; }

    public int Coins
    {
        get => coins;
        set
        {
            coins = value;
            UpdateCoinCount?.Invoke(value);
        }
    }

    /// <summary>The id by which analytics know the child.</summary>
    public int UsableId => WireText.StrictWhole(LegacyChildIdText, "legacy_child_id") ?? RemoteId;
}
