namespace Nuva;

/// <summary>Destroys its object after a span of game time.</summary>
public sealed class Fleeting(float seconds) : Component
{
    float age;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (age >= seconds)
            Owner.Destroy();
    }
}
