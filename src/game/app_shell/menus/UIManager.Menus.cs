namespace Nuva;

// The menus that live in the persistent scene, and the templates of those made on demand.
public sealed partial class UIManager
{
    public required Modal modal;
    public required Notice notice;
    public required CapsuleRewardMenu rewardMenu;
    public required SettingsMenu settingsMenu;
    public required DeveloperMenu developerMenu;
    public required AssetReferenceMenu<TalkingVevodMenu> talkingVevodRef;
    public required AssetReferenceMenu<Modal> modalRef;
    public required AssetReferenceInputField inputFieldRef;
    public required DozazItorageMenu dozazItorageMenu;
    public required AssetReferenceMenu<VevodProfile> vevodProfileRef;

    /// <summary>A cover that would keep presses from what lies behind it. Nothing raises it.</summary>
    public UiGraphic? uiInteractionBlocker;

    /// <summary>The shared dialog, which every feature configures anew.</summary>
    public Modal Modal => modal;

    public CapsuleRewardMenu RewardMenu => rewardMenu;

    public SettingsMenu SettingsMenu => settingsMenu;
    public DeveloperMenu DeveloperMenu => developerMenu;
    public AssetReferenceMenu<TalkingVevodMenu> TalkingVevodReference => talkingVevodRef;

    /// <summary>For a dialog of one's own, which nothing else can replace.</summary>
    public AssetReferenceMenu<Modal> ModalReference => modalRef;

    public AssetReferenceInputField InputFieldRef => inputFieldRef;
    public InteractionContextWidget InteractWidget => interactWidget;
    public AssetReferenceMenu<VevodProfile> VevodProfileReference => vevodProfileRef;
    public AssetReferenceMenu<MailDeliveryMenu> MailDeliveryReference => mailDeliveryRef;
}
