/*
 * Checks what is painted by adding up the area of the triangles and by counting how often shapes
 * are built. Because overlapping triangles count twice, a matching area shows that nothing is
 * painted double or left out. The other tests cover what may be skipped: graphics behind solid
 * ones, shapes outside a mask, and repainting of a screen where nothing changes.
 */
namespace Nuva.Engine.Tests;

public sealed class PaintingTests : UiTest
{
    /// <summary>
    /// A white 40 by 40 sprite with borders of 10, shared by the tests, which must therefore not
    /// alter it.
    /// </summary>
    static readonly Sprite Bordered = new(Texture.Paint(40, 40, _ => Color.White)) { Borders = new(10) };

    /// <summary>
    /// Each entry gives an image, the area it must paint in a 200 by 100 rectangle, and the bounds
    /// of that paint. For the sliced one, borders of 10 at a scale of 9 need 180 in a height of 100
    /// and must be squeezed. The dial fills 3 of the 8 triangles between centre, corners and edge
    /// middles, each 2,500, which is 7,500 in the right half.
    /// </summary>
    static readonly Dictionary<string, (Func<UiImage> Make, float Area, Rect Bounds)> Images = new()
    {
        ["inside"] = (() => new() { Sprite = Bordered, KeepAspect = true }, 10_000, new(50, 0, 100, 100)),
        ["cover"] = (() => new() { Sprite = Bordered, Fit = PictureFit.Cover }, 20_000, new(0, 0, 200, 100)),
        ["slices too large"] =
            (() => new() { Sprite = Bordered, Mode = ImageMode.Sliced, SpriteScale = 9 }, 20_000, new(0, 0, 200, 100)),
        ["tiles"] =
            (() => new() { Sprite = Bordered, Mode = ImageMode.Tiled, TileOffset = new(7, -3) }, 20_000, new(0, 0, 200, 100)),
        ["bar"] = (() => Filled(0.25f, Direction.RightToLeft), 5_000, new(150, 0, 50, 100)),
        ["dial"] =
            (() => new() { Mode = ImageMode.Filled, FillsRound = true, FillAmount = 0.375f }, 7_500, new(100, 0, 100, 100)),
    };

    public static TheoryData<string> ImageNames => [.. Images.Keys];

    [Theory, MemberData(nameof(ImageNames))]
    public void AnImageCoversItsShareOfItsRectangleExactlyOnce(string name)
    {
        Show(Node().Size(200, 100).At(Anchor.BottomLeft).Add(Images[name].Make()));
        Assert.Equal(Images[name].Area, PaintedArea(), 1f);
        Assert.Equal(Images[name].Bounds, new(Vector2.Round(Paint().Bounds.Min), Vector2.Round(Paint().Bounds.Size)));
    }

    [Fact]
    public void ARoundMaskLetsADiscThrough()
    {
        // A radius of half the side turns the mask into a disc. The wide tolerance of 100 in about
        // 31,416 allows for a circle made of straight edges.
        Show(Node().Size(200).Masked(cornerRadius: 100).With(Box().Size(300)));
        Assert.Equal(MathF.PI * 100 * 100, PaintedArea(), 100f);
    }

    [Fact]
    public void OnlyASolidGraphicOverTheWholeWindowHidesWhatIsBehind()
    {
        Show(Label("behind"));
        var plate = Show(Box().Stretch());
        // Two triangles are the plate alone, so the label behind it was not painted.
        Assert.Equal((true, 2), (UiSystem.Current.CoversWorld, Paint().TriangleCount));

        Action[] spoilers =
            [() => plate.Faded(0.99f), () => plate.Stretch(top: 2), () => plate.Require<UiImage>().Sprite = Bordered];
        foreach (var spoil in spoilers)
        {
            // Undoes the fade and the stretch of the spoiler before. The sprite is not put back,
            // so the spoiler that sets it has to stay last.
            plate.Faded(1).Stretch();
            spoil();
            Step();
            Assert.False(UiSystem.Current.CoversWorld);
        }
    }

