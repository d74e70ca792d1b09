/*
 * Checks how DrawList groups shapes into batches by texture and cuts them to the clip. The tests
 * share no state, as xUnit makes a new instance, with its own list and textures, for each.
 */
namespace Nuva.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    readonly Texture plates = new(4, 4), letters = new(4, 4);
    readonly DrawList list = new();

    [Fact]
    public void ShapesOfOneTextureShareACallUnlessSomethingLiesBetweenThem()
    {
        for (var card = 0; card < 10; card++)
        {
            list.AddTexture(plates, new(0, card * 100, 300, 80), Color.White);
            list.AddTexture(letters, new(20, card * 100 + 20, 40, 40), Color.White);
        }
        // Cards are 100 apart and 80 high, so a later plate touches no earlier letter and can join
        // the first batch.
        Assert.Equal([plates, letters], Textures());

        // This plate covers the letters already listed, so joining the first batch would draw it
        // beneath them.
        list.AddTexture(plates, new(0, 0, 300, 1000), Color.White);
        Assert.Equal([plates, letters, plates], Textures());

        list.Clear();
        list.AddTexture(letters, new(0, 0, 10, 10), Color.White);
        list.AddTexture(plates, new(500, 0, 10, 10), Color.White);
        list.AddTexture(letters, new(20, 20, 10, 10), Color.White);
        Assert.Equal([letters, plates], Textures());
    }

    [Fact]
    public void ClipsNestAndCutThePictureWithTheShape()
    {
        list.Transform = Matrix3x2.CreateScale(10);
        list.PushClip(new(0, 0, 50, 100));
        list.PushClip(new(-100, 75, 500, 500));
        // The scale applies to shapes but not to clips: this one covers 0 to 100 and is cut to x 0
        // to 50, y 75 to 100, while the next starts at x = 60 and vanishes.
        list.AddTexture(plates, new(0, 0, 10, 10), Color.White);
        list.AddTexture(letters, new(6, 0, 10, 10), Color.White);

        Assert.Equal([plates], Textures());
        Assert.Equal(
            new HashSet<(Vector2, Vector2)>
            {
                (new(0, 75), new(0, 0.25f)), (new(0, 100), new(0, 0)),
                (new(50, 100), new(0.5f, 0)), (new(50, 75), new(0.5f, 0.25f)),
            },
            list.Batches[0].Vertices.Select(vertex => (vertex.Position.XY, vertex.Uv)).ToHashSet());

        list.PopClip();
        Assert.Equal(new Rect(0, 0, 50, 100), list.Clip);
    }

    [Fact]
    public void ATurnedShapeIsCutOnEverySide()
    {
        list.Clip = new(-6, -6, 12, 12);
        list.Transform = Matrix3x2.CreateRotation(MathF.PI / 4);
        list.AddRect(new(-5, -5, 10, 10), Color.White);

        // The turned square's corners reach 7.07, past the clip at 6, and each of the four is cut
        // into two.
        Assert.Equal(8, list.Batches[0].Vertices.Count);
        Assert.All(list.Batches[0].Vertices, vertex => Assert.True(list.Clip.Value.Inflate(0.001f).Contains(vertex.Position.XY)));
    }

    Texture[] Textures() => [.. list.Batches.ToArray().Select(batch => batch.Texture)];
}
