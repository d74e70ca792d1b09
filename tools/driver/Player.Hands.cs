namespace Nuva.Tools;

public sealed partial class Player
{
    // A thing that bobs or walks never comes to rest, and is pressed on the move after this many frames.
    const int LongestAim = 40;

    /// <summary>Waits until the target can be pressed, scrolling to it if need be, and clicks it.</summary>
    public void Press(Target target)
    {
        var point = Aim(target);
        Record($"press {target}");
        PressAt(point);
    }

    /// <summary>Clicks a window pixel, whatever is there.</summary>
    public void PressAt(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    public void Hold(Target target, float seconds)
    {
        PointerDown(Aim(target));
        Wait(seconds);
        Record($"hold {target}");
        PointerUp();
    }

    public void Hover(Target target) => MoveTo(PointOf(target));

    public void Drag(Target from, Target to, float seconds = 0.4f) => Drag(Aim(from), PointOf(to), seconds);

    public void Drag(Target from, Vector2 to, float seconds = 0.4f) => Drag(Aim(from), to, seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        PointerDown(from);
        MoveTo(to, seconds);
        // A hand stops before it lets go; a fling is PointerDown, MoveTo and PointerUp.
        Frames(10);
        Record("drag");
        PointerUp();
    }

    public void PointerDown(Vector2 point)
    {
        Input.FeedPointer(point);
        Input.FeedButton(true);
        Frames(2);
    }

    public void PointerUp()
    {
        Input.FeedButton(false);
        Frames(2);
    }

    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, steps) = (Input.PointerPosition, Math.Max(1, (int)(seconds * 60)));
        for (var step = 1; step <= steps; step++)
        {
            Input.FeedPointer(Vector2.Lerp(from, point, (float)step / steps));
            Frames();
        }
    }

    /// <summary>Positive is away from the user. Without a target it turns where the pointer is.</summary>
    public void Wheel(float notches, Target? over = null)
    {
        if (over != null)
            Hover(over);
        Input.FeedScroll(new Vector2(0, notches));
        Frames();
    }

    /// <summary>Turns the wheel over the target's list until the target is in view.</summary>
    public void ScrollTo(Target target) => Aim(target, toPress: false);

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (UiInput.Focused is null)
            throw Stuck("Cannot type: no field has the keyboard. Press one first.");
        foreach (var letter in text.EnumerateRunes())
        {
            Input.FeedText(letter.ToString());
            Frames();
        }
        Record("type");
    }

    /// <summary>Presses a field and replaces what it holds.</summary>
    public void Fill(Target field, string text)
    {
        Press(field);
        PressKeys(Key.Control, Key.A);
        PressKeys(Key.Backspace);
        Type(text);
    }

    /// <summary>Presses the keys together, in this order, and lets them go.</summary>
    public void PressKeys(params Key[] keys) => HoldKeys(Clock.StepSeconds, keys);

    public void HoldKeys(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Input.FeedKey(key, isDown: true));
        Wait(seconds);
        Array.ForEach(keys, key => Input.FeedKey(key, isDown: false));
        Frames();
    }

    public void DropFile(string path)
    {
        Input.FeedDroppedFile(path);
        Frames();
    }

    Vector2 Aim(Target target, bool toPress = true)
    {
        var (seen, framesClear) = (default(Sighting), 0);
        Vector3? last = null;
        return TryWait(IsReady, UsualPatience) ? seen.Point : throw Stuck($"Cannot reach {target}: {seen.Problem}.");

        bool IsReady()
        {
            seen = new Sight().Find(target, toPress);
            var place = seen.IsClear ? seen.Point.WithZ(0) : seen.Thing?.Position;
            var isStill = place is { } now && last is { } before && Vector3.Distance(now, before) < 0.5f;
            (last, framesClear) = (place, seen.IsClear ? framesClear + 1 : 0);
            if (seen is { IsClear: false, Thing: { } hidden } && isStill)
                WheelTowards(hidden);
            return seen.IsClear && (isStill || framesClear > LongestAim);
        }
    }

    static void WheelTowards(SceneObject thing)
    {
        if (thing.Get<UiRect>()?.ScreenBounds.Centre is not { } wanted)
            return;

        for (var list = thing; (list = UiInput.ReceiverOf<IScrollTarget>(list.Parent)) != null;)
        {
            var view = list.Rect.ScreenBounds;
            var beyond = (wanted - view.Centre) / view.Size;
            var isSideways = MathF.Abs(beyond.X) > MathF.Abs(beyond.Y);
            var viewsAway = isSideways ? -beyond.X : beyond.Y;
            if (MathF.Abs(viewsAway) < 0.4f || UiInput.HitTest(view.Centre)?.IsWithin(list) != true)
                continue;

            Input.FeedPointer(view.Centre);
            // A notch moves a list by about 140 units; falling a little short keeps it from swinging past.
            var notches = viewsAway * (isSideways ? list.Rect.Size.X : list.Rect.Size.Y) / 180;
            Input.FeedScroll(isSideways ? new Vector2(notches, 0) : new Vector2(0, notches));
            return;
        }
    }
}
