/*
 * Builds a jointed, animated figure for an avatar. Build makes the joint tree, takes a model from
 * a per-avatar cache, binds the two in a renderer, and puts renderer, animator and figure on the
 * root. After that, IsTalking and Wave only signal the animator; the shared graph picks a state,
 * and Idle, Greet or Talk poses the joints by name. Tree and poses must therefore use the same
 * name constants.
 */
namespace Nuva.Art;

/// <summary>A parent's avatar: a grown-up of the island, with its origin between its feet, facing +z.</summary>
public sealed class ParentFigure : Component
{
    /// <summary>To the crown; horns and antlers reach a little higher.</summary>
    public const float Height = 1.5f;

    public const float ShadowWidth = 1;

    /// <summary>The whole figure before a portrait camera.</summary>
    public static readonly PetPortrait Portrait = new(new(0, -.94f, 3), new(4, 170, 0), 1.02f);

    const string Waving = nameof(Waving), Talking = nameof(Talking);
    const string Body = nameof(Body), Head = nameof(Head), Eyes = nameof(Eyes), Mouth = nameof(Mouth);
    const string LeftArm = nameof(LeftArm), RightArm = nameof(RightArm);

    /// <summary>
    /// Holds one grouped model per avatar, filled on first use, so that later figures and the
    /// coarse mesh reuse it.
    /// </summary>
    static readonly Dictionary<ParentAvatar.Case, Model> models = [];

    /// <summary>
    /// A wave can break into any state and ends in idle. If Talking is still on, idle then passes
    /// to talk, so a wave in mid-speech finds its way back.
    /// </summary>
    static readonly AnimationGraph Graph = new AnimationGraph()
        .State("idle", Motion.Loop(4, Idle)).State("wave", Motion.Once(1.8f, Greet)).State("talk", Motion.Loop(2, Talk))
        .GoFromAny("wave", When.Fired(Waving), .15f).Go("wave", "idle", When.Ended, .15f)
        .Go("idle", "talk", When.On(Talking), .15f).Go("talk", "idle", When.Off(Talking), .15f);

    ParentFigure(MeshRenderer skin) => Skin = skin;

    public MeshRenderer Skin { get; }

    /// <summary>Has the states "idle", "wave" and "talk".</summary>
    public Animator Animator { get; } = new() { Graph = Graph };

    public bool IsTalking
    {
        get => Animator.IsOn(Talking);
        set => Animator.Set(Talking, value);
    }

    /// <summary>An inert tree with the figure on its root.</summary>
    public static ParentFigure Build(ParentAvatar.Case avatar, Detail? detail = null)
    {
        var root = new SceneObject(avatar.ToString());
        var body = Joint(root, Body, default);
        // Eyes and mouth hang from the head, so its scale of 1.12 enlarges their offsets too: the
        // mouth sits at 1.24 - .115 * 1.12, about 1.11 above the body's origin.
        var head = Joint(body, Head, new(0, 1.24f, 0));
        head.LocalScale = new(1.12f);
        // Order matters: a joint's place here is the index Jointed gives to its part, from 0 for
        // the body to 5 for the left arm. Reordering one list alone would move parts with the
        // wrong joints.
        SceneObject[] joints =
        [
            body, head, Joint(head, Eyes, default), Joint(head, Mouth, new(0, -.115f, .278f)),
            Joint(body, RightArm, new(.22f, .84f, 0)), Joint(body, LeftArm, new(-.22f, .84f, 0)),
        ];
        var figure = new ParentFigure(new()
        {
            Mesh = Jointed(avatar).MeshAt(detail ?? PetDetail.Near),
            CoarseMesh = Jointed(avatar).MeshAt(Detail.ForPixels(60)),
            Joints = joints,
        });
        root.Add(figure.Skin).Add(figure.Animator).Add(figure);
        return figure;
    }

    /// <summary>Waves once.</summary>
    public void Wave() => Animator.Fire(Waving);

    static Model Jointed(ParentAvatar.Case avatar)
    {
        if (models.TryGetValue(avatar, out var model))
            return model;
        var look = ParentLook.Of(avatar);
        Model[] parts = [look.Body, look.Head, ParentLook.OpenEyes, ParentLook.Mouth, look.Arm, look.Arm.Flipped()];
        return models[avatar] = Kit.Group(parts.Select((part, index) => part.Part(index)));
    }

    static SceneObject Joint(SceneObject parent, string name, Vector3 place)
    {
        var joint = new SceneObject(name) { LocalPosition = place };
        joint.SetParent(parent);
        return joint;
    }

    static void Idle(Pose pose, float t)
    {
        pose[Body].Squash(.012f * Rhythm.Sway(t, 2));
        pose[Head].Turn(y: 5 * Rhythm.Sway(t), z: 2 * Rhythm.Sway(t, lag: .2f));
        // A blink: the eyes drop to 15% of their height only while t is strictly between .6 and
        // .63.
        pose[Eyes].Scale(1, t is > .6f and < .63f ? .15f : 1, 1);
        pose[RightArm].Turn(z: 3 * Rhythm.Sway(t, 2));
        pose[LeftArm].Turn(z: -3 * Rhythm.Sway(t, 2));
    }

    /// <summary>
    /// Each offset is multiplied by raised, so the pose is neutral when raised is 0. At 1, the arm
    /// stands at 118 degrees and swings by 14 either way, from 104 to 132 for sways of -1 and 1.
    /// </summary>
    static void Greet(Pose pose, float t)
    {
        var raised = Rhythm.Hold(t);
        pose[Body].Turn(z: 4 * raised);
        pose[Head].Turn(z: 7 * raised);
        pose[Mouth].Scale(1 + .2f * raised, 1 + .5f * raised, 1);
        pose[RightArm].Move(x: .05f * raised, z: .06f * raised).Turn(z: raised * (118 + 14 * Rhythm.Sway(t, 4)));
    }

    static void Talk(Pose pose, float t)
    {
        pose[Head].Turn(x: 3 * Rhythm.Sway(t, 3), z: 3 * Rhythm.Sway(t));
        // The mouth goes from half its height at a pulse of 0 to 1.7 times at a pulse of 1.
        pose[Mouth].Scale(1, .5f + 1.2f * Rhythm.Pulse(t, 7), 1);
        pose[RightArm].Turn(x: -40 * Rhythm.Pulse(t), z: 14 * Rhythm.Pulse(t));
        pose[LeftArm].Turn(x: -22 * Rhythm.Pulse(t, 2), z: -8 * Rhythm.Pulse(t, 2));
    }
}
