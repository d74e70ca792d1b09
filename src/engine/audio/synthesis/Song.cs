/*
 * Renders sections into one stereo loop. Render walks the sections, their parts and their notes,
 * asks TimeOf for moments in seconds, and adds the waves to a Tape, which then gets its echo and
 * is scaled to the peak. The random generator has a fixed seed and is drawn from in note order, so
 * reordering the loops or the draws changes the timing and force of the notes.
 */
namespace Nuva.Engine.Audio.Synthesis;

/// <summary>Sections played one after another, round and round.</summary>
public sealed class Song
{
    const float Peak = 0.9f;

    public required string Name { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required Section[] Sections { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in a beat its second half falls: 0.5 is straight, 0.67 a full shuffle.</summary>
    public float Swing { get; init; } = 0.5f;

    public float Reverb { get; init; } = 0.25f;

    public float Seconds => TimeOf(Sections.Sum(section => section.Bars));

    public SoundClip ToClip() => new(Name, Seconds, Render);

    Samples Render()
    {
        var tape = new Tape(Seconds);
        // Rendering a note is the slow step, so equal notes share a wave. Tape.Add only reads it,
        // which keeps the sharing sound.
        var played = new Dictionary<(ISounding, Pitch, float), float[]>();
        var hand = new Random(1);
        var bar = 0;
        foreach (var section in Sections)
        {
            foreach (var part in section.Parts)
            {
                var player = part.Player;
                foreach (var note in part.Notes(section, BeatsPerBar))
                {
                    var start = TimeOf(bar + note.Start);
                    // Rounding to hundredths gives lengths that differ by float error the same
                    // key.
                    var held = MathF.Round(TimeOf(bar + note.Start + note.Length) - start, 2);
                    var key = (player.Instrument, note.Pitch, held);
                    if (!played.TryGetValue(key, out var wave))
                        played[key] = wave = player.Instrument.Note(note.Pitch, held).Render();

                    // No two strokes of a real hand are quite alike.
                    var force = note.Force * (0.9f + 0.1f * hand.NextSingle());
                    tape.Add(wave, start + note.Place * player.Strum + 0.004f * hand.NextSingle(),
                        player.Level * force, player.Pan);
                }
            }
            // Advances after the last part, because the parts of a section sound together.
            bar += section.Bars;
        }
        // The echo needs the finished tape, whose end it hears first.
        tape.AddRoom(Reverb);
        return tape.ToSamples(Peak, channels: 2);
    }

    /// <summary>
    /// Whole beats stay put and what lies between them is stretched. At 120 beats a minute and a
    /// swing of 0.67, bar 0.125 is beat 0.5, which moves to 0.67 and falls at 0.335 seconds instead
    /// of 0.25.
    /// </summary>
    float TimeOf(float bars)
    {
        var beats = bars * BeatsPerBar;
        var within = beats % 1;
        var swung = within < 0.5f ? 2 * within * Swing : float.Lerp(Swing, 1, 2 * within - 1);
        return (beats - within + swung) * 60 / Tempo;
    }
}
