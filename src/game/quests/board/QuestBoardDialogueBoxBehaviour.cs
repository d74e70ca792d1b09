namespace Nuva;

/// <summary>What the parent's avatar says on the quest board. A press anywhere shows all of it; another puts it away.</summary>
public sealed class QuestBoardDialogueBoxBehaviour : Component
{
    const string WelcomeFile = "ParentAvatarWelcomeMessages.txt", SupportiveFile = "ParentAvatarSupportiveMessages.txt";

    /// <summary>Where the words pause for a babble.</summary>
    static readonly char[] vowels = [' ', 'a', 'e', 'i', 'o', 'u'];

    static readonly char[] alphabet = [.. Enumerable.Range('a', 26).Select(letter => (char)letter)];

    /// <summary>The next line is the parent's own message, if there is one. Shared by every box.</summary>
    static bool isInitialOpen;

    /// <summary>Set by the board that builds it.</summary>
    public QuestBoardMenu? questBoardMenu;

    public required UiLabel dialogueText, speakerText;

    /// <summary>Holds the words, which follow the voice down when they are more than the bubble shows.</summary>
    public required UiScrollView dialogueScroll;

    /// <summary>Presses on these neither hurry nor close it.</summary>
    public required SceneObject[] noHideUIObjects;

    public bool vowelParsing = true, enableMumblishAudio = true, enableAlphabetAudio = true;

    /// <summary>Characters a second.</summary>
    public float textParseSpeed = 32;

    public AudioMix[] mumblishAudio = AudioMix.Pool(DialogueSounds.Babble), alphabetAudio = AudioMix.Pool(DialogueSounds.Letters);

    string? dialogue;
    float dialogueProgress;
    int lastVowel, lastMumblishVowelIndex;
    bool finishedDialogue, playMumblishAudio;
    AudioMixSource? mumblishAudioMixSource;
    UiCanvas? graphicRaycaster;

    /// <summary>Moves its mouth while the words appear.</summary>
    public ParentFigure? Speaker { get; set; }

