/*
 * Draws the parent panel's screens in the shared dialog from the state that the manager holds.
 * DisplayModal closes what is showing, then picks the options, the child list or the reward pages
 * from currentState and selectedChild. It changes neither, so callers set them first. The two
 * Create methods instantiate their content under the dialog's details parent and pass it to
 * ConfigureModal, which supplies the title and any back button.
 */
using static Nuva.ScreenTimeMenuRow;

namespace Nuva;

public sealed partial class ParentPanelManager
{
    const string ManagementTitle = "Screen Time Reward Management";

    static Modal? Dialog => UIManager.Instance?.Modal;

    public void DisplayModal()
    {
        Dialog?.OnClose();
        if (currentState == State.PanelOptions)
        {
            AnalyticStore.Track("open_parent_panel");
            CreateScrollRectScreenTimeModal("Parent Panel", null,
                [new("Screen Time Reward Setup", GoToChildSelection), new("Resync locked apps", ResyncLockedApps)],
                hasBackButton: false);
        }
        else if (selectedChild is not { } child)
        {
            // No child is chosen yet. A child is ticked as soon as one configuration on this
            // device belongs to them, whichever reward it is for.
            AnalyticStore.Track("screentime_reward_setup");
            CreateScrollRectScreenTimeModal(ManagementTitle, null, children.ConvertAll(each => new ViewModel(
                each.FirstName, () => SelectChild(each),
                    ShowCheckmark: configurations.Exists(setup => setup.Assignment?.UserId == each.RemoteId))),
                hasBackButton: true);
        }
        else
        {
            AnalyticStore.Track("screentime_child_selected");
            CreateContainerScreenTimeModal(child);
        }
    }

    void CreateScrollRectScreenTimeModal(string title, string? body, List<ViewModel> rowModels, bool hasBackButton)
    {
        var list = scrollRectRef.Instantiate(Dialog?.DetailsContentParent).Require<UiScrollView>();
        ParentPanelTemplates.FitRows(list, rowModels.Count);
        foreach (var model in rowModels)
            menuRowRef.Instantiate(list.Content.Owner).Require<ScreenTimeMenuRow>().Configure(model, selectedChild);
        ConfigureModal(title, body, new(objects: [list.Owner]), hasBackButton);
    }

    void CreateContainerScreenTimeModal(Child child)
    {
        // With no minute rewards there is nothing to page through, so a sentence takes the
        // container's place and Back still leads out.
        if (!customRewards.HasItems())
        {
            ConfigureModal(ManagementTitle, null, new($"No screen time rewards for {child.FirstName}"), hasBackButton: true);
            return;
        }

        var rowModels = customRewards.ConvertAll(reward =>
        {
            var configuration = ConfigurationOf(reward);
            // A configuration whose AppData is null or empty counts as not linked, so its row is
            // given the SetUp button like a reward without one.
            var isLinked = configuration is { AppData.Length: > 0 };
            return new ViewModel(reward.Name, () =>
                ManageReward(reward), isLinked, isLinked ? ButtonType.Linked : ButtonType.SetUp, configuration);
        });
        // The explanation is meant for a first set-up: one linked reward is enough to drop it.
        var hint = rowModels.Exists(model => model.ShowCheckmark)
            ? ""
            : "\nWhen setting up, you'll select which apps you'd like to have locked until they activate their reward through Nuva.";
        var container = menuContainerRef.Instantiate(Dialog?.DetailsContentParent).Require<ScreenTimeMenuContainer>();
        container.Configure(rowModels, child);
        ConfigureModal($"{child.FirstName}'s Screen-time", $"Which minute-based reward would you like to set up?{hint}",
            new(objects: [container.Owner]), hasBackButton: true);
    }

    void ConfigureModal(string title, string? body, Modal.DetailsSettings details, bool hasBackButton) =>
        Dialog?.Configure(new(title, body, details: details,
            buttons: hasBackButton ? new(secondary: new(OnBackButton, "Back", icon: Sprites.Back)) : null));
}
