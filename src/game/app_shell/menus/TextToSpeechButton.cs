namespace Nuva;

/// <summary>Makes its button read a label aloud.</summary>
public sealed class TextToSpeechButton : Component
{
    public required UiLabel text;

    public void TextToSpeech() => AudioManager.Instance?.PlayTextToSpeech(text.Text);

    protected override void OnCreated() => Owner.OnClick(TextToSpeech);
}
