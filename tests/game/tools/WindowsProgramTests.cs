/*
 * Checks the byte-level work behind the packaging: editing a Windows program's kind and resources,
 * pointing a host program at its library, normalising line endings and reading a screen dump.
 * Inputs are built in memory, so no real program or desktop is needed. For the program tests,
 * Program writes a minimal executable through the Sections builder, Edited applies the changes,
 * and PEReader or the project's own readers take the result apart again.
 */
using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using Nuva.Launcher;
using Nuva.Tools;

namespace Nuva.Game.Tests;

/// <summary>The Windows program as the packaging edits it, read back by the runtime's own reader of such files.</summary>
public sealed class WindowsProgramTests
{
    [Fact]
    public void A_program_takes_its_kind_and_the_games_resources_where_its_headers_say()
    {
        var (edited, resources) = Edited(Program(".text", ".rsrc"));

        using var reader = new PEReader(ImmutableArray.Create(edited.Bytes));
        var (headers, section) = (reader.PEHeaders.PEHeader!, reader.PEHeaders.SectionHeaders.Single(header => header.Name == ".rsrc"));
        Assert.Equal((Subsystem.WindowsGui, section.VirtualAddress), (headers.Subsystem, headers.ResourceTableDirectory.RelativeVirtualAddress));
        // The directory covers the section's real content, not the padding that fills it up to the
        // file alignment.
        Assert.Equal(section.VirtualSize, headers.ResourceTableDirectory.Size);
        // The resources are the last section, so the file must end exactly where their padded data
        // ends.
        Assert.Equal(section.PointerToRawData + section.SizeOfRawData, edited.Bytes.Length);
        Assert.Equal(0, section.SizeOfRawData % headers.FileAlignment);
        // The image size is the end of the last section rounded up to the section alignment. With
        // an alignment of 0x2000, a section at 0x4000 of size 0x1234 ends at 0x5234 and gives
        // 0x6000.
        Assert.Equal((section.VirtualAddress + section.VirtualSize + headers.SectionAlignment - 1) / headers.SectionAlignment
            * headers.SectionAlignment, headers.SizeOfImage);

        var found = edited.Resources();
        // Both sides are sorted, because the resource tree need not keep the order in which the
        // resources were given.
        Assert.Equal(resources.Select(Summary).Order(), found.Select(Summary).Order());
        var strings = WindowsIdentity.VersionStrings(found.Single(resource => resource.Type == WindowsProgram.ResourceType.Version).Data);
        Assert.Equal(("Nuva", "Nuva", "nuva.exe", "1.2.3.0"),
            (strings["ProductName"], strings["FileDescription"], strings["OriginalFilename"], strings["ProductVersion"]));

        // Each entry of the icon group gives the length of the image it names.
        var group = found.Single(resource => resource.Type == WindowsProgram.ResourceType.IconGroup).Data;
        var icons = found.Where(resource => resource.Type == WindowsProgram.ResourceType.Icon).ToDictionary(icon => icon.Id);
        // The group's header is 6 bytes with the count at offset 4, and each entry takes 14 bytes,
        // with the image's length at 8 and its id at 12. For the third entry, i = 2, these are
        // read at 42 and 46.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        for (var i = 0; i < count; i++)
            Assert.Equal(BinaryPrimitives.ReadInt32LittleEndian(group.AsSpan(6 + i * 14 + 8)),
                icons[BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(6 + i * 14 + 12))].Data.Length);
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], WindowsIdentity.IconGroupSizes(group));

        // A small image is a bitmap of twice its height (colours, then a mask), its rows from the bottom up, its colours whole.
        var small = icons[1].Data;
        var painted = PackageCommand.Icon(16).Pixels.ToArray();
        // Offsets 4, 8 and 14 of the bitmap header hold width, height and bits per pixel; the
        // height of 32 counts 16 rows of colour and 16 of mask.
        Assert.Equal((16, 32, 32), (BinaryPrimitives.ReadInt32LittleEndian(small.AsSpan(4)),
            BinaryPrimitives.ReadInt32LittleEndian(small.AsSpan(8)), (int)BinaryPrimitives.ReadUInt16LittleEndian(small.AsSpan(14))));
        // A fully opaque pixel is chosen so that its colours can be compared exactly, without
        // transparency playing a part.
        var opaque = Enumerable.Range(0, 256).First(index => painted[index] >> 24 == 255);
        var (row, column) = (opaque / 16, opaque % 16);
        // Skips the 40-byte header and flips the row. Pixel 53 is row 3, column 5, so it is stored
        // in row 12, at 40 + (12 * 16 + 5) * 4 = 828.
        var stored = small.AsSpan(40 + ((15 - row) * 16 + column) * 4, 4).ToArray();
        // The painted pixel keeps red in its lowest byte, while the bitmap stores blue, green, red
        // and alpha in that order.
        Assert.Equal([(byte)(painted[opaque] >> 16), (byte)(painted[opaque] >> 8), (byte)painted[opaque], 255], stored);

        // Changing the kind again must leave a program that still reads correctly, with the new
        // value in its header.
        edited.Subsystem = WindowsProgram.Kind.Console;
        using var console = new PEReader(ImmutableArray.Create(edited.Bytes));
        Assert.Equal(Subsystem.WindowsCui, console.PEHeaders.PEHeader!.Subsystem);
    }

    /// <summary>
    /// Resources can grow only at the end of the file. With .data behind them, longer contents
    /// would run into its place, so the edit must be refused.
    /// </summary>
    [Fact]
    public void Resources_followed_by_another_section_are_left_alone() =>
        Assert.Throws<InvalidDataException>(() => Edited(Program(".text", ".rsrc", ".data")));

    /// <summary>
    /// With no match there is nothing to replace, and with two it is unclear which one counts, so
    /// both throw, as does a path too long for the field.
    /// </summary>
    [Theory]
    [InlineData("lib/Nuva.Launcher.dll", 1, true)]
    [InlineData("lib/Nuva.Launcher.dll", 2, false)]
    [InlineData("lib/Nuva.Launcher.dll", 0, false)]
    [InlineData("a-folder-whose-name-fills-the-field", 1, false)]
    public void A_host_program_is_pointed_at_its_library_only_where_it_names_it_once_and_the_path_fits(string path, int names, bool points)
    {
        const string library = "Nuva.Launcher.dll";
        // The name sits in a field of 1024 bytes filled up with zeros, which is the room a longer
        // path may use.
        var field = new byte[1024];
        Encoding.UTF8.GetBytes(library).CopyTo(field, 0);
        byte[] host = [.. "MZ-before"u8, .. Enumerable.Repeat(field, names).SelectMany(bytes => bytes), .. "after"u8];
        // The path has 35 characters; 40 copies make 1400, more than the field holds.
        if (path.StartsWith("a-folder"))
            path = string.Concat(Enumerable.Repeat(path, 40));

        if (!points)
        {
            Assert.Throws<InvalidDataException>(() => PackageCommand.PointedAt(host, library, path));
            return;
        }
        var pointed = PackageCommand.PointedAt(host, library, path);
        Assert.Equal(host.Length, pointed.Length);
        // The text before the field, MZ-before, is 9 bytes long, so the new path starts at offset
        // 9 and must end with a zero.
        Assert.Equal(path + "\0", Encoding.UTF8.GetString(pointed, 9, path.Length + 1));
        // The rest of the field must be zero, or remains of the old contents would follow the
        // path.
        Assert.True(pointed.AsSpan(9 + path.Length, 1024 - path.Length).IndexOfAnyExcept((byte)0) < 0);
        Assert.Equal("after"u8.ToArray(), pointed[^5..]);
    }

    [Theory]
    [InlineData("a\nb", "a\r\nb")]
    [InlineData("a\r\nb\rc\n\nd", "a\r\nb\r\nc\r\n\r\nd")]
    [InlineData("Zoë\tZoë", "Zoë\tZoë")]
    public void Every_line_ending_comes_out_as_one(string text, string written)
    {
        var output = new StringWriter();
        // One writer serves all the cuts, so it must carry nothing over from one round to the
        // next; the line feed that ends each round closes it off.
        var lines = new LineEndings(output, "\r\n");
        // In two pieces, split wherever, as a writer may hand them over, a return and its line feed among them.
        foreach (var cut in Enumerable.Range(0, text.Length + 1))
        {
            // With "a\r\nb" cut at 2, the return ends the first piece and the line feed opens the
            // second, yet together they must give one ending. The three writes also go through the
            // string, array and single character overloads.
            output.GetStringBuilder().Clear();
            lines.Write(text[..cut]);
            lines.Write(text[cut..].ToCharArray());
            lines.Write('\n');
            Assert.Equal(written + "\r\n", output.ToString());
        }
    }

    [Theory]
    [InlineData(32, true)]
    [InlineData(24, false)]
    public void A_screen_dump_comes_out_in_its_own_colours(int bitsPerPixel, bool leastFirst)
    {
        (uint Red, uint Green, uint Blue)[] colours = [(255, 0, 0), (0, 128, 0), (0, 0, 64), (10, 20, 30)];
        // Each row has 4 spare bytes after its two pixels, giving 12 bytes at 32 bits and 10 at
        // 24, so a reader must step by the stated row length and not by the width.
        var (bytesPerPixel, rowBytes) = (bitsPerPixel / 8, 2 * bitsPerPixel / 8 + 4);
        var header = new byte[100 + 8];
        uint[] fields = [108, 7, 2, 24, 2, 2, 0, leastFirst ? 0u : 1u, 32, 0, 32, (uint)bitsPerPixel, (uint)rowBytes, 4,
            0xff0000, 0xff00, 0xff, 8, 256, 0];
        // The header fields are big-endian in both cases; only the pixel bytes follow leastFirst.
        for (var i = 0; i < fields.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(i * 4), fields[i]);
        var rows = new byte[2 * rowBytes];
        foreach (var (colour, index) in colours.Select((colour, index) => (colour, index)))
        {
            // Blue is the lowest byte of the value. At 24 bits with the most significant byte
            // first, the colour (10, 20, 30) at index 3 starts at 1 * 10 + 1 * 3 = 13, and its
            // bytes 13 to 15 hold 10, 20, 30.
            var value = colour.Red << 16 | colour.Green << 8 | colour.Blue;
            for (var b = 0; b < bytesPerPixel; b++)
                rows[index / 2 * rowBytes + index % 2 * bytesPerPixel + (leastFirst ? b : bytesPerPixel - 1 - b)] = (byte)(value >> (8 * b));
        }

        var picture = Desktop.FromDump([.. header, .. rows]);

        Assert.Equal((2, 2), (picture.Width, picture.Height));
        // The picture keeps red lowest and is fully opaque, even though the fourth byte of each
        // 32-bit pixel in the dump is zero.
        Assert.Equal(colours.Select(colour => colour.Red | colour.Green << 8 | colour.Blue << 16 | 0xff000000u), picture.Pixels.ToArray());
    }

    static (WindowsProgram Edited, List<WindowsProgram.Resource> Resources) Edited(byte[] program)
    {
        var resources = WindowsIdentity.Resources(new Version(1, 2, 3), "nuva.exe", PackageCommand.Icon);
        // WithResources returns the program that is edited further, so the kind is set on its
        // result and not on the one passed in.
        var edited = new WindowsProgram(program).WithResources(resources);
        edited.Subsystem = WindowsProgram.Kind.Windowed;
        return (edited, resources);
    }

    /// <summary>
    /// Arrays compare by reference, so the data is turned into hexadecimal text, letting equal
    /// contents count as equal.
    /// </summary>
    static string Summary(WindowsProgram.Resource resource) => $"{resource.Type} {resource.Id} {Convert.ToHexString(resource.Data)}";

    /// <summary>A 64-bit console program with these sections, each of a few bytes, made by the runtime's own writer.</summary>
    static byte[] Program(params string[] sections)
    {
        var built = new BlobBuilder();
        new Sections(new PEHeaderBuilder(Machine.Amd64, subsystem: Subsystem.WindowsCui), sections).Serialize(built);
        return built.ToArray();
    }

    /// <summary>
    /// PEBuilder asks for the sections, serialises each at its assigned address, and only then asks
    /// for the directories. That order lets SerializeSection note where the resources landed before
    /// GetDirectories needs the address.
    /// </summary>
    sealed class Sections(PEHeaderBuilder header, string[] names) : PEBuilder(header, deterministicIdProvider: _ => new BlobContentId(Guid.Empty, 1))
    {
        const int EmptyDirectory = 16;
        int resourceAddress;

        protected override ImmutableArray<Section> CreateSections() =>
            [.. names.Select(name => new Section(name, SectionCharacteristics.MemRead | SectionCharacteristics.ContainsInitializedData))];

        protected override BlobBuilder SerializeSection(string name, SectionLocation location)
        {
            if (name == ".rsrc")
                resourceAddress = location.RelativeVirtualAddress;
            var content = new BlobBuilder();
            // Sixteen zero bytes are a resource directory header with no entries, the smallest
            // valid tree to start from; the other sections just need some content.
            content.WriteBytes(0, name == ".rsrc" ? EmptyDirectory : 32);
            return content;
        }

        protected override PEDirectoriesBuilder GetDirectories() =>
            new() { ResourceTable = new DirectoryEntry(resourceAddress, EmptyDirectory) };
    }
}
