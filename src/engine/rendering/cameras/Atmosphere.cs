namespace Nuva.Engine.Rendering;

/// <summary>A scene's sky and light. Of several, the one enabled last holds.</summary>
public sealed class Atmosphere : Component
{
    public Sky Sky { get; set; } = Sky.Day;
    public Light Light { get; set; } = Light.Day;

    protected override void OnEnabled() => RenderSystem.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Atmospheres.Remove(this);
}