    /// <summary>
    /// Hands over a random line of one of the game's files, or an empty one if it cannot be read. On a phone the files are
    /// inside the package, where only a web request reaches them.
    /// </summary>
    public static IEnumerator<Wait> SetFileText(string textFileName, Action<string> callback)
    {
        var path = AppFiles.PathOf(textFileName);
        string[] lines;
        if (OperatingSystem.IsAndroid())
        {
            var request = HttpTransport.Send(HttpMethod.Get, path);
            yield return Wait.For(request);
            var reply = request.Outcome();
            if (!reply.IsSuccess)
            {
                NuvaDebug.LogEditorError(
                    "Parent Avatar Supportive Parent Texts Issue: [Android Device] " + path + " File Missing\nException @ "
                    + reply.Description);
                callback("");
                yield break;
            }
            lines = reply.Text.Split("\n");
        }
        else
        {
            try
            {
                lines = File.ReadAllLines(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                NuvaDebug.LogEditorError("Parent Avatar Supportive Parent Texts Issue: " + path + " File Missing");
                callback("");
                yield break;
            }
        }
        // An empty file has no line to choose.
        callback(lines.HasItems() ? lines.RandomElement() : "");
    }

    public void ShowSpeakerName() => speakerText.Text = questBoardMenu?.SelectedParent?.NicknameInGroup(Authentication.Family) ?? "";

    public void Configure()
    {
        ShowSpeakerName();
        graphicRaycaster = Owner.GetInParents<UiCanvas>()?.Root;
        isInitialOpen = true;
        // The last parent's words go at once, not when the new ones come.
        (dialogue, dialogueText.Text) = (null, "");
        Speaker.IfExists()?.Wave();
        GenerateWelcomeText();
    }

    public void GenerateWelcomeText() => UIManager.LoadQuestBoardDialogueCoroutine(WelcomeFile, this);

    public void GenerateSupportiveText() => UIManager.LoadQuestBoardDialogueCoroutine(SupportiveFile, this);

    public void PlaySupportiveText() => GenerateSupportiveText();

    public IEnumerator<Wait> LoadText(string textFileName, Action<string> callback)
    {
        if (isInitialOpen)
        {
            string? message = null;
            if (Authentication.LoggedInChild is { } child && questBoardMenu?.SelectedParent is { } parent)
                yield return Wait.For(ChildNetworkWorker.GetParentMessage(child, parent, text => message = text));
            isInitialOpen = false;
            if (message is not null)
            {
                callback(message);
                yield break;
            }
        }
        yield return Wait.For(SetFileText(textFileName, callback));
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
        if (Input.WasPointerPressed && !IsOverProtected(Input.PointerPosition))
            Advance();
    }

    protected override void OnDisabled() => Speaker.IfExists()?.IsTalking = false;

    bool IsOverProtected(Vector2 pointer) => graphicRaycaster is { } canvas
        && UiInput.HitTestAll(pointer).Exists(hit => hit.IsWithin(canvas.Owner) && Array.Exists(noHideUIObjects, hit.IsWithin));

    void Advance()
    {
        if (dialogue is not null && !finishedDialogue)
        {
            dialogueProgress = dialogue.Length;
            return;
        }
        questBoardMenu?.ShowCalendarWidget(true);
        Owner.SetActive(false);
    }

    void UpdateText(string text)
    {
        dialogueProgress = Math.Clamp(dialogueProgress + textParseSpeed * Clock.Delta, 0, text.Length);
        var index = Maths.RoundToInt(dialogueProgress);
        // Half of a pair of UTF-16 units is no character at all; an emoji appears whole.
        if (index < text.Length && char.IsLowSurrogate(text[index]))
            index++;
        if (index == text.Length)
            finishedDialogue = true;
        Speaker.IfExists()?.IsTalking = !finishedDialogue;

        if (!vowelParsing)
        {
            lastVowel = index;
            if (index < text.Length && enableAlphabetAudio)
                PlayAlphabetAudio(index, text[index]);
        }
        else if (index < text.Length)
        {
            for (var position = lastVowel; position <= index; position++)
            {
                if (Array.IndexOf(vowels, text[position]) < 0)
                    continue;
                lastVowel = position;
                if (enableMumblishAudio)
                    PlayMumblishAudio(position);
            }
        }
        else
        {
            lastVowel = text.Length;
        }

        // What is still to come is there but unseen, so that the words do not jump as they wrap.
        dialogueText.Markup =
            $"{TextMarkup.Literal(text[..lastVowel])}<color=#000000>{TextMarkup.Literal(text[lastVowel..index])}"
            + $"<alpha=#00>{TextMarkup.Literal(text[index..])}";
        Follow((float)index / text.Length);
    }

    /// <summary>Scrolls, a whole line at a time, so that the line being spoken is the lowest in view.</summary>
    void Follow(float spoken)
    {
        var line = dialogueText.ShownSize * dialogueText.LineSpacing;
        var below = spoken * dialogueScroll.Content.Size.Y - dialogueScroll.Viewport.Size.Y;
        if (line > 0)
            dialogueScroll.Offset = new(0, MathF.Max(0, MathF.Ceiling(below / line - 0.01f) * line));
    }

    void PlayMumblishAudio(int position)
    {
        if (!playMumblishAudio || position == lastMumblishVowelIndex)
            return;
        lastMumblishVowelIndex = position;
        Play(mumblishAudio.Length > 0 ? mumblishAudio.RandomElement() : null);
    }

    void PlayAlphabetAudio(int position, char letter)
    {
        if (position == lastMumblishVowelIndex)
            return;
        var index = Math.Max(0, Array.IndexOf(alphabet, char.ToLowerInvariant(letter)));
        lastMumblishVowelIndex = position;
        Play(alphabetAudio.ElementAtOrDefault(index));
    }

    void Play(AudioMix? mix)
    {
        mumblishAudioMixSource?.StopMix();
        mumblishAudioMixSource = mix?.InitAudioMix(1);
        mumblishAudioMixSource?.PlayMix();
    }
}
