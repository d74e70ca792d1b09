/*
 * Eases a layout height and a font size together toward their collapsed values, and puts both back
 * at once on Reset. CollapseTitle hands Shrink and IsCollapsed to one routine, whose handle is
 * kept so that Reset, disabling or destruction can stop it.
 */
namespace Nuva;

/// <summary>A title bar that shrinks to make room for the pick list.</summary>
public sealed class AdventureTitle : Component
{
    const float DEFAULT_TITLE_LAYOUT_HEIGHT = 95, DEFAULT_TITLE_FONT_SIZE = 96;
    const float COLLAPSED_TITLE_LAYOUT_HEIGHT = 50, COLLAPSED_TITLE_FONT_SIZE = 60;

    public required LayoutItem titleAreaLayout;
    public required UiLabel titleText;

    bool isShrinking;
    RoutineConductor.Routine? collapseRoutine;

    public void CollapseTitle()
    {
        // The flag outlasts the routine, so further calls do nothing until Reset clears it.
        if (isShrinking)
            return;
        isShrinking = true;
        collapseRoutine = RoutineConductor.Run(NuvaUtils.Lerp(
            Shrink, IsCollapsed, () => Shrink(1), AdventureMenu.MAX_FRAMES));
    }

    public void Reset()
    {
        // Stopped first, or a running collapse would go on shrinking the values restored below.
        StopRoutinesEarly();
        (titleAreaLayout.PreferredHeight, titleText.FontSize) = (DEFAULT_TITLE_LAYOUT_HEIGHT, DEFAULT_TITLE_FONT_SIZE);
        isShrinking = false;
    }

    public void StopRoutinesEarly() => RoutineConductor.Stop(collapseRoutine);

    protected override void OnDisabled() => StopRoutinesEarly();

    protected override void OnDestroyed() => StopRoutinesEarly();

    bool IsCollapsed() => titleAreaLayout.PreferredHeight.Approximately(COLLAPSED_TITLE_LAYOUT_HEIGHT)
        && titleText.FontSize.Approximately(COLLAPSED_TITLE_FONT_SIZE);

    /// <summary>
    /// Each call starts from the current values: at t = 0.5 a height of 95 becomes 72.5, then
    /// 61.25. With t = 1 it lands on 50.
    /// </summary>
    void Shrink(float t)
    {
        titleAreaLayout.PreferredHeight = Maths.Lerp(titleAreaLayout.PreferredHeight, COLLAPSED_TITLE_LAYOUT_HEIGHT, t);
        titleText.FontSize = Maths.Lerp(titleText.FontSize, COLLAPSED_TITLE_FONT_SIZE, t);
    }
}