    [Fact]
    public void WhatLiesBehindAPlatesSolidMiddleIsLeftOut()
    {
        // Borders of 10 leave a middle of 480 by 380, and one more unit on each side is kept, so
        // 478 by 378 of the page is left out.
        const float page = 1000 * 1000, plate = 500 * 400, hiddenMiddle = 478 * 378;
        Show(Box().Size(1000));
        var front = Show(Node().Size(500, 400).Add(new UiImage { Sprite = Bordered, Mode = ImageMode.Sliced }));
        Assert.Equal(page + plate - hiddenMiddle, PaintedArea(), 1f);

        front.Faded(0.8f);
        Step();
        // Once the plate can be seen through, the page behind it must be painted whole, and the
        // plate counts for 0.8 of its area.
        Assert.Equal(page + plate * 0.8f, PaintedArea(), 1f);
    }

    [Fact]
    public void ShapesAreMadeOnlyForWhatShowsAndKeptWhileItMovesOrFades()
    {
        var graphics = Enumerable.Range(0, 100).Select(_ => new CountingImage()).ToList();
        Show(Node().Size(200).Masked().With(
            Node().Width(200).At(Anchor.Top).Column()
                .With(graphics.Select(graphic => Node().Height(100).Add(graphic))).As(out var list)));
        Paint();
        // The mask shows two rows of 100; moving the list up by 10 brings in the third.
        list.Nudge(y: 10).Faded(0.5f);
        graphics[0].Color = Color.Black;
        graphics[1].Sprite = Bordered;
        Step();
        Paint();
        // The first shape is filled once, as a new colour does not rebuild it; the second twice,
        // because its sprite changed; the third once, when it came into view. The other 97 are
        // never filled and drop out of the list.
        Assert.Equal([1, 2, 1], graphics.Select(graphic => graphic.Fills).Where(fills => fills > 0));
    }

    [Fact]
    public void AnIdleScreenIsNotRepaintedAndAllocatesNothing()
    {
        Show(Box().Size(600).Masked(40).Column().With(Label("Hello 🍎"), Box().Size(100).OnClick(() => { })));
        MoveTo(UiCanvas.ReferenceSize / 2);
        // A first round lets one-off work and allocations finish, so that the second round
        // measures only an idle screen.
        Frames();
        var (version, allocated) = (Paint().Version, GC.GetAllocatedBytesForCurrentThread());
        Frames();
        Assert.Equal((version, allocated), (Paint().Version, GC.GetAllocatedBytesForCurrentThread()));

        // Runs between the two readings of allocated bytes, so anything here that allocates would
        // fail the test.
        void Frames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Step();
                Paint();
            }
        }
    }

    static UiImage Filled(float amount, Direction direction) =>
        new() { Sprite = Bordered, Mode = ImageMode.Filled, FillAmount = amount, FillDirection = direction };

    /// <summary>The area of every triangle, weighed by how solid it is.</summary>
    static float PaintedArea() => Paint().Batches.ToArray().Sum(batch => batch.Indices.Chunk(3).Sum(triangle =>
    {
        var corners = Array.ConvertAll(triangle, index => batch.Vertices[index]);
        // Half the length of the cross product of two edges is the area: edges of 200 and 100 at a
        // right angle give 10,000.
        var area = Vector3.Cross(
            corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2;
        // Opacity is the top byte of the vertex colour, averaged over the corners, so a triangle
        // with one clear corner and two solid ones counts for two thirds.
        return area * corners.Average(corner => (corner.Color >> 24) / 255f);
    }));

    /// <summary>
    /// Counts how often the shape is built; painting it again from a kept shape does not raise the
    /// count.
    /// </summary>
    sealed class CountingImage : UiImage
    {
        public int Fills { get; private set; }

        protected override void Fill(UiMesh mesh)
        {
            Fills++;
            base.Fill(mesh);
        }
    }
}
