/*
 * Shows a pop-up with a quest's rewards and hides it again after one animation.
 * ShowQuestInstanceReward resets the display, fills it, then starts a routine that waits for the
 * animator's state length. The skill part appears separately, once its icon has loaded.
 */
namespace Nuva;

/// <summary>A short pop-up of the experience and the coins that a quest pays.</summary>
public sealed class QuestRewardIndicator : AsyncBehaviour
{
    public required UiImage skillIcon;
    public required SceneObject skillRewardDisplay, coinsRewardDisplay;
    public required UiLabel skillRewardText, coinsRewardText;
    public required Animator animator;

    RoutineConductor.Routine? setInactiveRoutine;

    public Animator Animator => animator;

    public void ShowQuestInstanceReward(QuestInstance questInstance)
    {
        Owner.SetActive(false);
        // Clears what the previous quest left; only ShowSkill turns it on again, so a quest
        // without a skill shows coins alone.
        skillRewardDisplay.SetActive(false);
        if (questInstance.Series.AssociatedSkill is { } skill)
        {
            skillRewardText.Text = $"+ {QuestSeries.Difficulty.AssociatedSkillXpReward(questInstance.Series.QuestDifficulty)}";
            GameManager.Instance?.Library.SkillsContainer.RetrieveAsset<Sprite>(skill, ShowSkill);
        }
        coinsRewardText.Text = $"+ {questInstance.RedeemableReward}";
        coinsRewardDisplay.SetActive(questInstance.RedeemableReward > 0);
        Owner.SetActive(true);
        // A routine still waiting from an earlier quest would hide this pop-up too soon.
        RoutineConductor.Stop(setInactiveRoutine);
        setInactiveRoutine = RoutineConductor.Run(SetInactive());
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(setInactiveRoutine);

    void ShowSkill(Sprite? icon)
    {
        // The icon can arrive after the pop-up has been destroyed.
        if (IsDestroyed)
            return;
        skillIcon.Sprite = icon;
        skillRewardDisplay.SetActive(true);
    }

    IEnumerator<Wait> SetInactive()
    {
        yield return Wait.Seconds(animator.StateLength);
        Owner.SetActive(false);
    }
}
