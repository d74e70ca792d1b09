/*
 * Holds the scene names as constants, so that code which builds a scene and code which loads or
 * recognises one by name spell it alike; GameManager and GarbageTruck, for example, compare them
 * with the name of a scene just loaded.
 */
namespace Nuva;

public static class SceneNames
{
    public const string BootUp = "BootUp";
    public const string PersistentManagers = "PersistentManagers";
    public const string Login = "Login";
    public const string CareRoom = "CareRoom";
    public const string Backyard = "Backyard";
    public const string Plaza = "Plaza";
    public const string VevodCamera = "VevodCamera";
    public const string EggHatchCutscene = "EggHatchCutscene";
    public const string InventoryShop = "InventoryShop";
    public const string VezUzadMinigame = "VezUzadMinigame";
    public const string FruitFallMinigame = "FruitFallMinigame";
    public const string FlyHighMinigame = "FlyHighMinigame";
    public const string DebugScene = "DebugScene";
    public const string DebugAccessories = "DebugAccessories";
}
