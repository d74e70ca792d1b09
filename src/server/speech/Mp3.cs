namespace Nuva.Server;

/// <summary>
/// Tells a whole recording from one that was cut short: an MP3 is a row of frames, each saying how long it is, and a whole
/// one ends exactly where its last frame does.
/// </summary>
static class Mp3
{
    // Kilobits a second by bitrate index, for layer III: MPEG-1, then MPEG-2 and 2.5.
    static readonly int[] Mpeg1Rates = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    static readonly int[] Mpeg2Rates = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];
    static readonly int[] Mpeg1Samples = [44100, 48000, 32000];

    const int HeaderLength = 4, TagLength = 128;

    public static bool IsWhole(ReadOnlySpan<byte> sound)
    {
        var at = TagAtStartLength(sound);
        var frames = 0;
        while (at < sound.Length)
        {
            var rest = sound[at..];
            if (rest.Length == TagLength && rest.StartsWith("TAG"u8))
                break;
            if (FrameLength(rest) is not { } length || length > rest.Length)
                return false;
            at += length;
            frames++;
        }
        return frames > 0;
    }

    /// <summary>The length of the frame that starts the sound, or null when no frame header of layer III is there.</summary>
    static int? FrameLength(ReadOnlySpan<byte> sound)
    {
        if (sound.Length < HeaderLength || sound[0] != 0xFF || (sound[1] & 0xE0) != 0xE0)
            return null;
        var version = (sound[1] >> 3) & 0b11; // 3 is MPEG-1, 2 MPEG-2, 0 MPEG-2.5
        var layer = (sound[1] >> 1) & 0b11; // 1 is layer III
        var rateIndex = sound[2] >> 4;
        var samplesIndex = (sound[2] >> 2) & 0b11;
        if (version == 1 || layer != 1 || rateIndex is 0 or 15 || samplesIndex == 3)
            return null;

        var isMpeg1 = version == 3;
        var samples = Mpeg1Samples[samplesIndex] / (isMpeg1 ? 1 : version == 2 ? 2 : 4);
        var bits = (isMpeg1 ? Mpeg1Rates : Mpeg2Rates)[rateIndex] * 1000;
        var padding = (sound[2] >> 1) & 1;
        return (isMpeg1 ? 144 : 72) * bits / samples + padding;
    }

    /// <summary>An ID3v2 tag in front of the frames: ten bytes of header and a size in seven bits a byte.</summary>
    static int TagAtStartLength(ReadOnlySpan<byte> sound)
    {
        if (sound.Length < 10 || !sound.StartsWith("ID3"u8))
            return 0;
        var size = (sound[6] & 0x7F) << 21 | (sound[7] & 0x7F) << 14 | (sound[8] & 0x7F) << 7 | (sound[9] & 0x7F);
        var footer = (sound[5] & 0x10) != 0 ? 10 : 0;
        return 10 + size + footer;
    }
}
