namespace Nuva;

/// <summary>Shows one of its children, by chance, each time it is enabled.</summary>
public sealed class LoadingScreenComicBehaviour : Component
{
    protected override void OnEnabled()
    {
        var shown = Rng.Range(0, Owner.Children.Count);
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].SetActive(i == shown);
    }
}
