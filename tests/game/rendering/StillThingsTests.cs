using Nuva.Engine.Modelling;
using Nuva.Tools;

namespace Nuva.Tests.Rendering;

/// <summary>
/// A still view's frames begin from a picture of what has stood still in it, and must come out just as if everything had
/// been drawn afresh: whatever moves in front of it, behind it or through it, and whatever it is seen through.
/// </summary>
[Collection("Window")]
public sealed class StillThingsTests
{
    const int Frames = 60, Settled = 20;

    static Material Solid(uint colour) => new() { Tint = Color.Hex(colour) };

    static MeshRenderer Shape(Model model, Material material) => new() { Mesh = model.Build(Detail.Near), Material = material };

    // A wall, a stand and a shelf of pots that stay, a pane of glass before the stand, a ball that runs to and fro across the stand's front,
    // another that passes behind it, a box that stands still for a while and then moves once, and a sprite that bobs.
    static (SceneObject Scene, Action<int> Move) Room(bool viewOver = false)
    {
        var ball = new SceneObject("Ball").Add(Shape(Kit.Ball(0.45), Solid(0xFF8A5B)));
        var behind = new SceneObject("Behind").Add(Shape(Kit.Ball(0.4), Solid(0x6FD46B) with { Highlight = Color.Hex(0xFFD23F) }));
        var late = new SceneObject("Late").Placed(1.6f, 0.9f, 5).Add(Shape(Kit.Box(0.6, 0.6, 0.6), Solid(0xA97BFF)));
        var bob = new SceneObject("Bob").Add(new SpriteRenderer { Sprite = new(Texture.Paint(4, 4, _ => Color.Hex(0x4DB8FF))), Size = new(0.4f) });
        var scene = new SceneObject("Room").With(
            new SceneObject("Camera").Add(new Camera { Far = 40, Sky = new(Color.Hex(0xDFF4FF)) }),
            new SceneObject("Wall").Placed(0, 0, 7).Add(Shape(Kit.Box(9, 6, 0.2), Solid(0xF7CF9E))),
            new SceneObject("Stand").Placed(-0.6f, -0.6f, 4.5f).Add(Shape(Kit.Box(1.4, 1.2, 1), Solid(0xD49A68))),
            // Enough that stands still for holding it to pay.
            new SceneObject("Shelf").Placed(0, 1.6f, 6.5f).With(Enumerable.Range(0, 6).Select(i =>
                new SceneObject("Pot").Placed(i * 0.7f - 1.75f, 0, 0).Add(Shape(Kit.Ball(0.3), Solid(0x9BE470))))),
            new SceneObject("Glass").Placed(-0.6f, -0.4f, 3.2f).Add(new MeshRenderer
            {
                Mesh = Mesh.Quad, Material = new() { Shading = Shading.Unlit, Tint = new(0.3f, 0.5f, 1, 0.4f), Transparent = true, Blend = Blend.Normal },
            }),
            ball, behind, late, bob);
        // A second view drawn over the first, of a spinning box far off.
        var spinner = new SceneObject("Spinner").Placed(0, 0, 3).Add(Shape(Kit.Box(0.5, 0.5, 0.5), Solid(0xFFB84D)));
        if (viewOver)
        {
            scene.With(new SceneObject("Far").Placed(100, 0, 0).With(
                new SceneObject("Camera Over").Add(new Camera { Far = 40, Order = 1, DrawsOver = true }), spinner));
        }
        return (scene, frame =>
        {
            spinner.LocalEulerAngles = new(frame * 5, frame * 3, 0);
            var sway = MathF.Sin(frame * 0.21f);
            ball.LocalPosition = new(sway * 1.8f, -0.5f, 3.8f);
            ball.LocalEulerAngles = new(0, frame * 7, 0);
            behind.LocalPosition = new(-sway * 1.6f, -0.4f, 5.4f);
            bob.LocalPosition = new(1.4f, -0.2f + 0.1f * MathF.Cos(frame * 0.3f), 3.5f);
            if (frame == 40)
                late.LocalPosition += new Vector3(-0.3f, 0, 0);
        });
    }

    public static TheoryData<string, bool, bool, bool, bool> Ways => new()
    {
        { "plain", false, false, false, false },
        { "softened", true, false, false, false },
        { "multisampled", false, true, false, false },
        { "between bars", false, false, true, false },
        { "softened between bars", true, false, true, false },
        { "softened, with a view over it", true, false, false, true },
    };

