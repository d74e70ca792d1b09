using System.Globalization;
using static Nuva.Configs.VevodAdventure;
using static Nuva.Utils.NuvaColors.Adventures;

namespace Nuva;

public sealed partial class AdventureCard
{
    const string TEAM_NEEDED_TEXT = "Team needed:", TEAM_READY_TEXT = "Team Ready!";
    const float COLLAPSED_REWARDS_HEIGHT = 112, COLLAPSED_TEAM_HEIGHT = 150;

    public required UiLabel timeToCompleteText, timeRemainingText, coinCostText, titleText, descriptionText, vevodXpText;
    public required UiLabel difficultyText, teamStatusText, storyText, storyMissionCountText;
    public required SceneObject storyUIGroup, legendaryBackground, teamContentObject, teamDifficultyGroupObject;
    public required UiImage notchImage, notchStoryImage, baseCardImage, difficultyImage, teamBackgroundImage;
    public required List<Plate> outlines;
    public required Plate notchStoryOutline;
    public required LayoutItem rewardsLayout, teamHolderLayout;
    public required UiRect teamBackground;

    bool isShrinking;

    /// <summary>Null for less than a minute.</summary>
    internal static string? DurationText(TimeSpan time) => (time.Hours, time.Minutes) switch
    {
        (0, 0) => null,
        (0, var minutes) => $"{minutes}min",
        var (hours, minutes) => (hours == 1 ? $"{hours}hr" : $"{hours}hrs") + (minutes > 0 ? $" {minutes}min" : ""),
    };

    public void OnTextToSpeechButton()
    {
        if (!hasAdventure)
            return;
        AudioManager.Instance?.PlayTextToSpeech($"{cardAdventure.Title}: {cardAdventure.Description} " + CardStatus switch
        {
            null => $"Completing this adventure will earn you a {cardAdventure.LootBundleType} item "
                + $"and {cardAdventure.ExperienceReward} experience points per vevod! "
                + $"This adventure will take {timeToCompleteText.Text}, costs {cardAdventure.Cost} coins, and requires "
                + $"the following vevod types: {string.Join(", ", vevodTypes)}.",
            { State: VevodAdventureStatus.Case.Complete } => "Press the blue claim reward button to collect your reward!",
            { State: VevodAdventureStatus.Case.InProgress, TimeLeft: var left } =>
                $"Your dozazi have {left.ReadableText()} remaining on their adventure!",
            _ => "",
        });
    }

    /// <summary>Folds the description away, once.</summary>
    public void CollapseToAssembleTeam()
    {
        if (isShrinking)
            return;
        isShrinking = true;
        collapseRoutine = RoutineConductor.Run(NuvaUtils.Lerp(Collapse, IsCollapsed, () =>
        {
            rewardsLayout.PreferredHeight = COLLAPSED_REWARDS_HEIGHT;
            teamBackground.SizeDelta = teamBackground.SizeDelta with { Y = COLLAPSED_TEAM_HEIGHT };
            teamHolderLayout.PreferredHeight = COLLAPSED_TEAM_HEIGHT;
        }, AdventureMenu.MAX_FRAMES));

        void Collapse(float t)
        {
            descriptionText.Alpha = Maths.Lerp(descriptionText.Alpha, 0, t);
            descriptionText.FontSize = Maths.Lerp(descriptionText.FontSize, 0, t);
            rewardsLayout.PreferredHeight = Maths.Lerp(rewardsLayout.PreferredHeight, COLLAPSED_REWARDS_HEIGHT, t);
            var height = Maths.Lerp(teamBackground.SizeDelta.Y, COLLAPSED_TEAM_HEIGHT, t);
            teamBackground.SizeDelta = teamBackground.SizeDelta with { Y = height };
            teamHolderLayout.PreferredHeight = Maths.Lerp(teamHolderLayout.PreferredHeight, COLLAPSED_TEAM_HEIGHT, t);
        }

        bool IsCollapsed() => descriptionText.Alpha.Approximately(0) && descriptionText.FontSize.Approximately(0)
            && rewardsLayout.PreferredHeight.Approximately(COLLAPSED_REWARDS_HEIGHT)
            && teamBackground.SizeDelta.Y.Approximately(COLLAPSED_TEAM_HEIGHT)
            && teamHolderLayout.PreferredHeight.Approximately(COLLAPSED_TEAM_HEIGHT);
    }

    void UpdateCardText()
    {
        coinCostText.Text = cardAdventure.Cost.ToString(CultureInfo.InvariantCulture);
        (titleText.Text, descriptionText.Text) = (cardAdventure.Title, cardAdventure.Description);
        vevodXpText.Text = ((int)cardAdventure.ExperienceReward).ToString(CultureInfo.InvariantCulture);
        teamStatusText.Text = TEAM_NEEDED_TEXT;
        // A shuffle may bring a story in place of loot, and its strip must not stay hidden.
        storyUIGroup.CheckSetActive(IsStory);
        if (IsStory)
            (storyText.Text, storyMissionCountText.Text) = (cardAdventure.SubtitleLeft, cardAdventure.SubtitleRight);
        timeToCompleteText.Text = DurationText(cardAdventure.TimeRequired) ?? timeToCompleteText.Text;

        legendaryBackground.CheckSetActive(!IsStory && cardAdventure.Rarity == AdventureRarity.Case.Legendary);
        baseCardImage.Color = cardAdventure.Rarity switch
        {
            _ when IsStory => storyColor,
            AdventureRarity.Case.Rare => rareColor,
            AdventureRarity.Case.Epic => epicColor,
            AdventureRarity.Case.Legendary => Color.White,
            _ => commonColor,
        };
        (difficultyText.Text, difficultyImage.Color) = cardAdventure.Difficulty switch
        {
            AdventureDifficulty.Case.Hard => ("Hard", hardColor),
            AdventureDifficulty.Case.Medium => ("Medium", mediumColor),
            _ => ("Easy", easyColor),
        };
    }

    void ToggleReadyVisuals(bool isReady)
    {
        ToggleTeamAreaVisuals(isReady);
        teamStatusText.Text = isReady ? TEAM_READY_TEXT : TEAM_NEEDED_TEXT;
        var main = isReady ? blueOutline : IsStory ? lightPurpleOutline : purpleOutline;
        teamStatusText.Color = notchImage.Color = main;
        outlines.ForEach(plate => plate.Rim = main);
        notchStoryOutline.Rim = notchStoryImage.Color = isReady ? darkBlueOutline : darkPurpleOutline;
    }

    void ToggleTeamAreaVisuals(bool isReady)
    {
        teamDifficultyGroupObject.CheckSetActive(CardStatus is null);
        teamContentObject.CheckSetActive(!IsInProgress);
        teamBackgroundImage.Color = isReady || CardStatus is not null ? blueHighlight : IsStory ? lightPurpleHighlight : whiteHighlight;
    }
}
