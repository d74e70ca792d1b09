namespace Nuva;

/// <summary>
/// Keeps to one hint hand on screen, so that a child is never shown two things to do at once, whether the hands are
/// guides' or gestures'. The HUD, the world and what is drawn behind the HUD are one screen; a canvas in front of the HUD
/// (a scene's own panels, a stacked scene, the menus) lays a screen over it. A hand on a screen in front takes the hand from
/// one further back, which stands aside until it is let go and then has it back; on the same screen the first to show keeps
/// it. Those that had to wait are asked again, the front-most first, whenever the hand is let go.
/// </summary>
public static class HintHands
{
    /// <summary>A hand that asks before it shows, and tells when it stops.</summary>
    public interface IHand
    {
        /// <summary>Where the hand is drawn. Its canvas says which screen it is on.</summary>
        SceneObject Place { get; }

        /// <summary>Whether what it stands on is on screen, so that the hand would be seen if it showed.</summary>
        bool IsInSight { get; }

        /// <summary>Whether it is on screen now. One that has gone out of sight keeps no other from showing.</summary>
        bool IsShowing { get; }

        /// <summary>Hides the hand, which still wants to show, for one in front.</summary>
        void StandAside();

        /// <summary>Shows the hand again if it still has something to show.</summary>
        void TryAgain();
    }

    static readonly List<IHand> waiting = [];
    static IHand? holder;

    /// <summary>The hand on screen, if any.</summary>
    public static IHand? Showing => holder is { IsShowing: true } ? holder : null;

    /// <summary>True when the hand may show now; otherwise it waits, and is asked again once the hand is let go.</summary>
    public static bool TryTake(IHand hand)
    {
        waiting.Remove(hand);
        if (holder is { } other && other != hand)
        {
            // One still out of sight itself takes it from no other on its screen, as it would not be seen in its place.
            if ((other.IsShowing || !hand.IsInSight) && ScreenOf(hand.Place) <= ScreenOf(other.Place))
            {
                waiting.Add(hand);
                return false;
            }
            // Out of sight or behind, it waits so as not to come back beside this one, and is the first to be asked again.
            other.StandAside();
            waiting.Insert(0, other);
        }
        holder = hand;
        return true;
    }

    /// <summary>The hand no longer shows, or no longer wants to.</summary>
    public static void LetGo(IHand hand)
    {
        waiting.Remove(hand);
        if (holder != hand)
            return;
        holder = null;
        foreach (var next in waiting.OrderByDescending(each => ScreenOf(each.Place)).ToArray())
        {
            waiting.Remove(next);
            next.TryAgain();
        }
    }

    /// <summary>The HUD's order for the screen at the back, else the order of the canvas in front of it.</summary>
    static int ScreenOf(SceneObject place) =>
        place.Get<UiRect>()?.Canvas is { IsInWorld: false, SortOrder: int order } && order > CanvasOrder.Hud ? order : CanvasOrder.Hud;
}
