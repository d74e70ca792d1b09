namespace Nuva;

// Dialogs that the game opens by itself (the day's news, notices, a bonus) take turns: each waits until nothing else is open,
// or on its way, so that a child never meets a pile of them. The board of quests that must come before play is a page, not
// one of them: it opens at once, over what is there, and what comes meanwhile waits for it to close.
public sealed partial class UIManager
{
    /// <summary>No menu is open, or on its way: a menu waits for the loading work of its parts before it opens.</summary>
    public static bool IsNothingOpen => Instance is { HasOpenMenu: false } && !OpeningMenuRef && !RoutineConductor.IsBusyLoading;

    /// <summary>
    /// Runs <paramref name="then"/> once the place has been free for the whole of a frame, or as soon as the wait
    /// <paramref name="isOver"/>. A menu may open itself at the end of the frame in which it was made, as the day's calendar
    /// does, and until then it is not among the open menus: a dialog that did not wait a frame would land on it.
    /// </summary>
    public static RoutineConductor.Routine? WhenSettled(Func<bool> isOver, Func<bool> isFree, Action then)
    {
        return RoutineConductor.Run(Settling());

        IEnumerator<Wait> Settling()
        {
            while (!isOver())
            {
                yield return Wait.Until(() => isOver() || isFree());
                if (isOver())
                    break;
                yield return Wait.NextFrame;
                if (isFree())
                    break;
            }
            then();
        }
    }

    /// <summary>
    /// Opens a dialog of the game's own for the child once the child is where such dialogs belong, with nothing else open;
    /// nothing, should another child have been signed in meanwhile.
    /// </summary>
    public static RoutineConductor.Routine? InTurn(Child child, Action open) => WhenSettled(
        () => Authentication.LoggedInChild != child, () => SceneConductor.IsFreeForNotices && IsNothingOpen, () =>
        {
            if (Authentication.LoggedInChild == child)
                open();
        });
}
