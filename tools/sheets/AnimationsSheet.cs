using Nuva.Art;

namespace Nuva.Tools;

/// <summary>A strip for each clip, with the species taking turns.</summary>
sealed class AnimationsSheet : Sheet
{
    public override int Columns => 8;
    public override int Rows => 6;

    static IEnumerable<(string State, int Variant)> Clips =>
        from state in PetAnimations.States
        from variant in Enumerable.Range(0, state == "eating" ? 2 : 1)
        select (state, variant);

    public override IEnumerable<Cell> Cells() =>
        from clip in Clips.Index()
        from frame in Enumerable.Range(0, Columns)
        let state = clip.Item.State
        select Cell.Model(
            $"{state}{(clip.Item.Variant > 0 ? " B" : "")} {frame + 1}",
            () => Posed(clip.Index, state, clip.Item.Variant, (frame + .4f) / Columns),
            yaw: state is "walk" or "run" or "flying" ? -50 : -10, pitch: 8, span: 1.75f);

    static SceneObject Posed(int turn, string state, int variant, float progress)
    {
        var species = state == "flying" ? Vevod.Specie.Case.Dragon : Vevod.Specie.All[(turn + 3) % Vevod.Specie.All.Count];
        var pet = PetBody.Build(species);
        pet.Animator.Set(PetAnimations.EatingParameter, variant);
        pet.Animator.Play(state, progress);
        pet.Animator.Speed = 0;
        return pet.Owner;
    }
}
