/*
 * Runs the flyer's score label, health icons and tap prompt. AddScore gathers points by elapsed
 * time and, while a session is playing, hands the rounded total to it; OnFrame then eases the
 * label back from its last nudge. The second component is separate and only pulses its owner's
 * scale.
 */
using System.Globalization;

namespace Nuva;

public sealed class FlyHighScoreTrackerBehaviour : Component
{
    public required UiLabel text;
    public required SceneObject tapToPlayText;
    public required SceneObject[] healthIcons;
    public Vector2 scoreAnchor;
    public float displacement = 0.25f, resetSpeed = 3;

    float score;
    int pastScore;

    public int Score => Maths.RoundToInt(score);

    /// <param name="value">Points a second.</param>
    public void AddScore(float value)
    {
        score += Clock.Delta * value;
        text.Text = string.Format(CultureInfo.InvariantCulture, "SCORE: {0:#,#}", Score);
        if (MinigameManager.Instance is not { IsPlaying: true } session)
            return;

        // Score is rounded, so the label is knocked aside once per newly reached whole point:
        // going from 4.4 to 4.6 nudges it, while 4.6 to 4.9 does not.
        if (Score > pastScore)
        {
            pastScore = Score;
            text.Rect.AnchoredPosition = scoreAnchor + new Vector2(displacement, 0);
        }

        session.Points = Score;
    }

    public void UpdateHealth(int health)
    {
        foreach (var (index, icon) in healthIcons.Index())
            icon.SetActive(index < health);
    }

    public void DisableTapToPlayText() => tapToPlayText.Destroy();

    protected override void OnFrame() =>
        text.Rect.AnchoredPosition = Maths.Lerp(text.Rect.AnchoredPosition, scoreAnchor, resetSpeed * Clock.Delta);
}

/// <summary>Pulses the invitation to the first touch.</summary>
public sealed class FlyHighTapToPlayBehaviour : Component
{
    public required float size, speed;

    float value;

    protected override void OnFrame()
    {
        // The remainder keeps the phase going round: 0.95 plus 0.1 carries on from 0.05.
        value = (value + Clock.Delta * speed) % 1;
        Owner.LocalScale = new(1 + size * Rhythm.Sway(value));
    }
}
