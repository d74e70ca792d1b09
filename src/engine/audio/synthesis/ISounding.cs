namespace Nuva.Engine.Audio.Synthesis;

/// <summary>Anything that a <see cref="Player"/> can play.</summary>
public interface ISounding
{
    Signal Note(Pitch pitch, float seconds);
}
