using System.Security.Cryptography;
using SkiaSharp;

namespace Nuva.Server;

/// <summary>The photos that children send with their quests. They stay in the server's folder and are never served.</summary>
static class QuestPhotos
{
    const int LongestSide = 8192;

    public static string PathOf(Work work, string name) => work.Household.Folder[Path.Combine("photos", name)];

    /// <summary>The new file is on disk before the quest names it, and the old one goes only once it no longer does.</summary>
    public static void Replace(Work work, QuestRow quest, byte[]? photo)
    {
        if (quest.Photo is { } earlier)
            work.AfterCommit(() => work.Household.Folder.Disk.TryDelete(PathOf(work, earlier)));
        quest.Photo = photo is null ? null : Store(work, quest, photo);
    }

    static string Store(Work work, QuestRow quest, byte[] photo)
    {
        if (!IsWholeJpeg(photo))
            throw new Refusal("We couldn't open that photo. Please take it again.");
        var name = $"quest-{quest.Id}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}.jpg";
        var disk = work.Household.Folder.Disk;
        disk.MakeFolders(PathOf(work, ""));
        // Whole and under its name on the disk before the commit that names it; gone again if that commit never comes.
        disk.Replace(PathOf(work, name), photo);
        work.IfUndone(() => disk.TryDelete(PathOf(work, name)));
        return name;
    }

    // Decoding at an eighth of the size still reads every block, for a fraction of the memory.
    static bool IsWholeJpeg(byte[] photo)
    {
        using var data = SKData.CreateCopy(photo);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Jpeg, Info: { Width: <= LongestSide, Height: <= LongestSide } })
            return false;
        var size = codec.GetScaledDimensions(1f / 8);
        return codec.GetPixels(new SKImageInfo(size.Width, size.Height), out _) == SKCodecResult.Success;
    }
}
