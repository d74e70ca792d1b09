/*
 * Fills a card from a Vevod and its owner. Configure writes the texts, then calls
 * UpdateExperienceDisplay and RefreshOnLevelUp, which are virtual so that a richer card can add to
 * them. Widgets that are null are skipped. A card with configureOnStart set waits for a login and
 * configures itself; others rely on their maker to call Configure.
 */
using System.Globalization;

namespace Nuva;

/// <summary>A Vevod's card: its owner, name, age, level and experience. A card may leave out any of them.</summary>
public class VevodProfileUI : Component
{
    public const float EXP_BAR_MAX_WIDTH = 318;

    public UiImage? levelFrame, experienceBar;
    public UiLabel? playerNameText, vevodNameText, levelText, vevodAgeText, vevodAgeNumber;

    /// <summary>Shows the active Vevod as soon as a child is logged in.</summary>
    public bool configureOnStart = true;

    /// <summary>
    /// Filled by CalculateExperience, which must run before they are read: the experience at which
    /// the current level begins, and the span from there to the next.
    /// </summary>
    protected double expRequiredInCurrentLevel, expRequiredToEarn;
    protected float expPercent;

    /// <param name="child">Left out, the logged-in child.</param>
    public void Configure(Vevod? vevod, Child? child = null)
    {
        if ((child ?? Authentication.LoggedInChild) is { } owner)
        {
            // Outside the family a child is known by username only.
            var isFamily = Authentication.GetAllChildren.Exists(member => member.RemoteId == owner.RemoteId);
            playerNameText?.Text = $"{(isFamily ? owner.FirstName : owner.Username)}'s";
        }
        // The owner's name is already written by now; the rest of the card stays as it was.
        if (vevod is null)
            return;
        vevodNameText?.Text = vevod.Name ?? "";
        var age = vevod.VevodAge;
        vevodAgeNumber?.Text = age.ToString(CultureInfo.InvariantCulture);
        // With a separate number label this one holds only the words. Only 1 is singular, so a new
        // Vevod reads "0 Days Old".
        vevodAgeText?.Text = (vevodAgeNumber is null, age == 1) switch
        {
            (false, true) => "Day Old",
            (false, false) => "Days Old",
            (true, true) => string.Format(CultureInfo.InvariantCulture, "{0} Day Old", age),
            (true, false) => string.Format(CultureInfo.InvariantCulture, "{0} Days Old", age),
        };
        UpdateExperienceDisplay(vevod);
        RefreshOnLevelUp(vevod);
    }

    public void CalculateExperience(Vevod vevod)
    {
        expRequiredInCurrentLevel = vevod.RequiredExperienceInCurrentLevel;
        expRequiredToEarn = vevod.NextLevelRequiredExperience - expRequiredInCurrentLevel;
    }

    public virtual void UpdateExperienceDisplay(Vevod vevod)
    {
        CalculateExperience(vevod);
        // A level that begins at 100 and ends at 250 has a span of 150, so 160 experience gives 60
        // / 150 = 0.4 and a bar 127.2 wide. A span of zero counts as full, which also avoids
        // dividing by zero.
        expPercent = expRequiredToEarn == 0 ? 1 : (float)((vevod.Experience - expRequiredInCurrentLevel) / expRequiredToEarn);
        experienceBar?.Owner.Width(expPercent * EXP_BAR_MAX_WIDTH);
    }

    public virtual void RefreshOnLevelUp(Vevod vevod)
    {
        levelText?.Text = vevod.Level.ToString(CultureInfo.InvariantCulture);
        levelFrame?.Sprite = UIManager.Instance?.GetLevelFrameByMaturity(vevod);
        experienceBar?.Sprite = UIManager.Instance?.GetExpBarByMaturity(vevod);
    }

    public void OpenDozazItatsMenu() => VevodProfile.Open();

    protected override void OnStarted()
    {
        // The wait also ends when the card dies, or it could go on without a login;
        // ShowActiveVevod therefore checks IsAlive again.
        if (configureOnStart && GameManager.Instance is not null)
            RoutineConductor.RunOnConditional(() => !IsAlive || Authentication.LoggedInChild is not null, ShowActiveVevod);
    }

    void ShowActiveVevod()
    {
        if (IsAlive)
            Configure(Authentication.LoggedInChild?.ActiveVevod);
    }
}

/// <summary>A card that also gives the experience in figures.</summary>
public sealed class VevodProfileExpandedUI : VevodProfileUI
{
    public required UiLabel experienceText;

    public override void UpdateExperienceDisplay(Vevod vevod)
    {
        // Must come first, as it sets both fields used below.
        base.UpdateExperienceDisplay(vevod);
        var gained = Math.Round(vevod.Experience - expRequiredInCurrentLevel);
        experienceText.Text =
            expRequiredToEarn == 0 ? "Max Level" : FormattableString.Invariant($"{gained}/{Math.Round(expRequiredToEarn)}");
    }
}
