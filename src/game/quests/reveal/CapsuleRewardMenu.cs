/*
 * Runs a reveal of up to two steps, experience cells and then item capsules. Configure clears the
 * last reveal, fills both steps at once and shows the first that has content. Continue then moves
 * on to the items or closes the screen, as canClose decides. OpenCapsuleBehaviour sets canClose
 * once all capsules are open, and ShowContinueButton calls it too when there are none. OnClose
 * clears the screen before it runs the caller's completion.
 */
namespace Nuva;

/// <summary>The one reveal of every reward: first the experience that any Dozazi earned, then a capsule to open for each item.</summary>
public sealed class CapsuleRewardMenu : Menu
{
    const string PlainTitle = "A surprise for you!";
    const int CapsulesInARow = 5;

    static readonly string[] continueButtonMessages = ["Finish collecting reward!", "See what they brought back!", "Return to Adventures!"];

    public required UiLabel titleText;

    /// <summary>Shows the item area; the capsules themselves go under <see cref="itemDropParent"/>.</summary>
    public required SceneObject itemArea;

    public required SceneObject itemDropParent, experienceVevodParent;
    public required ComponentReference<VevodExperienceCell> vevodExperienceCell;
    public required ComponentReference<RewardCapsuleItemContainer> rewardCapsuleItemContainer;
    public required LoadableActionButton continueButton;
    public float showContinueButtonDelay = 1, vevodExperienceSpawnDelay = 0.4f;

    readonly List<RewardCapsuleItemContainer> rewardCapsuleList = [];
    readonly List<VevodExperienceCell> vevodExperienceCellList = [];
    RoutineConductor.Routine? showContinueButtonCoroutine;
    Action? rewardRedeemedCompletion;
    bool canClose;
    Child? rewardChild;
    int rewardDozazi, rewardItems;
    string ttsVevodData = "", ttsItemData = "", itemRewardTitle = "";

    /// <param name="rewardRedeemedCompletion">Runs once the screen has closed.</param>
    public void Configure(List<Item>? items, List<Vevod>? dozazi = null, double experience = 0, Action? rewardRedeemedCompletion = null)
    {
        this.rewardRedeemedCompletion = rewardRedeemedCompletion;
        OnOpen();
        rewardChild = Authentication.LoggedInChild;
        ResetMenuElements();
        // Experience must come first, because HandleItemRewards picks its title from the count of
        // Dozazi set there.
        if (dozazi.HasItems())
            HandleExperienceRewards(dozazi, experience);
        if (items.HasItems())
            HandleItemRewards(items);

        UpdateContinueButton(showDefault: false);
        // With items alone the button stays hidden until the last capsule opens. In the other
        // cases no capsule is in view, so a timer brings the button in.
        if (dozazi.HasItems() || !items.HasItems())
            showContinueButtonCoroutine = RoutineConductor.Run(ShowContinueButton());
        experienceVevodParent.CheckSetActive(dozazi.HasItems());
        itemArea.CheckSetActive(items.HasItems() && !dozazi.HasItems());
        textToSpeechString = dozazi.HasItems() ? ttsVevodData : ttsItemData;
        AudioManager.PlayEffect(RewardSounds.Fanfare);
    }

    public void Continue()
    {
        if (canClose)
            OnClose();
        else
            ContinueToShowRewardItems();
    }

    /// <summary>Called by each capsule as it opens.</summary>
    public void OpenCapsuleBehaviour()
    {
        // TrueForAll is true for an empty list, so a reveal without items can be closed as well.
        canClose = rewardCapsuleList.TrueForAll(capsule => capsule.IsOpen);
        if (canClose)
            UpdateContinueButton(showDefault: rewardDozazi == 0);
    }

    public override void OnClose()
    {
        // The completion is taken out of its field before it runs, so it runs once, and a
        // completion that calls Configure again does not lose the new one.
        ResetMenuElements();
        base.OnClose();
        (var completion, rewardRedeemedCompletion) = (rewardRedeemedCompletion, null);
        completion?.Invoke();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TryStopCoroutine();
    }

