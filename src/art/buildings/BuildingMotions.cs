namespace Nuva.Art;

/// <summary>How the lively part of a building moves, about the middle of its footprint.</summary>
static class BuildingMotions
{
    public const string Joint = "Lively";

    public static readonly Motion Flicker = Motion.Loop(1.3f, (pose, t) =>
        pose[Joint].Squash(.06f * Rhythm.Sway(t, 3) + .04f * Rhythm.Sway(t, 7)).Turn(z: 3 * Rhythm.Sway(t, 2)));

    public static readonly Motion Hover = Motion.Loop(3, (pose, t) => pose[Joint].Move(y: .05f * Rhythm.Sway(t)));

    public static readonly Motion Breeze =
        Motion.Loop(4.4f, (pose, t) => pose[Joint].Turn(x: 1.2f * Rhythm.Sway(t, 2), z: 2.4f * Rhythm.Sway(t)));

    public static readonly Motion Wobble = Motion.Loop(2.2f, (pose, t) => pose[Joint].Squash(.035f * Rhythm.Sway(t)));

    /// <summary>Makes this the part that the building's motion moves.</summary>
    public static Model Lively(this Model model) => model.Part(1);
}
