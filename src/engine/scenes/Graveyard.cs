namespace Nuva.Engine;

/// <summary>What is to be destroyed at the end of the frame.</summary>
sealed class Graveyard
{
    readonly Queue<IDestroyable> doomed = new();

    public void Add(IDestroyable thing) => doomed.Enqueue(thing);

    public void Bury()
    {
        while (doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }
}
