namespace Nuva;

/// <summary>What the parent's avatar says on the quest board. A press anywhere shows all of it; another puts it away.</summary>
public sealed class QuestBoardDialogueBoxBehaviour : Component
{
    const string WelcomeFile = "ParentAvatarWelcomeMessages.txt", SupportiveFile = "ParentAvatarSupportiveMessages.txt";
    const string vowels = " aeiou", alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>The next line is the parent's own message, if there is one.</summary>
    static bool isInitialOpen;

    public required UiLabel dialogueText, speakerText;

    /// <summary>Presses on these neither hurry nor close it.</summary>
    public required SceneObject[] noHideUIObjects;

    public bool vowelParsing = true, enableMumblishAudio = true, enableAlphabetAudio = true;
    public float textParseSpeed = 32;
    public AudioMix[] mumblishAudio = AudioMix.Pool(DialogueSounds.Babble), alphabetAudio = AudioMix.Pool(DialogueSounds.Letters);

    string? dialogue;
    float dialogueProgress;
    int lastVowel, lastMumblishVowelIndex;
    bool finishedDialogue, playMumblishAudio;
    AudioMixSource? mumblishAudioMixSource;

    /// <summary>Moves its mouth while the words appear.</summary>
    public ParentFigure? Speaker { get; set; }

    QuestBoardMenu? Board => Owner.GetInParents<QuestBoardMenu>();

    /// <summary>Hands over a random line of one of the game's files, or an empty one if it cannot be read.</summary>
    public static void SetFileText(string textFileName, Action<string> callback)
    {
        var path = AppFiles.PathOf(textFileName);
        string[] lines = [];
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            NuvaDebug.LogEditorError($"Parent Avatar Supportive Parent Texts Issue: {path} File Missing");
        }
        callback(lines.HasItems() ? lines.RandomElement() : "");
    }

    public void Configure()
    {
        speakerText.Text = Board?.SelectedParent?.NicknameInGroup(Authentication.Family) ?? "";
        (dialogue, dialogueText.Text, isInitialOpen) = (null, "", true);
        Speaker.IfExists()?.Wave();
        GenerateWelcomeText();
    }

    public void GenerateWelcomeText() => UIManager.LoadQuestBoardDialogueCoroutine(WelcomeFile, this);

    public void GenerateSupportiveText() => UIManager.LoadQuestBoardDialogueCoroutine(SupportiveFile, this);

    public IEnumerator<Wait> LoadText(string textFileName, Action<string> callback)
    {
        string? message = null;
        (var asksParent, isInitialOpen) = (isInitialOpen, false);
        if (asksParent && Authentication.LoggedInChild is { } child && Board?.SelectedParent is { } parent)
            yield return Wait.For(ChildNetworkWorker.GetParentMessage(child, parent, text => message = text));
        if (message is null)
            SetFileText(textFileName, callback);
        else
            callback(message);
    }

    public void LoadNewText(string newDialogue)
    {
        (dialogue, dialogueProgress, lastVowel, lastMumblishVowelIndex) = (newDialogue, 0, 0, 0);
        (finishedDialogue, playMumblishAudio) = (false, true);
    }

    public void OnTextToSpeechButton()
    {
        playMumblishAudio = false;
        mumblishAudioMixSource?.StopMix();
        if (!string.IsNullOrEmpty(dialogue))
            AudioManager.Instance?.PlayTextToSpeech(dialogue);
    }

    protected override void OnFrame()
    {
        if (dialogue is not null && !finishedDialogue)
            UpdateText(dialogue);
        if (Input.WasPointerPressed && !IsProtected(UiInput.HitTest(Input.PointerPosition)))
            Advance();
    }

    protected override void OnDisabled() => Speaker.IfExists()?.IsTalking = false;

    bool IsProtected(SceneObject? hit) => hit is not null && Array.Exists(noHideUIObjects, hit.IsWithin);

    void Advance()
    {
        if (dialogue is not null && !finishedDialogue)
        {
            dialogueProgress = dialogue.Length;
            return;
        }
        Board?.ShowCalendarWidget(true);
        Owner.SetActive(false);
    }

    void UpdateText(string text)
    {
        dialogueProgress = Math.Clamp(dialogueProgress + textParseSpeed * Clock.Delta, 0, text.Length);
        var index = Maths.RoundToInt(dialogueProgress);
        if (index < text.Length && char.IsLowSurrogate(text[index]))
            index++;
        finishedDialogue = index == text.Length;
        Speaker.IfExists()?.IsTalking = !finishedDialogue;

        if (finishedDialogue || !vowelParsing)
            lastVowel = index;
        else if (text.AsSpan(0, index + 1).LastIndexOfAny(vowels) is >= 0 and var vowel)
            lastVowel = vowel;
        if (!finishedDialogue && lastVowel != lastMumblishVowelIndex)
            Voice(vowelParsing ? MumblishAudio() : AlphabetAudio(text[lastVowel]));

        // What is still to come is there but unseen, so that the words do not jump as they wrap.
        dialogueText.Markup =
            $"{TextMarkup.Literal(text[..lastVowel])}<color=#000000>{TextMarkup.Literal(text[lastVowel..index])}"
            + $"<alpha=#00>{TextMarkup.Literal(text[index..])}";
    }

    AudioMix? MumblishAudio() => enableMumblishAudio && playMumblishAudio ? mumblishAudio.RandomElement() : null;

    AudioMix? AlphabetAudio(char letter) =>
        enableAlphabetAudio ? alphabetAudio[Math.Max(0, alphabet.IndexOf(char.ToLowerInvariant(letter)))] : null;

    void Voice(AudioMix? mix)
    {
        lastMumblishVowelIndex = lastVowel;
        mumblishAudioMixSource?.StopMix();
        mumblishAudioMixSource = mix?.InitAudioMix(1);
        mumblishAudioMixSource?.PlayMix();
    }
}
