using static Nuva.StatusInteractions;

namespace Nuva;

/// <summary>Shows one need in three bands, each with its own face and colour.</summary>
public sealed class DozazItatusMeter : AsyncBehaviour
{
    /// <summary>The tops of the low and the middle band.</summary>
    public const float Low = 0.33f, Mid = 0.59f;

    public UserAction userAction;
    public required UiImage icon, fill;
    public required UiSlider meter;
    public required Color lowColor, midColor, fullColor;
    public SceneObject? alertObject;

    public Sprite[] feedSprites = [Sprites.FoodLow, Sprites.FoodMid, Sprites.FoodFull];
    public Sprite[] careSprites = [Sprites.HeartLow, Sprites.HeartMid, Sprites.HeartFull];
    public Sprite[] cleanSprites = [Sprites.DropLow, Sprites.DropMid, Sprites.DropFull];

    /// <summary>Not read: <see cref="ActionSpriteArray"/> is the current action's.</summary>
    public Sprite[]? actionSpriteArray;

    public Sprite[] ActionSpriteArray => userAction switch
    {
        UserAction.Feed => feedSprites,
        UserAction.Care => careSprites,
        UserAction.Clean => cleanSprites,
        _ => throw new ArgumentOutOfRangeException(nameof(userAction)),
    };

    public Sprite LowSprite => ActionSpriteArray[0];
    public Sprite MidSprite => ActionSpriteArray[1];
    public Sprite FullSprite => ActionSpriteArray[2];

    public void UpdateMeter(UserAction action, float extraPercentage = 0)
    {
        userAction = action;
        if (ActiveVevod is { } vevod)
            UpdateMeter(vevod.NeedMetBy(action) + extraPercentage ?? 0);
    }

    public void UpdateMeter(float value)
    {
        meter.Value = value;
        if (userAction != UserAction.None)
            icon.Sprite = value <= Low ? LowSprite : value <= Mid ? MidSprite : FullSprite;
        fill.Color = (value <= Low ? lowColor : value <= Mid ? midColor : fullColor).WithAlpha(fill.Alpha);
        alertObject.CheckSetActive(value <= Low);
    }
}
