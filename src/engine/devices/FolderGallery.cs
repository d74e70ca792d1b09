namespace Nuva.Engine.Devices;

/// <summary>An album is a folder. A name that is taken gets a number, so no picture is ever overwritten.</summary>
public sealed class FolderGallery(string pictures) : IGallery
{
    public static FolderGallery InUserPictures() =>
        new(Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify));

    public Task<string> SavePng(string album, string name, byte[] png) => Task.Run(() =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(pictures, album)).FullName;
        using var file = CreateUnder(folder, name);
        file.Write(png);
        file.Flush(flushToDisk: true);
        return file.Name;
    });

    static FileStream CreateUnder(string folder, string name)
    {
        for (var number = 1; ; number++)
        {
            var path = Path.Combine(folder, number == 1 ? $"{name}.png" : $"{name} {number}.png");
            try
            {
                if (!File.Exists(path))
                    return new FileStream(path, FileMode.CreateNew);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another save took the name a moment ago.
            }
        }
    }
}
