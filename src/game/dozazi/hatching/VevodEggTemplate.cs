namespace Nuva;

static class VevodEggTemplate
{
    const int ShellLayer = 9;

    /// <summary>A whole egg with a look of its own, to choose from.</summary>
    public static SceneObject ToChoose(string name, Asset<Model>? look) => Build(name, look, pieces: []);

    /// <summary>The egg that hatches: pieces of shell that fit so well that it looks whole.</summary>
    public static SceneObject ToHatch() => Build("Egg", look: null, [.. Eggs.Centres.Select(Piece)]);

    static SceneObject Build(string name, Asset<Model>? look, SceneObject[] pieces) => new SceneObject(name).Turned(y: 180)
        .With(new SceneObject("Hop").As(out var hop).With(
            new SceneObject("Whole").Add(new MeshRenderer(), out var whole),
            new SceneObject("Shell").With(pieces).As(out var shell),
            Eggs.Inside.ToObject("Inside", Detail.Middle).As(out var inside),
            // A tap counts anywhere on the egg, also where its shell has gone.
            new SceneObject("Heart").Placed(0, 0.36f).As(out var heart)
                .Add(new Collider3D { Shape = Shape3D.Capsule(Eggs.Radius, 2 * Eggs.HalfHeight).At(new(0, Eggs.HalfHeight - 0.36f, 0)), IsTrigger = true })
                .OnLayer(ShellLayer)))
        .Add(new VevodEggBehaviour
        {
            useCustomAssetRefMat = look is not null,
            customAssetReferenceMaterial = look,
            initUncracked = look is not null,
            eggCenter = heart,
            eggJumpPivotTransform = hop,
            uncrackedEggObj = whole.Owner,
            uncrackedEggMeshRenderer = whole,
            crackedEggObj = shell,
            innerBlackEggObj = inside,
            crackedEggMeshRenderersList = [.. pieces.Select(piece => piece.Require<MeshRenderer>())],
            colliders = [.. pieces.Select(piece => piece.Require<Collider3D>())],
            eggCollisionMask = Layers.Mask(ShellLayer),
            eggJumpForce = 0.04f,
            squashStretchSpeed = 0.7f,
            squashStretchVerticalScale = 0.025f,
            squashStretchHorizontalScale = 0.02f,
            eggVevodWithinScale = 0.72f,
            eggVevodOutsideScale = 1.3f,
            raycastSphereRadiusMin = 0.12f,
            raycastSphereRadiusMax = 0.22f,
            // Gentle enough that the pieces tumble about the nest instead of flying into the lens, where they fill the screen.
            minEggShellForce = 1300,
            maxEggShellForce = 2300,
            eggTapsMinMax = (3, 5),
            eggCutsceneReminderDelay = 8,
        });

    static SceneObject Piece(Vector3 centre) => new SceneObject("Piece").Tagged("EggShell").OnLayer(ShellLayer).Placed(centre)
        .Add(new MeshRenderer()).Add(new Collider3D { Shape = Shape3D.Box(0.3f, 0.3f, 0.3f) });
}
