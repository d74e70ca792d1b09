namespace Nuva.Engine.UI;

/// <summary>Stops the pointer and shows nothing.</summary>
public sealed class UiHitArea : UiGraphic
{
    protected override void Fill(UiMesh mesh) { }

    /// <summary>Makes sure that the pointer can find an object, whatever it shows.</summary>
    internal static void Ensure(SceneObject target)
    {
        if (target.Get<UiGraphic>() is not { Hittable: true })
            target.Ensure<UiHitArea>();
    }
}
