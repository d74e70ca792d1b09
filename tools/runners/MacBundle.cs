using System.Buffers.Binary;
using System.Text;

namespace Nuva.Tools;

/// <summary>The macOS package is an application bundle: Finder shows it as one program, with the game's icon.</summary>
static class MacBundle
{
    public const string Name = "Nuva.app";
    const string IconFile = "nuva.icns";

    /// <summary>What a bundle needs besides its program and libraries, relative to the bundle.</summary>
    public static readonly string[] Files = [Path.Combine("Contents", "Info.plist"), Path.Combine("Contents", "Resources", IconFile)];

    // Each kind of image that the icon file holds, by the size of its picture; all are PNG.
    static readonly (string Kind, int Pixels)[] IconImages =
        [("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void Finish(string bundle, Version version, Func<int, Texture> icon)
    {
        Directory.CreateDirectory(Path.Combine(bundle, "Contents", "Resources"));
        File.WriteAllText(Path.Combine(bundle, "Contents", "Info.plist"), Properties(version));
        File.WriteAllBytes(Path.Combine(bundle, "Contents", "Resources", IconFile),
            IconFamily(IconImages.Select(image => (image.Kind, icon(image.Pixels).EncodePng()))));
    }

    static string Properties(Version version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>Nuva</string>
          <key>CFBundleDisplayName</key><string>Nuva</string>
          <key>CFBundleIdentifier</key><string>app.nuva.game</string>
          <key>CFBundleExecutable</key><string>nuva</string>
          <key>CFBundleIconFile</key><string>{IconFile}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>{version.ToString(3)}</string>
          <key>CFBundleVersion</key><string>{version.ToString(3)}</string>
          <key>LSMinimumSystemVersion</key><string>12.0</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>
        """;

    /// <summary>An icon file: its tag and length, then each image with its kind and length, all lengths big-endian.</summary>
    public static byte[] IconFamily(IEnumerable<(string Kind, byte[] Png)> images)
    {
        var file = new List<byte>();
        void Tagged(string tag, int length)
        {
            file.AddRange(Encoding.ASCII.GetBytes(tag));
            var bytes = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(bytes, length);
            file.AddRange(bytes);
        }
        var list = images.ToList();
        Tagged("icns", 8 + list.Sum(image => 8 + image.Png.Length));
        foreach (var (kind, png) in list)
        {
            Tagged(kind, 8 + png.Length);
            file.AddRange(png);
        }
        return [.. file];
    }
}
