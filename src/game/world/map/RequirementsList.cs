using System.Text;

namespace Nuva;

/// <summary>Requirements one below another, each with a tick box.</summary>
public sealed class RequirementsList : Component
{
    public static readonly ComponentReference<RequirementsList> Reference = new("Requirements", () =>
        Ui.Box().Column(Theme.SmallGap).Add(new RequirementsList { requirementRef = RequirementListItem.Reference }));

    public required ComponentReference<RequirementListItem> requirementRef;

    /// <param name="requirementsBuilder">What to read aloud: the title, then each requirement.</param>
    public void Configure<T>(IReadOnlyList<T>? requirements, out StringBuilder requirementsBuilder, string title)
        where T : Requirement
    {
        requirementsBuilder = new();
        GameManager.DestroyChildObjects(Owner);
        if (!requirements.HasItems())
            return;

        requirementsBuilder.Append(title);
        foreach (var requirement in requirements)
        {
            requirementsBuilder.Append(requirement.Description).Append(' ');
            requirementRef.Instantiate(Owner).Require<RequirementListItem>().SetRequirement(requirement);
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

    public void SetRequirement(Requirement requirement) =>
        (toggle.IsOn, requirementText.Text) = (requirement.IsSatisfied, requirement.Description);
}
