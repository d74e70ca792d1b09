namespace Nuva;

/// <summary>Writes a line out letter by letter, and has its speaker talk on the vowels.</summary>
public sealed class VNDialogueBoxBehaviour : Component
{
    /// <summary>Lower case only: a capital does not make the speaker talk.</summary>
    static readonly List<char> vowels = [' ', 'a', 'e', 'i', 'o', 'u'];

    /// <summary>The player that owns the box.</summary>
    public VNDialogueMenu? manager;

    public required UiLabel dialogueText, speakerText;

    /// <summary>Hidden while the line is being written.</summary>
    public required SceneObject pressToContinueButton;

    /// <summary>Carries the speaker's name, and stands at their feet.</summary>
    public required UiRect namePlate;

    public bool vowelParsing = true;

    /// <summary>Characters per second.</summary>
    public float textParseSpeed = 42;

    string? dialogue;
    int lastVowel;
    bool finishedDialogue;
    VNCharacter.Type speaker;
    VNDialogueBoxAdvanceBehaviour? advanceBehaviour;

    public void Configure(string text, VNCharacter.Type character)
    {
        (dialogue, lastVowel, finishedDialogue, speaker) = (text, 0, false, character);
        speakerText.Text = VNDialogueMenu.NameOf(character);
        PlaceName(manager?.GetCharacter(character));
        pressToContinueButton.SetActive(false);
        advanceBehaviour.IfExists()?.Stop();
        Owner.Add(advanceBehaviour = new());
        advanceBehaviour.Configure(this, text.Length, textParseSpeed);
    }

    public void ClearText() => dialogueText.Text = "";

    /// <summary>Shows so many characters, and answers whether that is all of them.</summary>
    public bool UpdateText(int dialogueProgress)
    {
        if (dialogue is null || finishedDialogue)
            return true;
        var length = dialogue.Length;
        var isComplete = dialogueProgress >= length;
        if (isComplete)
            FinishDialogue();

        // A tag between the halves of an emoji would break it.
        var shown = Math.Clamp(dialogueProgress, 0, length);
        if (shown < length && char.IsLowSurrogate(dialogue[shown]))
            shown = Math.Max(shown - 1, 0);
        if (!vowelParsing)
        {
            lastVowel = shown;
        }
        else if (shown < length)
        {
            // From the last vowel itself, so that the speaker goes on talking while the next one is being written.
            for (var index = lastVowel; index <= shown; index++)
            {
                if (vowels.Contains(dialogue[index]))
                {
                    lastVowel = index;
                    UpdateCharacterPhoneticSpeaking();
                }
            }
        }
        else
        {
            lastVowel = length;
        }

        // The unwritten rest is there but invisible, so that words do not jump to the next row as they grow.
        dialogueText.Markup = TextMarkup.Literal(dialogue[..lastVowel])
            + $"<color=#494949>{TextMarkup.Literal(dialogue[lastVowel..shown])}<alpha=#00>{TextMarkup.Literal(dialogue[shown..])}";
        return isComplete;
    }

    public void FinishDialogue()
    {
        finishedDialogue = true;
        pressToContinueButton.SetActive(true);
        dialogueText.Text = dialogue ?? "";
        EndCharacterSpeaking();
    }

    public void OnContinue()
    {
        AnalyticStore.Track("cutscene_advance",
            ("source", SceneConductor.ActiveSceneName), ("cutscene_speaker", speakerText.Text), ("cutscene_message", dialogue),
            ("cutscene_message_complete", finishedDialogue), ("cutscene_message_displayed", dialogueText.Markup));
        EndCharacterSpeaking();
        manager?.LoadNextEvent();
    }

    public void UpdateCharacterPhoneticSpeaking() => manager?.GetCharacter(speaker)?.SetExpression(neutral: false);

    public void EndCharacterSpeaking() => manager?.GetCharacter(speaker)?.SetExpression(neutral: true);

    protected override void OnCreated() => pressToContinueButton.OnClick(OnContinue);

    void PlaceName(VNDialogueCharacterBehaviour? portrait)
    {
        var x = portrait is { Owner.ActiveSelf: true } ? portrait.Owner.Rect.AnchoredPosition.X : 0;
        var reach = DialogueTemplate.OuterMark;
        namePlate.AnchoredPosition = namePlate.AnchoredPosition with { X = Math.Clamp(x, -reach, reach) };
    }
}
