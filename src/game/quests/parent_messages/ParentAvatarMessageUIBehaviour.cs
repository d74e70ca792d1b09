namespace Nuva;

/// <summary>A parent's speech bubble: dots while the message is on its way, then the message, typed out.</summary>
public sealed class ParentAvatarMessageUIBehaviour : Component
{
    static readonly string[] waitEllipsesText = ["", ".", ".   .", ".   .   ."];

    public required UiLabel textUI;
    public required UiImage imageUI;
    public required SceneObject textToSpeechButton;
    public float sinAnimationSpd = 0.5f, sinAnimationLength = 6;
    public float textSpd = 40, waitEllipsesAnimationSpd = 4, despawnSpd = 3, despawnMultSpd = 0.1f;

    string? text;
    bool despawn;
    float despawnTimer = 1, waitTimer, textTimer, backgroundAnimationValue;
    Vector3 worldPosition;

    public bool DoneTyping { get; private set; }

    public void SetPosition(Vector3 position)
    {
        worldPosition = position;
        UpdateCanvasPosition();
    }

    public void SetText(string message)
    {
        text = message;
        textToSpeechButton.SetActive(!despawn);
    }

    public void Despawn()
    {
        despawn = true;
        textToSpeechButton.SetActive(false);
    }

    public void OnTextToSpeechButton() => AudioManager.Instance?.PlayTextToSpeech(text ?? "");

    public void UpdateCanvasPosition() => Owner.ShowOver(worldPosition);

    protected override void OnCreated() => textToSpeechButton.SetActive(false);

    protected override void OnFrame()
    {
        if (despawn)
        {
            despawnTimer = (despawnTimer - despawnSpd * Clock.Delta) * MathF.Pow(despawnMultSpd, Clock.Delta);
            Owner.LocalScale = new(Maths.Clamp01(despawnTimer));
            if (despawnTimer <= 0)
                Owner.Destroy();
        }

        if (text is null)
            textUI.Text = waitEllipsesText[(int)(waitTimer += waitEllipsesAnimationSpd * Clock.Delta) % waitEllipsesText.Length];
        else if (!DoneTyping)
            Type(text);

        backgroundAnimationValue = (backgroundAnimationValue + sinAnimationSpd * Clock.Delta) % 1;
        imageUI.Rect.SizeDelta = new(MathF.Sin(MathF.Tau * backgroundAnimationValue) * sinAnimationLength);
    }

    protected override void OnAfterFrame() => UpdateCanvasPosition();

    void Type(string message)
    {
        textTimer = MathF.Min(textTimer + textSpd * Clock.Delta, message.Length);
        var shown = Maths.RoundToInt(textTimer);
        textUI.Text = message[..(shown < message.Length && char.IsLowSurrogate(message[shown]) ? shown - 1 : shown)];
        DoneTyping = textTimer >= message.Length;
    }
}
