using System.Buffers.Binary;
using System.Text;
using static Nuva.Tools.WindowsProgram;

namespace Nuva.Tools;

/// <summary>What Explorer shows of the game's program: its icon, its name and version, and how it asks to be treated.</summary>
static class WindowsIdentity
{
    public const string Product = "Nuva";

    // Explorer picks the nearest of these for each view, and the window's title bar the smallest.
    static readonly int[] IconSizes = [16, 20, 24, 32, 40, 48, 64, 256];
    const int PngFromSize = 256;
    const string Translation = "040904B0";

    public static List<Resource> Resources(Version version, string fileName, Func<int, Texture> icon)
    {
        var images = IconSizes.Select(size => (Size: size, Data: IconImage(icon(size), size))).ToList();
        var resources = images.Select((image, index) => new Resource(ResourceType.Icon, (ushort)(index + 1), image.Data)).ToList();
        resources.Add(new Resource(ResourceType.IconGroup, 1, IconGroup(images)));
        resources.Add(new Resource(ResourceType.Version, 1, VersionInformation(version, fileName)));
        resources.Add(new Resource(ResourceType.Manifest, 1, Encoding.UTF8.GetBytes(Manifest(version))));
        return resources;
    }

    /// <summary>
    /// Per-monitor awareness: the system leaves the window's pixels alone on a scaled screen, so the game draws them sharp,
    /// and sizes and the pointer arrive in the same pixels as the window library reports.
    /// </summary>
    public static string Manifest(Version version) => $"""
        <?xml version="1.0" encoding="UTF-8" standalone="yes"?>
        <assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
          <assemblyIdentity type="win32" name="{Product}" version="{Numbers(version)}" processorArchitecture="amd64"/>
          <description>{Product}</description>
          <trustInfo xmlns="urn:schemas-microsoft-com:asm.v3">
            <security><requestedPrivileges><requestedExecutionLevel level="asInvoker" uiAccess="false"/></requestedPrivileges></security>
          </trustInfo>
          <compatibility xmlns="urn:schemas-microsoft-com:compatibility.v1">
            <application><supportedOS Id="{"{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}"}"/></application>
          </compatibility>
          <application xmlns="urn:schemas-microsoft-com:asm.v3">
            <windowsSettings>
              <dpiAware xmlns="http://schemas.microsoft.com/SMI/2005/WindowsSettings">true/pm</dpiAware>
              <dpiAwareness xmlns="http://schemas.microsoft.com/SMI/2016/WindowsSettings">PerMonitorV2</dpiAwareness>
            </windowsSettings>
          </application>
        </assembly>
        """;

    /// <summary>The strings of a version resource, by name, as Explorer's Details tab lists them.</summary>
    public static Dictionary<string, string> VersionStrings(byte[] resource)
    {
        var strings = new Dictionary<string, string>();
        void Walk(int at, int depth)
        {
            var (length, valueLength, isText) = (Short(resource, at), Short(resource, at + 2), Short(resource, at + 4) == 1);
            var (key, afterKey) = Text(resource, at + 6);
            var value = Align4(afterKey);
            var valueBytes = isText ? valueLength * 2 : valueLength;
            if (depth == 3 && isText)
                strings[key] = Text(resource, value).Value;
            for (var child = Align4(value + valueBytes); child < at + length; child = Align4(child + Short(resource, child)))
                Walk(child, depth + 1);
        }
        Walk(0, 0);
        return strings;
    }

