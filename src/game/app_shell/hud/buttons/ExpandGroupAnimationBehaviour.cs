namespace Nuva;

/// <summary>Moves a group of buttons out or back, and then removes itself.</summary>
public sealed class ExpandGroupAnimationBehaviour : Component
{
    ExpandGroup expandGroup = new([]);
    bool animActive, expand;
    float expandValue, alpha;
    int scaleUpAnimStage;

    public void Configure(bool isExpanding, ExpandGroup refGroup) => (expand, expandGroup) = (isExpanding, refGroup);

    protected override void OnStarted()
    {
        animActive = true;
        (alpha, expandValue, scaleUpAnimStage) = expand ? (0, 0, 0) : (1, expandGroup.Buttons.Count + 1, 0);
        foreach (var button in expandGroup.Buttons)
        {
            button.Opacity = expand ? 0 : 1;
            if (expand)
                button.Owner.LocalPosition = default;
            button.Owner.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        var (group, count) = (expandGroup, expandGroup.Buttons.Count);
        if (expand)
        {
            if (expandValue > scaleUpAnimStage)
                Pop(group.Buttons[scaleUpAnimStage++]);
            if (expandValue >= count)
                (animActive, alpha) = (false, 1);
        }
        else if (expandValue <= 0)
        {
            (animActive, alpha) = (false, 0);
        }

        var step = expand ? Clock.Delta : -Clock.Delta;
        expandValue = Math.Clamp(expandValue * MathF.Pow(group.ExpandAcceleration, step) + group.ExpandSpeed * step, 0, count);
        alpha = Maths.Clamp01(alpha + group.AlphaModifier * step);

        var spacing = new Vector2(group.ExpandSpacing, 0).RotatePoint(group.ExpandAngle);
        for (var i = 0; i < count; i++)
        {
            group.Buttons[i].Owner.LocalPosition = (spacing * MathF.Min(expandValue, i + 1)).WithZ();
            group.Buttons[i].Opacity = alpha;
        }

        if (!animActive)
            Destroy();
    }

    void Pop(NavApp button)
    {
        button.Owner.Add(new ExpandGroupScaleAnimationBehaviour(), out var pop);
        pop.Configure(expandGroup.ScaleAmount, expandGroup.ScaleSpeed);
    }
}

/// <summary>The little pop of one button as it comes out.</summary>
public sealed class ExpandGroupScaleAnimationBehaviour : Component
{
    float animValue, animScale, animSpd;

    public void Configure(float scale, float speed) => (animScale, animSpd) = (scale, speed);

    protected override void OnFrame()
    {
        if (animValue >= 1)
        {
            Owner.Scaled(1);
            Destroy();
            return;
        }

        animValue += animSpd * Clock.Delta;
        Owner.Scaled(1 + animValue * animScale);
    }
}
