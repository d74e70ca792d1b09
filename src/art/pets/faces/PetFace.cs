/*
 * Keeps the face's meshes in step with the animation, the mood and a blink timer. Act, Mood and
 * the frame tick lead to Refresh, which settles on one expression and fetches meshes only if it
 * differs from the one shown. An inactive face takes up a new Detail when it is enabled.
 */
namespace Nuva.Art;

/// <summary>Shows the expression that the pet's animation asks for, and blinks.</summary>
public sealed class PetFace : Component
{
    const float BlinkSeconds = .11f;

    Expression acted;
    Expression? shown;
    float untilBlink = 2;

    public required Vevod.Specie.Case Species { get; init; }

    public required Detail Detail
    {
        get;
        // Clearing shown makes the next Refresh fetch meshes even if the expression is the same.
        set
        {
            (field, shown) = (value, null);
            if (IsActive)
                Refresh();
        }
    }

    /// <summary>The eyes, cheeks and mouth.</summary>
    public MeshRenderer Renderer { get; } = new() { CoarseBelow = PetDetail.FarBelow * .5f };

    /// <summary>Worn whenever the animation asks for no expression of its own.</summary>
    public Expression Mood
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    internal void Act(Expression expression)
    {
        acted = expression;
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        untilBlink -= Clock.Delta;
        // The count runs on below zero while the eyes are shut, so a blink lasts from 0 to -.11
        // before a new wait is drawn.
        if (untilBlink < -BlinkSeconds)
            untilBlink = Rng.Range(1.5f, 5f);
        Refresh();
    }

    void Refresh()
    {
        // Open eyes with a content mouth equal the default, so a clip that returns them gets Mood.
        var expression = acted == default ? Mood : acted;
        if (untilBlink < 0 && expression.Eyes is Eyes.Open or Eyes.Keen or Eyes.Drowsy)
            expression = expression with { Eyes = Eyes.Closed };
        if (expression == shown)
            return;
        shown = expression;
        var face = PetModel.Face(Species, expression);
        (Renderer.Mesh, Renderer.CoarseMesh) = (face.MeshAt(Detail), face.MeshAt(PetDetail.Far));
    }
}