    /// <summary>
    /// Three names give "A, B, and C", one name comes back as it is, and none gives an empty
    /// string.
    /// </summary>
    static string Listed(IEnumerable<string?> things) =>
        things.ToArray() is [_, _, ..] and var all ? $"{string.Join(", ", all[..^1])}, and {all[^1]}" : string.Concat(things);

    /// <summary>
    /// Goes by the first letter: "apple" gives " an apple" and "ball" gives " a ball", each with a
    /// leading space.
    /// </summary>
    static string WithArticle(string name) => (name is [var first, ..] && "AEIOUaeiou".Contains(first) ? " an " : " a ") + name;

    /// <summary>
    /// Stops the timer first, so that it cannot bring in the button for a reveal that is gone. The
    /// spoken experience text is not cleared, as it is read just after HandleExperienceRewards has
    /// written it.
    /// </summary>
    void ResetMenuElements()
    {
        TryStopCoroutine();
        (canClose, rewardDozazi, rewardItems, titleText.Text, ttsItemData) = (false, 0, 0, PlainTitle, "");
        GameManager.DestroyAndClearList(vevodExperienceCellList);
        GameManager.DestroyAndClearList(rewardCapsuleList);
    }

    void HandleExperienceRewards(List<Vevod> dozazi, double experience)
    {
        rewardDozazi = dozazi.Count;
        titleText.Text = rewardDozazi > 1 ? "Your Dozazi returned!" : "Your Vevod returned!";
        foreach (var (index, vevod) in dozazi.Index())
        {
            vevodExperienceCellList.Add(vevodExperienceCell.Instantiate(experienceVevodParent).Require<VevodExperienceCell>());
            // The cells start one after another: with a delay of 0.4 the first three wait 0.4, 0.8
            // and 1.2 seconds. Each gets the full experience, not a share.
            vevodExperienceCellList[^1].ConfigureVevod(rewardChild, vevod, vevodExperienceSpawnDelay * (index + 1), experience);
        }
        // Invariant formatting keeps the number the same under any system culture.
        ttsVevodData = FormattableString.Invariant($"{titleText.Text}\n{Listed(dozazi.Select(vevod => vevod.Name))} earned {experience} experience");
    }

    void HandleItemRewards(List<Item> items)
    {
        rewardItems = items.Count;
        // Without Dozazi the title is still the plain one set by ResetMenuElements.
        itemRewardTitle = rewardDozazi switch { 0 => titleText.Text, 1 => "Your Vevod found", _ => "Your Dozazi found" };
        // Three items make three columns, while eight make five columns and a second row of three.
        itemDropParent.Require<GridLayout>().Columns = Math.Min(items.Count, CapsulesInARow);
        foreach (var item in items)
        {
            rewardCapsuleList.Add(rewardCapsuleItemContainer.Instantiate(itemDropParent).Require<RewardCapsuleItemContainer>());
            rewardCapsuleList[^1].Configure(item, this);
        }
        ttsItemData = $"{itemRewardTitle}\n{Listed(items.Select(item => WithArticle(item.Name)))}";
    }

    void ContinueToShowRewardItems()
    {
        titleText.Text = itemRewardTitle + " ???";
        UpdateContinueButton(showDefault: false);
        experienceVevodParent.CheckSetActive(false);
        itemArea.CheckSetActive(true);
        textToSpeechString = ttsItemData;
    }

    /// <summary>
    /// The default message is for a reveal without Dozazi. Otherwise the words point to the items
    /// while canClose is false, and back to Adventures once it is true.
    /// </summary>
    void UpdateContinueButton(bool showDefault)
    {
        continueButton.Owner.CheckSetActive(showDefault || canClose);
        continueButton.Configure(new(Continue, continueButtonMessages[showDefault ? 0 : canClose ? 2 : 1]));
    }

    IEnumerator<Wait> ShowContinueButton()
    {
        yield return Wait.Seconds(showContinueButtonDelay);
        // With no capsule to open, this button is the way out.
        if (rewardItems == 0)
            OpenCapsuleBehaviour();
        continueButton.Owner.CheckSetActive(true);
    }

    void TryStopCoroutine() => RoutineConductor.Stop(showContinueButtonCoroutine);
}
