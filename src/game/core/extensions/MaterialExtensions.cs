namespace Nuva.Utils.Extensions;

public static class MaterialExtensions
{
    /// <summary>Gives the material the texture and the tint (white unless given), and calls back only if either is new.</summary>
    public static void CheckSetTexture(this Material? material, Texture? texture, Color? color = null, Action? callback = null)
    {
        var target = color ?? Color.White;
        if (material is null || material.Texture == texture && material.Tint.Approximately(target))
            return;
        (material.Texture, material.Tint) = (texture, target);
        callback?.Invoke();
    }
}
