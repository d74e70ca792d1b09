/*
 * Checks when the window is drawn again and when the last picture is left standing. The tests show
 * or launch a scene, step it with `player.Frames` and then ask `player.DrawsAnew`. Asking also
 * uses up the answer: a second call with no frame between says no. So each change needs its own
 * frame and its own question, and a draw that is not under test must be asked away first, or it
 * would be taken for the next one.
 */
using Nuva.Tools;

namespace Nuva.Tests.Rendering;

/// <summary>A window at rest draws nothing again, and draws anything at all that changes.</summary>
[Collection("Window")]
public sealed class StillFrameTests
{
    static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    [Fact]
    public void A_frame_that_would_look_as_the_last_is_not_drawn_and_every_kind_of_change_is() =>
        FreshGame.Run(hasWindow: true, body: player =>
        {
            var picture = Texture.Paint(2, 2, _ => red);
            var sign = Texture.Paint(2, 2, _ => blue);
            var quad = new MeshRenderer { Mesh = Mesh.Quad, Material = new() { Shading = Shading.Unlit, Texture = picture } };
            var camera = new Camera { Orthographic = true, OrthographicSize = 0.5f };
            var label = new UiLabel { Text = "Hello" };
            // This camera draws into a 16 by 16 target, which `framed` shows on the canvas. A
            // change to its sitter can reach the window only by way of that target.
            var portrait = new Camera { Orthographic = true, OrthographicSize = 0.5f, Target = new(16, 16) };
            var framed = new UiImage { Sprite = new(portrait.Target!) };
            // The portrait stands 50 units aside, far outside the main camera's view, which is one
            // unit high. Turning the sitter therefore changes the window through the framed
            // picture alone.
            player.Show(new SceneObject("Both").With(
                new SceneObject("Camera").Add(camera).With(
                    new SceneObject("Subject").Placed(0, 0, 2).Add(quad),
                    new SceneObject("Sign").Placed(0.3f, 0, 2).Add(new SpriteRenderer { Sprite = new(sign), Size = new(0.2f) })),
                new SceneObject("Portrait").Placed(50, 0, 0).Add(portrait).With(
                    new SceneObject("Sitter").Placed(0, 0, 2).Add(new MeshRenderer { Mesh = Mesh.Quad })),
                new SceneObject("Screen").Add(new UiCanvas()).With(
                    Ui.Box("Words").Size(300, 80).At(Anchor.Centre).Add(label),
                    Ui.Box("Frame").Size(100, 100).At(Anchor.TopLeft).Add(framed))));
            player.Frames(1);

            (string What, Action Change)[] changes =
            [
                ("a thing moved", () => quad.Owner.Position += new Vector3(0.1f, 0, 0)),
                ("a material tinted", () => quad.Material = quad.Material with { Tint = blue }),
                ("a texture repainted", () => picture.Write(new(0, 0, 1, 1), [0, 255, 0, 255])),
                ("a sprite's texture repainted", () => sign.Write(new(0, 0, 1, 1), [0, 255, 0, 255])),
                ("the camera turned", () => camera.Owner.LocalEulerAngles = new(0, 0, 10)),
                ("a label's text", () => label.Text = "Goodbye"),
                ("a picture in a frame", () => portrait.Owner.Find("Sitter")!.LocalEulerAngles = new(0, 0, 45)),
                ("the window resized", () => player.Resize(1024, 768)),
            ];
            // The first answer takes in the scene's first drawing and the second proves that
            // nothing is left over, so the loop starts from rest.
            Assert.True(player.DrawsAnew());
            Assert.False(player.DrawsAnew());
            // Changes are not undone: the texture, for one, is repainted on a quad already moved
            // and tinted. The second frame of each turn changes nothing and must draw nothing,
            // which also brings the window to rest before the next change.
            foreach (var (what, change) in changes)
            {
                change();
                player.Frames(1);
                Assert.True(player.DrawsAnew(), $"Not drawn after {what}.");
                player.Frames(1);
                Assert.False(player.DrawsAnew(), $"Drawn again after {what}, with nothing new.");
            }
        });

