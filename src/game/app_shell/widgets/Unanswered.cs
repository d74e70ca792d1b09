namespace Nuva;

/// <summary>
/// Stands in for a list that could not be had, in the list's own place, and says why. Where the backend did not answer,
/// the list is asked for again by itself as soon as it does, if this is showing on an open menu then.
/// </summary>
public sealed class Unanswered : Component
{
    public const string FillsItselfText = "This will fill itself in as soon as Nuva answers.";
    public const string TryAgainText = "Close this and open it again to try once more.";

    public required UiLabel reason, hint;

    Action? askAgain;

    /// <param name="picture">One of the <see cref="Mascots"/>, looking sorry.</param>
    public static SceneObject Build(Sprite picture) =>
        Ui.Empty(picture, out var reason, out var hint).Named("Unanswered").Inactive()
            .Add(new Unanswered { reason = reason, hint = hint });

    public bool IsShowing => Owner.ActiveSelf;

    /// <param name="error">What the request said, a line for each request that failed.</param>
    /// <param name="again">Asks for the list again; it runs once at most, when the backend answers again.</param>
    public void Show(string error, Action again)
    {
        var lines = error.Split('\n').Distinct().ToArray();
        var isUnanswered = lines.All(Backend.IsUnanswered);
        (reason.Text, hint.Text) = (string.Join('\n', lines), isUnanswered ? FillsItselfText : TryAgainText);
        askAgain = isUnanswered ? again : null;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        askAgain = null;
        Owner.SetActive(false);
    }

    protected override void OnEnabled() => BackendSearch.AnswersAgain += Answered;

    protected override void OnDisabled() => BackendSearch.AnswersAgain -= Answered;

    void Answered()
    {
        var again = askAgain;
        if (again is null || !Owner.ActiveInTree)
            return;
        Hide();
        again();
    }
}
