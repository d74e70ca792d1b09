namespace Nuva;

/// <summary>
/// A parent's speech bubble: dots while the message is on its way, then the message, typed out, in a bubble that fits its
/// width to the words and breathes.
/// </summary>
public sealed class ParentAvatarMessageUIBehaviour : Component
{
    public bool DoneTyping { get; private set; }

    public required UiLabel textUI;
    public required UiImage imageUI, imageTailUI;
    public required SceneObject textToSpeechButton;
    public float textSpd = 40, textPadding = 60, waitEllipsesAnimationSpd = 4, sinAnimationSpd = 0.5f, sinAnimationLength = 6;
    public float despawnSpd = 3, despawnMultSpd = 0.1f;

    /// <summary>
    /// Beyond this the words wrap and the bubble grows taller instead, so that the longest message a parent may send stays on
    /// the screen.
    /// </summary>
    public float textMaxWidth = 880;

    bool despawn;
    float despawnTimer;
    string text = "";
    bool textSet;
    string[] waitEllipsesText = [];
    int waitIndex;
    float waitTimer, textTimer, backgroundAnimationValue, backgroundHeight, labelHeight;
    Vector2 backgroundPlace;

    // The hub is a 3D world, so the point keeps its depth; a flat point would put the bubble beside the avatar.
    Vector3 worldPosition;

    public void SetPosition(Vector3 position)
    {
        worldPosition = position;
        UpdateCanvasPosition();
    }

    public void SetText(string message)
    {
        (text, textSet) = (message, true);
        textToSpeechButton.SetActive(true);
    }

    public void Despawn()
    {
        despawn = true;
        textToSpeechButton.SetActive(false);
    }

    public void OnTextToSpeechButton() => AudioManager.Instance?.PlayTextToSpeech(text);

    /// <summary>How wide the label would draw <paramref name="message"/> on one line.</summary>
    public int CalculateLengthOfText(string message)
    {
        var previous = textUI.Text;
        textUI.Text = message;
        var width = textUI.PreferredWidth;
        textUI.Text = previous;
        return Maths.RoundToInt(width);
    }

    public void UpdateCanvasPosition() => Owner.ShowOver(worldPosition);

    protected override void OnCreated()
    {
        despawnTimer = 1;
        waitEllipsesText = ["", ".", ".   .", ".   .   ."];
        backgroundHeight = imageUI.Rect.SizeDelta.Y;
        labelHeight = textUI.Rect.SizeDelta.Y;
        backgroundPlace = imageUI.Rect.AnchoredPosition;
        textToSpeechButton.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (despawn && !ShrinkOut())
            return;
        if (!textSet)
            WaitForText();
        else if (!DoneTyping)
            Type();
        Breathe();
        UpdateCanvasPosition();
    }

    // The cameras move in their own frame hooks, which may come after this one.
    protected override void OnAfterFrame() => UpdateCanvasPosition();

    /// <returns>Whether the bubble is still there.</returns>
    bool ShrinkOut()
    {
        despawnTimer = (despawnTimer - despawnSpd * Clock.Delta) * MathF.Pow(despawnMultSpd, Clock.Delta);
        if (despawnTimer <= 0)
        {
            Owner.Destroy();
            return false;
        }
        despawnTimer = Maths.Clamp01(despawnTimer);
        Owner.LocalScale = new(despawnTimer);
        return true;
    }

    void WaitForText()
    {
        waitTimer += waitEllipsesAnimationSpd * Clock.Delta;
        if (waitTimer >= 1)
        {
            waitTimer -= MathF.Floor(waitTimer);
            waitIndex = (waitIndex + 1) % waitEllipsesText.Length;
        }
        textUI.Text = waitEllipsesText[waitIndex];
    }

    void Type()
    {
        textTimer = Math.Clamp(textTimer + textSpd * Clock.Delta, 0, text.Length);
        if (textTimer >= text.Length)
        {
            DoneTyping = true;
            textUI.Text = text;
            return;
        }
        var shown = Maths.RoundToInt(textTimer);
        // Half of a pair of UTF-16 units is no character at all; an emoji appears whole.
        if (shown > 0 && char.IsHighSurrogate(text[shown - 1]))
            shown--;
        textUI.Text = text[..shown];
    }

    void Breathe()
    {
        backgroundAnimationValue += sinAnimationSpd * Clock.Delta;
        backgroundAnimationValue -= MathF.Floor(backgroundAnimationValue);
        var s = MathF.Sin(MathF.Tau * backgroundAnimationValue) * sinAnimationLength;
        var oneLine = CalculateLengthOfText(textUI.Text) * textUI.Owner.LocalScale.X;
        var w = MathF.Min(oneLine, textMaxWidth);

        // Words that wrap fill the label to its edges, so they wrap inside the padding.
        textUI.Rect.SizeDelta = textUI.Rect.SizeDelta with { X = oneLine > textMaxWidth ? w : w + textPadding };
        var lines = MathF.Max(labelHeight, textUI.PreferredHeight);
        textUI.Rect.SizeDelta = textUI.Rect.SizeDelta with { Y = lines };
        var height = backgroundHeight + lines - labelHeight;
        imageUI.Rect.SizeDelta = new(w + textPadding + s, height + s);
        // Extra lines push the top up, not the tail down onto the avatar.
        imageUI.Rect.AnchoredPosition = backgroundPlace + new Vector2(0, (height - backgroundHeight) / 2);
        imageTailUI.Owner.LocalPosition = new(0, -0.5f * height - 0.5f * s, 0);
        textToSpeechButton.LocalPosition = new(textPadding + (w + textPadding) / 2, 0, 0);
    }
}
