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
            var portrait = new Camera { Orthographic = true, OrthographicSize = 0.5f, Target = new(16, 16) };
            var framed = new UiImage { Sprite = new(portrait.Target!) };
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
            Assert.True(player.DrawsAnew());
            Assert.False(player.DrawsAnew());
            foreach (var (what, change) in changes)
            {
                change();
                player.Frames(1);
                Assert.True(player.DrawsAnew(), $"Not drawn after {what}.");
                player.Frames(1);
                Assert.False(player.DrawsAnew(), $"Drawn again after {what}, with nothing new.");
            }
        });
}
