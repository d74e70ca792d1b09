/*
 * Sums its children's wishes along Axis and takes the largest of them across it. Measure reports
 * that total plus padding; Arrange works it out again to share the room along Axis, while across
 * it each child is sized alone. Children are measured anew in each pass, so nothing is carried
 * over from Measure to Arrange.
 */
namespace Nuva.Engine.UI;

/// <summary>
/// A row or a column. Each child gets its minimum, then as much of its preferred size as there is room for, then its flexible
/// share of the rest.
/// </summary>
public class LineLayout : LayoutGroup
{
    public UiAxis Axis { get; set => SetLayout(ref field, value); }
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Stretches children across the line, except those with a size of their own.</summary>
    public bool Fills { get; set => SetLayout(ref field, value); } = true;

    /// <summary>Shares the line's length equally, whatever each child asks for.</summary>
    public bool IsEven { get; set => SetLayout(ref field, value); }

    public override SizeWish Measure(UiAxis axis)
    {
        var total = Total(axis, Members());
        var padding = Padding.Along(axis);
        // Zero flexible is passed on as Unset, since LayoutSize takes a 0 beside a preferred size
        // to mean rigid, and an outer line would then not stretch this one.
        return new(total.Min + padding, total.Preferred + padding, total.Flexible > 0 ? total.Flexible : SizeWish.Unset);
    }

    public override void Arrange(UiAxis axis)
    {
        if (axis == Axis)
            ArrangeAlong(Members());
        else
            ArrangeAcross(axis, Members());
    }

    float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    SizeWish Total(UiAxis axis, List<UiRect> members)
    {
        SizeWish sum = default, most = default;
        foreach (var member in members)
        {
            var size = member.Measure(axis);
            sum = new(sum.Min + size.Min, sum.Preferred + size.Preferred, sum.Flexible + size.Flexible);
            most = new(
                Math.Max(most.Min, size.Min), Math.Max(most.Preferred, size.Preferred), Math.Max(most.Flexible, size.Flexible));
        }
        if (axis != Axis)
            return most;
        // Equal cells must each hold the largest child, so preferred sizes of 50 and 100 ask for
        // 200.
        if (IsEven)
            sum = new(most.Min * members.Count, most.Preferred * members.Count, sum.Flexible);
        return sum with { Min = sum.Min + Gaps(members.Count), Preferred = sum.Preferred + Gaps(members.Count) };
    }

    void ArrangeAlong(List<UiRect> members)
    {
        var (room, total) = (Room(Axis), Total(Axis, members));
        // Minimums of 50 and 50, preferred sizes of 100 and 200 and a gap of 10 total 110 and 310;
        // a room of 210 grants half, giving 75 and 125.
        var granted = Maths.InverseLerp(total.Min, total.Preferred, room);
        var share = total.Flexible > 0 ? Math.Max(room - total.Preferred, 0) / total.Flexible : 0;
        var used = IsEven ? room : Maths.Lerp(total.Min, total.Preferred, granted) + share * total.Flexible;
        // Children too long for the room start at the padding and run over the far end, whatever
        // the alignment.
        var inset = Math.Max(AlignedInset(Axis, used), Padding.Leading(Axis));
        for (var i = 0; i < members.Count; i++)
        {
            var wish = members[i].Measure(Axis);
            var size = IsEven
                ? (room - Gaps(members.Count)) / members.Count
                : Maths.Lerp(wish.Min, wish.Preferred, granted) + share * wish.Flexible;
            members[i].SetSpan(Axis, inset, size);
            inset += size + Gap;
        }
    }

    void ArrangeAcross(UiAxis axis, List<UiRect> members)
    {
        var room = Room(axis);
        for (var i = 0; i < members.Count; i++)
        {
            var wish = members[i].Measure(axis);
            var stretches = wish.Flexible > 0 || Fills && !wish.IsRigid;
            // The minimum holds even where it exceeds the room.
            var size = Math.Max(wish.Min, stretches ? room : Math.Min(room, wish.Preferred));
            members[i].SetSpan(axis, AlignedInset(axis, size), size);
        }
    }
}