    // Softening samples between pixels, and a software renderer weighs its samples in steps of a 256th: a picture softened
    // into a target and one softened straight on to the window come out a level or two apart, here and there.
    static int Differing(Texture shown, Texture afresh, int tolerance)
    {
        var differing = 0;
        for (var i = 0; i < shown.Pixels.Length; i++)
        {
            for (var channel = 0; channel < 32; channel += 8)
            {
                var (a, b) = ((int)(shown.Pixels[i] >> channel & 255), (int)(afresh.Pixels[i] >> channel & 255));
                if (Math.Abs(a - b) > tolerance)
                {
                    differing++;
                    break;
                }
            }
        }
        return differing;
    }

    // The frame as the window draws it, and then drawn afresh, with the triangles that each took.
    static (Texture Shown, int Drawn, Texture Afresh, int Everything) HeldAndAfresh(Player player)
    {
        var shown = player.WindowPicture();
        var drawn = player.LastDrawn.Triangles;
        player.DrawWith(beginsFromStillPicture: false);
        var afresh = player.WindowPicture();
        var everything = player.LastDrawn.Triangles;
        player.DrawWith(beginsFromStillPicture: true);
        return (shown, drawn, afresh, everything);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_held_frame_is_the_very_frame_that_drawing_everything_makes(
        string way, bool softens, bool multisamples, bool bars, bool viewOver) =>
        FreshGame.Run(hasWindow: true, body: player =>
        {
            var (scene, move) = Room(viewOver);
            player.Show(scene);
            if (bars)
                player.Resize(1024, 768);
            // The desktop takes its time over a new size.
            player.DrawWith(beginsFromStillPicture: false);
            for (var turn = 0; turn < 5; turn++)
            {
                Thread.Sleep(20);
                player.WindowPicture();
            }
            player.DrawWith(softens, multisamples, beginsFromStillPicture: true);

            List<bool> held = [];
            for (var frame = 0; frame < Frames; frame++)
            {
                move(frame);
                player.Frames(1);
                var (shown, drawn, afresh, everything) = HeldAndAfresh(player);

                var differing = Differing(shown, afresh, tolerance: softens ? 2 : 0);
                Assert.True(differing == 0, $"{way}, frame {frame}: {differing} pixels differ from the frame drawn afresh.");
                held.Add(drawn < everything);
            }
            // The wall, the stand and the box that waits are held once they have stood still for a while, until the box
            // moves: that frame draws them all again. A multisampled frame holds nothing, as a device need not copy its
            // samples exactly.
            if (multisamples)
            {
                Assert.DoesNotContain(true, held);
                return;
            }
            Assert.All(held[Settled..40], Assert.True);
            Assert.False(held[40]);
            Assert.True(held[^1]);
        });

    [Fact]
    public void A_view_that_moves_holds_nothing_and_holds_again_once_it_rests() =>
        FreshGame.Run(hasWindow: true, body: player =>
        {
            var (scene, _) = Room();
            player.Show(scene);
            var camera = scene.Find("Camera")!;
            List<bool> held = [];
            for (var frame = 0; frame < 90; frame++)
            {
                if (frame < 45)
                    camera.LocalEulerAngles = new(0, frame * 0.2f, 0);
                player.Frames(1);
                var (_, drawn, _, everything) = HeldAndAfresh(player);
                held.Add(drawn < everything);
            }
            Assert.DoesNotContain(true, held[..45]);
            Assert.All(held[(45 + Settled)..], Assert.True);
        });

    [Fact]
    public void The_care_room_left_alone_is_drawn_from_its_still_picture_just_as_it_would_be_afresh() =>
        FreshGame.Run(hasWindow: true, body: player =>
        {
            player.LaunchAtHome();
            foreach (var softens in new[] { false, true })
            {
                player.DrawWith(softens: softens);
                var held = 0;
                for (var frame = 0; frame < 60; frame++)
                {
                    player.Frames(2);
                    var (shown, drawn, afresh, everything) = HeldAndAfresh(player);
                    if (frame < Settled)
                        continue;
                    // Where a thing that moves passes through one that stands still, the pixels on the very line where they meet
                    // lie at the same depth in both, and may show either, as they may from one frame to the next: a few,
                    // never a part of a thing.
                    var differing = Differing(shown, afresh, tolerance: softens ? 2 : 0);
                    Assert.True(differing <= 40, $"Softened {softens}, frame {frame}: {differing} pixels differ from the frame drawn afresh.");
                    // The room, its furniture and the floor stand still; the Vevod, the tree and their shadows are drawn. Now
                    // and then the Vevod stands still long enough to be held, and its picture is made again as it moves.
                    if (drawn <= everything * 3 / 4)
                        held++;
                }
                Assert.True(held >= (60 - Settled) * 3 / 4, $"Softened {softens}: only {held} frames were held.");
            }
        });
}
