namespace Nuva.Tools;

/// <summary>Photographs every item's model.</summary>
sealed class ItemIconsBake : Bake
{
    /// <summary>Drawn this many times too large and shrunk, for smooth edges.</summary>
    const int Oversize = 2;

    /// <summary>An icon is shown small, so its outline is bolder than the model's own.</summary>
    const float Boldness = 1.5f;

    public override void Run(Player player)
    {
        using var target = new RenderTarget(ItemIcons.Size * Oversize, ItemIcons.Size * Oversize) { AlwaysMultisampled = true };
        foreach (var key in Item.Key.All)
        {
            if (ItemModels.Of(key) is not { } model)
                continue;
            var (yaw, pitch) = ViewOf(key);
            var picture = Cell.Model("", () => Posed(model), yaw, pitch).Draw(player, target);
            Write(ItemIcons.PathOf(key), PalettePng.Encode(picture.Resized(ItemIcons.Size, ItemIcons.Size)));
        }
    }

    /// <summary>Brings everything to one size, so that a ring and a caravan get the same finish.</summary>
    static SceneObject Posed(Model model)
    {
        var size = model.Build(Detail.Middle).Bounds.Size;
        var fitted = model.Outline(Boldness).Scale(1 / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        return new SceneObject("Item").Add(new MeshRenderer { Mesh = fitted.Build(Detail.ForPixels(900)) });
    }

    static (float Yaw, float Pitch) ViewOf(Item.Key.Case key) => key switch
    {
        _ when Item.Key.IsBuilding(key) => (28, 24),
        _ when Item.Key.IsPotion(key) => (0, 8),
        >= Item.Key.Case.FigsiePie and <= Item.Key.Case.JumpkinPie => (0, 30),
        >= Item.Key.Case.BlackBeachtube and <= Item.Key.Case.YellowBeachtube => (0, 42),
        Item.Key.Case.CaptainCruiseJacket or Item.Key.Case.Drone => (10, 14),
        Item.Key.Case.AncientRaptorBoneSpine or Item.Key.Case.FinFloatie => (105, 10),
        _ when Clothing.VevodClothingItem.PivotFromItem(key) == Clothing.VevodClothingItem.PivotType.Back => (165, 12),
        _ => (14, 14),
    };
}
