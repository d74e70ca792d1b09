/*
 * Builds a column of requirement rows and hands back the same requirements as text to be spoken.
 * Configure writes the text at once and asks for one row per requirement; when the rows arrive, a
 * routine fills them in order, each waiting until its toggle is active in the tree. Filled rows go
 * into a list shared by all instances, from which each instance takes its own on destruction.
 */
using System.Text;

namespace Nuva;

/// <summary>Requirements one below another, each with a tick box.</summary>
public sealed class RequirementsList : Component
{
    public static readonly ComponentReference<RequirementsList> Reference = new("Requirements", () =>
        Ui.Box().Column(Theme.SmallGap).Add(new RequirementsList { requirementRef = RequirementListItem.Reference }));

    /// <summary>The rows filled so far, of every list.</summary>
    static readonly List<RequirementListItem> requirementListItems = [];

    public required ComponentReference<RequirementListItem> requirementRef;

    RoutineConductor.Routine? fillRoutine;

    /// <param name="requirementsBuilder">What to read aloud: the title, then each requirement.</param>
    public void Configure<T>(IReadOnlyList<T>? requirements, out StringBuilder requirementsBuilder, string title)
        where T : Requirement
    {
        requirementsBuilder = new();
        // A fill left over from an earlier call would otherwise go on writing to its rows beside
        // the new one.
        RoutineConductor.Stop(fillRoutine);
        if (!requirements.HasItems())
            return;

        requirementsBuilder.Append(title);
        foreach (var requirement in requirements)
            requirementsBuilder.Append(requirement.Description).Append(' ');
        // Copied, so that the number of rows asked for still matches the requirements if the
        // caller's list changes before they arrive.
        List<Requirement> wanted = [.. requirements];
        AddressablesManager.InstantiateAssetsAsync<RequirementListItem>(wanted.Count, requirementRef, rows =>
        {
            // The rows may arrive after this list is destroyed, and then no routine is started.
            if (IsAlive)
                fillRoutine = RoutineConductor.Run(Fill([.. (rows ?? []).OfType<RequirementListItem>()], wanted));
        }, Owner);
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(fillRoutine);
        // Only this list's own: another list may be showing at the same time.
        foreach (var row in requirementListItems.FindAll(row => !row.Exists() || row.Owner.IsWithin(Owner)))
        {
            row.IfExists()?.Owner.Destroy();
            // FindAll made a separate list, so removing from the shared one does not disturb the
            // loop.
            requirementListItems.Remove(row);
        }
    }

    static IEnumerator<Wait> Fill(List<RequirementListItem> rows, List<Requirement> requirements)
    {
        // Null rows were dropped on the way here, so three rows for four requirements means one
        // failed; none is filled then.
        if (rows.Count == 0 || requirements.Count == 0 || rows.Count != requirements.Count)
            yield break;
        foreach (var (row, requirement) in rows.Zip(requirements))
        {
            yield return Wait.For(row.SetRequirement(requirement));
            requirementListItems.Add(row);
        }
    }
}

public sealed class RequirementListItem : Component
{
    public static readonly ComponentReference<RequirementListItem> Reference = new("Requirement", () =>
        Ui.Card().Row(16).Padding(16, 4, 28, 10).Unhittable()
            .With(Ui.Checkbox().As(out UiToggle box), Ui.Paragraph("", Theme.Strong, Anchor.Left).Flexible().As(out UiLabel text))
            .Add(new RequirementListItem { toggle = box, requirementText = text }));

    public required UiToggle toggle;
    public required UiLabel requirementText;

    /// <summary>Fills the row once its tick box is showing.</summary>
    public IEnumerator<Wait> SetRequirement(Requirement requirement)
    {
        while (!toggle.Exists() || !toggle.Owner.ActiveInTree)
            yield return Wait.NextFrame;
        (toggle.IsOn, requirementText.Text) = (requirement.IsSatisfied, requirement.Description);
    }
}
