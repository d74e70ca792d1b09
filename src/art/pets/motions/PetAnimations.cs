/*
 * Builds the graph that drives a pet: a looping state for each row of Table, entered from any
 * other when the animation parameter equals the row's number. GraphFor binds the clips to one
 * PetBody. As a clip plays it poses the rig, hands the expression it returns to the body's face
 * and shows its signs.
 */
namespace Nuva.Art;

/// <summary>
/// The animator's contract: the integer "animation" selects a state, and "eatingVariant" one of two ways to eat.
/// </summary>
public static class PetAnimations
{
    public const string StateParameter = "animation", EatingParameter = "eatingVariant";

    const float Fade = .18f;

    /// <summary>
    /// Row order is part of the contract: idle is 1 and talk is 17, so a row put in between
    /// renumbers those after it. It must stay above States, since static initialisers run in
    /// textual order and that one reads this.
    /// </summary>
    static readonly (string State, Clip[] Clips)[] Table =
    [
        ("idle", [new(3.6f, PetClips.Idle)]),
        ("walk", [new(.7f, PetClips.Walk)]),
        ("run", [new(.44f, PetClips.Run)]),
        ("happy", [new(1.3f, PetClips.Happy, PetEmotes.Hearts)]),
        ("sleeping", [new(3.4f, PetClips.Sleep, PetEmotes.Snores)]),
        ("eating", [new(1.8f, PetClips.Nibble, PetEmotes.Crumbs), new(1.8f, PetClips.Gulp, PetEmotes.Crumbs)]),
        ("sad", [new(2.4f, PetClips.Sad)]),
        ("dirty", [new(1.6f, PetClips.Dirty, PetEmotes.Smells)]),
        ("tired", [new(2.6f, PetClips.Tired)]),
        ("flying", [new(1.2f, PetClips.Fly)]),
        ("barrelrollleft", [new(.7f, (pose, t) => PetClips.Roll(pose, t, 1))]),
        ("barrelrollright", [new(.7f, (pose, t) => PetClips.Roll(pose, t, -1))]),
        ("wash", [new(1.8f, PetClips.Wash, PetEmotes.Bubbles)]),
        ("wave", [new(1.5f, PetClips.Wave)]),
        ("poke", [new(.9f, PetClips.Poke)]),
        ("dance", [new(2.4f, PetClips.Dance, PetEmotes.Notes)]),
        ("talk", [new(1.6f, PetClips.Talk)]),
    ];

    /// <summary>The value 1 selects the first of these, 2 the second and so on. Each repeats until another is selected.</summary>
    public static IReadOnlyList<string> States { get; } = Array.ConvertAll(Table, row => row.State);

    internal static AnimationGraph GraphFor(PetBody body)
    {
        var graph = new AnimationGraph();
        for (var i = 0; i < Table.Length; i++)
        {
            var (state, clips) = Table[i];
            // Numbers start at 1, so 0 selects no row. In the eating row, eatingVariant chooses
            // between the two clips.
            graph.State(state, EatingParameter, Array.ConvertAll(clips, clip => clip.PlayedBy(body)))
                .GoFromAny(state, When.Is(StateParameter, i + 1), Fade);
        }
        return graph;
    }

    sealed record Clip(float Seconds, Func<Pose, float, Expression> Act, Model? Emotes = null)
    {
        public Motion PlayedBy(PetBody body) => Motion.Loop(Seconds, (pose, t) =>
        {
            // Show is called even when Emotes is null, which takes down the signs of the state
            // before.
            body.Face.Act(Act(pose, t));
            body.Emotes.Show(Emotes);
        });
    }
}
