namespace Nuva.Engine.UI;

/// <summary>Places its object's active children, and asks for the room they need.</summary>
public abstract class LayoutGroup : UiElement, ILayoutItem, ILayoutGroup
{
    readonly List<UiRect> members = [];

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Anchor Align { get; set => SetLayout(ref field, value); } = Anchor.Centre;

    public virtual int LayoutPriority => 0;

    /// <summary>Whether a group places this child.</summary>
    public static bool IsMember(SceneObject child) =>
        child.ActiveSelf && child.Get<UiRect>() is not null && child.Get<LayoutItem>() is not { IsFloating: true, Enabled: true };

    public abstract SizeWish Measure(UiAxis axis);

    public abstract void Arrange(UiAxis axis);

    /// <summary>The children to place, in order. The list is reused by the next call.</summary>
    protected List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (IsMember(Owner.Children[i]))
                members.Add(Owner.Children[i].Rect);
        }
        return members;
    }

    /// <summary>The size inside the padding.</summary>
    protected float Room(UiAxis axis) => Rect.Size.Along(axis) - Padding.Along(axis);

    /// <summary>How far from the left or the top something of this size begins.</summary>
    protected float AlignedInset(UiAxis axis, float size) =>
        Padding.Leading(axis) + (Room(axis) - size) * (axis == UiAxis.Horizontal ? Align.X : 1 - Align.Y);
}
