namespace Nuva.Engine.UI;

/// <summary>An object's wishes on one axis, settled. A rigid one, such as a picture, is not stretched to fill a line.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible, bool IsRigid)
{
    internal static LayoutSize Of(SceneObject owner, UiAxis axis, float? asked)
    {
        Vote min = new(), preferred = new(), flexible = new();
        var isRigid = false;
        foreach (var component in owner.Components)
        {
            if (component is ILayoutItem item and Component { Enabled: true })
                Count(item.Measure(axis), item.LayoutPriority);
        }
        // A size given to the rectangle outranks what its content would like, and yields to a LayoutItem.
        if (asked is { } size && preferred.Priority < LayoutItem.DefaultPriority)
            Count(new(size, size, 0), LayoutItem.DefaultPriority - 0.5f);
        return new(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value, isRigid);

        void Count(SizeWish wish, float priority)
        {
            min.Offer(wish.Min, priority);
            flexible.Offer(wish.Flexible, priority);
            if (preferred.Offer(wish.Preferred, priority))
                isRigid = wish.Flexible == 0;
        }
    }

    struct Vote()
    {
        public float Value;
        public float Priority = float.MinValue;

        public bool Offer(float value, float priority)
        {
            if (value < 0 || priority < Priority || priority == Priority && value <= Value)
                return false;
            (Value, Priority) = (value, priority);
            return true;
        }
    }
}