    [Fact]
    public void Behind_a_veil_over_the_whole_window_the_world_stands_as_it_was_and_all_in_front_of_it_is_live() =>
        FreshGame.Run(hasWindow: true, body: player =>
        {
            // Unlit and pure red, so that its colour does not hang on any light and `Redness` can
            // tell it from what lies around it.
            var quad = new MeshRenderer
            {
                Mesh = Mesh.Quad, Material = new() { Shading = Shading.Unlit, Texture = Texture.Paint(2, 2, _ => red) },
            };
            var label = new UiLabel { Text = "Hello" };
            var portrait = new Camera { Orthographic = true, OrthographicSize = 0.5f, Target = new(16, 16) };
            // The label and the frame are children of the veil, so they come and go with it and
            // lie in front of it. The veil starts inactive, so that the world is drawn once
            // without it.
            player.Show(new SceneObject("Both").With(
                new SceneObject("Camera").Add(new Camera { Orthographic = true, OrthographicSize = 0.5f }).With(
                    new SceneObject("Subject").Placed(0, 0, 2).Add(quad)),
                new SceneObject("Portrait").Placed(50, 0, 0).Add(portrait).With(
                    new SceneObject("Sitter").Placed(0, 0, 2).Add(new MeshRenderer { Mesh = Mesh.Quad })),
                new SceneObject("Screen").Add(new UiCanvas()).With(
                    Ui.Dim().Inactive().As(out var veil).With(
                        Ui.Box("Words").Size(300, 80).At(Anchor.Centre).Add(label),
                        Ui.Box("Frame").Size(100, 100).At(Anchor.TopLeft).Add(new UiImage { Sprite = new(portrait.Target!) })))));
            // The quad fills the window's height, in the middle: a third of the way across lies within it until it moves.
            var (left, right, middle) = ((int)(Screen.Size.X * 0.3f), (int)(Screen.Size.X * 0.9f), (int)(Screen.Size.Y / 2));
            // The view is one unit high and X/Y units wide, so this is six tenths of the window's
            // width. At 1280 by 720 it is 1.07 units: the quad goes from about 22-78% of the width
            // to 82-138%, leaving the point at 30% and covering the one at 90%.
            var moved = new Vector3(Screen.Size.X * 0.6f / Screen.Size.Y, 0, 0);
            player.Frames(1);
            Assert.True(player.DrawsAnew());

            veil.SetActive(true);
            player.Frames(1);
            Assert.True(player.DrawsAnew(), "Not drawn as the veil came.");
            // The quad stays moved until the last part of the test, so a picture taken from here
            // on tells the old world from the new.
            quad.Owner.Position += moved;
            player.Frames(1);
            Assert.False(player.DrawsAnew(), "Drawn again as the world moved behind the veil.");
            (string What, Action Change)[] inFront =
            [
                ("a label on the veil changed", () => label.Text = "Goodbye"),
                ("a picture in a frame on the veil changed", () => portrait.Owner.Find("Sitter")!.LocalEulerAngles = new(0, 0, 45)),
            ];
            foreach (var (what, change) in inFront)
            {
                change();
                player.Frames(1);
                Assert.True(player.DrawsAnew(), $"Not drawn after {what}.");
            }
            // Both changes in front have made the window draw since the quad moved, so this
            // picture shows that even a new drawing kept the old world behind the veil.
            var held = player.WindowPicture();
            Assert.True(Redness(held[left, middle]) > Redness(held[right, middle]) + 0.3f, "The world behind the veil did not stay as it was.");

            veil.SetActive(false);
            player.Frames(1);
            Assert.True(player.DrawsAnew(), "Not drawn as the veil went.");
            var live = player.WindowPicture();
            Assert.True(Redness(live[right, middle]) > Redness(live[left, middle]) + 0.3f, "The world was not live again once the veil went.");

            // A veil that leaves some of the window bare holds nothing.
            veil.Size(600, 400).SetActive(true);
            player.Frames(1);
            // The answer is dropped on purpose: it uses up the drawing that the smaller veil's
            // coming causes, so that the next one can only be due to the quad.
            player.DrawsAnew();
            quad.Owner.Position -= moved;
            player.Frames(1);
            Assert.True(player.DrawsAnew(), "Not drawn as the world moved beside a smaller veil.");
        });

    [Fact]
    public void The_settings_held_open_over_the_care_room_draw_nothing_again_however_the_room_moves_behind_them() =>
        FreshGame.Run(hasWindow: true, body: player =>
        {
            player.LaunchAtHome();
            player.Press("Settings");
            player.Wait(2);
            // The veil's first two frames.
            player.DrawsAnew();
            player.Frames(1);
            player.DrawsAnew();
            // `ToList` is what runs the 120 frames, since `Where` is lazy. The list keeps the
            // numbers of the frames that were drawn, so a failure names them.
            var drawn = Enumerable.Range(0, 120).Where(_ =>
            {
                player.Frames(1);
                return player.DrawsAnew();
            }).ToList();
            // Without this an empty list could also mean that nothing had moved in a room that was
            // not held at all.
            Assert.True(RenderSystem.Current.Overlay!.HoldsWorld, "No veil lies over the room.");
            Assert.Empty(drawn);
        });

    /// <summary>
    /// Zero for any grey and 1 for pure red, so the two points can be compared under the veil as
    /// well as without it.
    /// </summary>
    static float Redness(Color color) => color.R - color.G;
}
