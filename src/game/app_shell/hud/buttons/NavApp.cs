using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>A navigation button: what it does is its kind. It may carry a red dot and a pointing hand.</summary>
public class NavApp : PointerGuide
{
    public enum ButtonType
    {
        Quest = 0, Plaza = 1, Overworld = 2, Minigames = 3, Inventory = 4, VevodCare = 5, BuildMode = 7, WorldMap = 8, Shop = 9,
        None = 11, Home = 12, Camera = 13, DozazIwap = 14, QuestCollect = 15, Expandable = 16, DozazItatus = 17,
        DeveloperMenu = 18, InventoryShop = 19, CommunityEvent = 20, Back = 21, VevodChat = 22, Backyard = 23,
    }

    public ButtonType buttonType;

    /// <summary>Raised at every write of <see cref="ShowNotification"/>, and whenever a badge may have changed the dot.</summary>
    public event Action? NotificationChanged;

    public bool ShowNotification
    {
        get => notificationObject is { IsAlive: true, ActiveSelf: true };
        set
        {
            if (IsDestroyed || notificationObject is null)
                return;
            notificationObject.CheckSetActive(value);
            NotificationChanged?.Invoke();
        }
    }

    /// <summary>Of the whole button, caption and dot included. At 0 it takes no presses.</summary>
    public float Opacity
    {
        set => Owner.Faded(value).Require<UiGroup>().BlocksHits = value > 0;
    }

    public bool IsGreyed
    {
        set
        {
            icon?.Greyed = value;
            backgroundImage?.Greyed = value;
        }
    }

    /// <summary>Whether a guided step leads through this button.</summary>
    public bool IsGuidedTo => GestureConditionMet() || OtherConditionMet();

    public void OnClick()
    {
        Device.Haptics.Play(Haptic.Vibration);
        ActionOf(buttonType)?.Invoke();
        if (buttonType is ButtonType.BuildMode or ButtonType.InventoryShop)
            TryCompleteMissionStep();
        else if (StepCompletedBy(buttonType) is { } step && MissionsManager.IsGuidedTutorialStepActive(step))
            MissionsManager.Instance?.CompleteActiveMissionStep();
    }

    public override void ToggleNotification() => ShowNotification = breadcrumbs.Any(BreadcrumbsConductor.BreadcrumbValue);

    protected virtual void OnSceneLoaded(Scene scene) { }

    protected virtual void OnSceneUnloaded(Scene scene) { }

    /// <summary>What a tap does, for the kinds that need state of their own.</summary>
    protected virtual void ClickAction() { }

    protected override void OnCreated() => Owner.OnClick(OnClick);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisabled()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
        base.OnDisabled();
    }

    static GuidedTutorialKey? StepCompletedBy(ButtonType kind) => kind switch
    {
        ButtonType.VevodChat => GuidedTutorialKey.ClickChat,
        // The HUD's way to the same board as the one in the room.
        ButtonType.Quest => GuidedTutorialKey.OpenQuestBoard,
        _ => null,
    };

    Action? ActionOf(ButtonType kind) => kind switch
    {
        ButtonType.Quest => NavAppMethods.QuestBoard,
        ButtonType.QuestCollect => NavAppMethods.QuestCollect,
        ButtonType.Plaza => NavAppMethods.Plaza,
        ButtonType.Backyard => NavAppMethods.Backyard,
        ButtonType.Minigames => NavAppMethods.Minigames,
        ButtonType.WorldMap => NavAppMethods.WorldMap,
        ButtonType.VevodCare => NavAppMethods.VevodCare,
        ButtonType.Home => NavAppMethods.GoHome,
        ButtonType.Inventory => NavAppMethods.Inventory,
        ButtonType.InventoryShop => () => NavAppMethods.InventoryShop(),
        ButtonType.BuildMode => NavAppMethods.BuildMode,
        ButtonType.DozazIwap => NavAppMethods.SwapActiveVevod,
        ButtonType.DeveloperMenu => NavAppMethods.OpenDeveloperMenu,
        ButtonType.Back => NavAppMethods.ExitCareView,
        ButtonType.VevodChat => NavAppMethods.VevodChat,
        ButtonType.Shop or ButtonType.Camera or ButtonType.Expandable or ButtonType.DozazItatus or ButtonType.CommunityEvent =>
            ClickAction,
        ButtonType.Overworld or ButtonType.None => null,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