    static byte[] VersionInformation(Version version, string fileName)
    {
        var numbers = Numbers(version);
        string[][] strings =
        [
            ["CompanyName", Product], ["FileDescription", Product], ["FileVersion", numbers], ["InternalName", Product],
            ["LegalCopyright", ""], ["OriginalFilename", fileName], ["ProductName", Product], ["ProductVersion", numbers],
        ];
        var (high, low) = ((version.Major << 16) | version.Minor, (Math.Max(version.Build, 0) << 16) | Math.Max(version.Revision, 0));
        var fixedInformation = new byte[52];
        int[] fields = [unchecked((int)0xFEEF04BD), 0x00010000, high, low, high, low, 0x3F, 0, 0x40004, 1, 0, 0, 0];
        for (var i = 0; i < fields.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(fixedInformation.AsSpan(i * 4), fields[i]);

        return Block("VS_VERSION_INFO", fixedInformation, 52, isText: false,
            Block("StringFileInfo", [], 0, isText: true,
                Block(Translation, [], 0, isText: true,
                    [.. strings.Select(pair => Block(pair[0], Utf16(pair[1]), (ushort)(pair[1].Length + 1), isText: true))])),
            Block("VarFileInfo", [], 0, isText: true,
                Block("Translation", [0x09, 0x04, 0xB0, 0x04], 4, isText: false)));
    }

    /// <summary>One node of a version resource: its length, its value's, its kind, its name, its value, its children.</summary>
    static byte[] Block(string key, byte[] value, ushort valueLength, bool isText, params byte[][] children)
    {
        var block = new List<byte>([0, 0, (byte)valueLength, (byte)(valueLength >> 8), isText ? (byte)1 : (byte)0, 0]);
        block.AddRange(Utf16(key));
        Pad(block);
        block.AddRange(value);
        foreach (var child in children)
        {
            Pad(block);
            block.AddRange(child);
        }
        var bytes = block.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
        return bytes;
    }

    /// <summary>Small sizes as bitmaps, which every version of Windows reads; the largest compressed.</summary>
    static byte[] IconImage(Texture picture, int size)
    {
        if (size >= PngFromSize)
            return picture.EncodePng();
        var maskRow = Align4((size + 7) / 8);
        var bitmap = new byte[40 + size * size * 4 + maskRow * size];
        int[] header = [40, size, size * 2];
        for (var i = 0; i < header.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bitmap.AsSpan(i * 4), header[i]);
        BinaryPrimitives.WriteUInt16LittleEndian(bitmap.AsSpan(12), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bitmap.AsSpan(14), 32);
        BinaryPrimitives.WriteInt32LittleEndian(bitmap.AsSpan(20), size * size * 4 + maskRow * size);

        // Rows run from the bottom up, in blue, green, red and alpha, not multiplied by alpha; the mask stays clear.
        var pixels = picture.Pixels;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var pixel = pixels[(size - 1 - y) * size + x];
            var (r, g, b, a) = ((int)(pixel & 0xff), (int)((pixel >> 8) & 0xff), (int)((pixel >> 16) & 0xff), (int)(pixel >> 24));
            var at = 40 + (y * size + x) * 4;
            bitmap[at] = Unmultiplied(b, a);
            bitmap[at + 1] = Unmultiplied(g, a);
            bitmap[at + 2] = Unmultiplied(r, a);
            bitmap[at + 3] = (byte)a;
        }
        return bitmap;
    }

    static byte Unmultiplied(int channel, int alpha) => alpha == 0 ? (byte)0 : (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);

    static byte[] IconGroup(List<(int Size, byte[] Data)> images)
    {
        var group = new byte[6 + images.Count * 14];
        BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(4), (ushort)images.Count);
        foreach (var ((size, data), index) in images.Select((image, index) => (image, index)))
        {
            var at = 6 + index * 14;
            // A size of 256 is written as nought.
            group[at] = group[at + 1] = (byte)(size & 0xff);
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(at + 4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(at + 6), 32);
            BinaryPrimitives.WriteInt32LittleEndian(group.AsSpan(at + 8), data.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(at + 12), (ushort)(index + 1));
        }
        return group;
    }

    /// <summary>The sizes that an icon group offers, largest last.</summary>
    public static List<int> IconGroupSizes(byte[] group) =>
        [.. Enumerable.Range(0, Short(group, 4)).Select(index => group[6 + index * 14] is 0 ? 256 : group[6 + index * 14]).Order()];

    static string Numbers(Version version) =>
        $"{version.Major}.{version.Minor}.{Math.Max(version.Build, 0)}.{Math.Max(version.Revision, 0)}";

    static byte[] Utf16(string text) => Encoding.Unicode.GetBytes(text + "\0");

    static (string Value, int After) Text(byte[] bytes, int at)
    {
        var end = at;
        while (BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(end)) != 0)
            end += 2;
        return (Encoding.Unicode.GetString(bytes, at, end - at), end + 2);
    }

    static void Pad(List<byte> block)
    {
        while (block.Count % 4 != 0)
            block.Add(0);
    }

    static int Align4(int value) => (value + 3) & ~3;

    static int Short(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}
