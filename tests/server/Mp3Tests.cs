/*
 * Checks that Mp3.IsWhole accepts a recording only if its frames run unbroken to its end, leaving
 * aside ID3 tags. The sounds are built from three generated frames, then tagged, cut or
 * overwritten.
 */
namespace Nuva.Server.Tests;

public sealed class Mp3Tests
{
    // Three frames of MPEG-2 layer III at 48 kbit/s and 22,050 Hz, as the voice makes them: 156 bytes each.
    static readonly byte[] Recording = [.. Frame(), .. Frame(), .. Frame()];

    /// <summary>
    /// The recording is 468 bytes long. Cutting 100 leaves two frames and 56 bytes, cutting 155
    /// leaves two frames and a single byte, and zeroing the last 200 keeps the length but wipes the
    /// third header.
    /// </summary>
    public static TheoryData<string, byte[], bool> Sounds => new()
    {
        { "whole", Recording, true },
        { "with an ID3v2 tag in front", [(byte)'I', (byte)'D', (byte)'3', 4, 0, 0, 0, 0, 0, 2, 0, 0, .. Recording], true },
        { "with an ID3v1 tag behind", [.. Recording, (byte)'T', (byte)'A', (byte)'G', .. new byte[125]], true },
        { "empty", [], false },
        { "cut in its last frame", Recording[..^100], false },
        { "cut in a header", Recording[..^155], false },
        { "with its last sector zeroed", [.. Recording[..^200], .. new byte[200]], false },
        { "not a sound at all", "kept"u8.ToArray(), false },
        { "an MPEG-1 layer II header", [0xFF, 0xFD, 0x90, 0x00, .. new byte[413]], false },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void OnlyARecordingThatEndsWhereItsLastFrameEndsIsWhole(string sound, byte[] bytes, bool isWhole) =>
        Assert.True(Mp3.IsWhole(bytes) == isWhole, sound);

    static byte[] Frame()
    {
        var frame = new byte[156];
        // The seed is fixed, so all frames are alike. The header is written afterwards, or the
        // noise would overwrite it.
        new Random(frame.Length).NextBytes(frame);
        frame[0] = 0xFF;
        frame[1] = 0xF3;
        frame[2] = 0x60;
        frame[3] = 0xC4;
        return frame;
    }
}
