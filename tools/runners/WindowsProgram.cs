using System.Buffers.Binary;

namespace Nuva.Tools;

/// <summary>
/// Edits a Windows program file the way a Windows linker would have made it: whether it is a windowed or a console
/// program, and the resources that Explorer and the loader read (icon, version information, manifest). The runtime's
/// host program is built elsewhere, and its own resources say nothing of the game.
/// </summary>
sealed class WindowsProgram
{
    public enum Kind : ushort { Windowed = 2, Console = 3 }

    /// <summary>A resource's type, as the system numbers them.</summary>
    public enum ResourceType : ushort { Icon = 3, IconGroup = 14, Version = 16, Manifest = 24 }

    public sealed record Resource(ResourceType Type, ushort Id, byte[] Data);

    const ushort English = 0x0409;
    const int DirectoryEntrySize = 8, DataEntrySize = 16, SectionHeaderSize = 40;

    readonly byte[] image;
    readonly int optionalHeader, sectionTable, sections;

    public WindowsProgram(byte[] image)
    {
        this.image = image;
        if (image.Length < 0x40 || image[0] != 'M' || image[1] != 'Z')
            throw new InvalidDataException("This is not a Windows program.");
        var header = Int(0x3c);
        if (Int(header) != 0x4550)
            throw new InvalidDataException("This is not a Windows program.");
        if (Short(header + 24) != 0x20b)
            throw new InvalidDataException("Only 64-bit Windows programs are edited here.");
        sections = Short(header + 6);
        optionalHeader = header + 24;
        sectionTable = optionalHeader + Short(header + 20);
    }

    public byte[] Bytes => image;

    public Kind Subsystem
    {
        get => (Kind)Short(optionalHeader + 68);
        set => BinaryPrimitives.WriteUInt16LittleEndian(image.AsSpan(optionalHeader + 68), (ushort)value);
    }

    /// <summary>Replaces every resource with these, in the resource section, which must come last in the file.</summary>
    public WindowsProgram WithResources(IReadOnlyList<Resource> resources)
    {
        var (section, index) = ResourceSection();
        if (index != sections - 1 || section.RawEnd != image.Length)
            throw new InvalidDataException("The program's resources are not at its end, so they cannot be replaced.");

        var tree = ResourceTree(resources, section.Address);
        var (fileAlignment, sectionAlignment) = (Int(optionalHeader + 36), Int(optionalHeader + 32));
        var raw = Align(tree.Length, fileAlignment);
        var edited = new byte[section.RawStart + raw];
        image.AsSpan(0, section.RawStart).CopyTo(edited);
        tree.CopyTo(edited, section.RawStart);

        var program = new WindowsProgram(edited);
        var headerAt = sectionTable + index * SectionHeaderSize;
        program.SetInt(headerAt + 8, tree.Length);
        program.SetInt(headerAt + 16, raw);
        program.SetInt(optionalHeader + 56, Align(section.Address + tree.Length, sectionAlignment));
        program.SetInt(DataDirectory(2), section.Address);
        program.SetInt(DataDirectory(2) + 4, tree.Length);
        program.SetInt(optionalHeader + 64, program.Checksum());
        return program;
    }

    /// <summary>Every resource the program holds, in any language.</summary>
    public List<Resource> Resources()
    {
        var (section, _) = ResourceSection();
        var found = new List<Resource>();
        foreach (var (type, typeDirectory) in Entries(section.RawStart, section.RawStart))
        foreach (var (id, languages) in Entries(section.RawStart, typeDirectory))
        foreach (var (_, data) in Entries(section.RawStart, languages))
        {
            var (address, size) = (Int(data), Int(data + 4));
            var at = address - section.Address + section.RawStart;
            found.Add(new Resource((ResourceType)type, (ushort)id, image.AsSpan(at, size).ToArray()));
        }
        return found;
    }

    IEnumerable<(int Id, int Target)> Entries(int sectionStart, int directory)
    {
        var count = Short(directory + 12) + Short(directory + 14);
        for (var i = 0; i < count; i++)
        {
            var entry = directory + 16 + i * DirectoryEntrySize;
            yield return (Int(entry) & 0xffff, sectionStart + (Int(entry + 4) & 0x7fffffff));
        }
    }

    /// <summary>Types, then numbers, then one language, then the data: the three levels the loader walks.</summary>
    static byte[] ResourceTree(IReadOnlyList<Resource> resources, int sectionAddress)
    {
        var byType = resources.GroupBy(resource => resource.Type).OrderBy(group => group.Key).ToList();
        static int DirectorySize(int entries) => 16 + entries * DirectoryEntrySize;

        var typeDirectories = DirectorySize(byType.Count);
        var idDirectories = byType.Sum(group => DirectorySize(group.Count()));
        var languageDirectories = resources.Count * DirectorySize(1);
        var dataEntries = typeDirectories + idDirectories + languageDirectories;
        var dataStart = Align(dataEntries + resources.Count * DataEntrySize, 8);
        var total = resources.Aggregate(dataStart, (end, resource) => Align(end + resource.Data.Length, 8));

        var tree = new byte[total];
        void Put(int at, int value) => BinaryPrimitives.WriteInt32LittleEndian(tree.AsSpan(at), value);
        void Directory(int at, int entries) => BinaryPrimitives.WriteUInt16LittleEndian(tree.AsSpan(at + 14), (ushort)entries);
        const int Subdirectory = unchecked((int)0x80000000);

        Directory(0, byType.Count);
        var (nextIdDirectory, nextLanguageDirectory, nextData, nextBytes) =
            (typeDirectories, typeDirectories + idDirectories, dataEntries, dataStart);
        foreach (var (group, typeIndex) in byType.Select((group, index) => (group, index)))
        {
            Put(16 + typeIndex * DirectoryEntrySize, (int)group.Key);
            Put(16 + typeIndex * DirectoryEntrySize + 4, Subdirectory | nextIdDirectory);
            var ids = group.OrderBy(resource => resource.Id).ToList();
            Directory(nextIdDirectory, ids.Count);
            foreach (var (resource, idIndex) in ids.Select((resource, index) => (resource, index)))
            {
                Put(nextIdDirectory + 16 + idIndex * DirectoryEntrySize, resource.Id);
                Put(nextIdDirectory + 16 + idIndex * DirectoryEntrySize + 4, Subdirectory | nextLanguageDirectory);
                Directory(nextLanguageDirectory, 1);
                Put(nextLanguageDirectory + 16, English);
                Put(nextLanguageDirectory + 20, nextData);
                Put(nextData, sectionAddress + nextBytes);
                Put(nextData + 4, resource.Data.Length);
                resource.Data.CopyTo(tree, nextBytes);
                nextLanguageDirectory += DirectorySize(1);
                nextData += DataEntrySize;
                nextBytes = Align(nextBytes + resource.Data.Length, 8);
            }
            nextIdDirectory += DirectorySize(ids.Count);
        }
        return tree;
    }

    (Section Section, int Index) ResourceSection()
    {
        var address = Int(DataDirectory(2));
        for (var i = 0; i < sections; i++)
        {
            var at = sectionTable + i * SectionHeaderSize;
            var section = new Section(Int(at + 12), Int(at + 8), Int(at + 20), Int(at + 16));
            if (address != 0 && address >= section.Address && address < section.Address + Math.Max(section.Size, section.RawSize))
                return (section, i);
        }
        throw new InvalidDataException("The program has no resource section.");
    }

    readonly record struct Section(int Address, int Size, int RawStart, int RawSize)
    {
        public int RawEnd => RawStart + RawSize;
    }

    /// <summary>The sum the loader checks for drivers and that tools show; the field itself counts as nought.</summary>
    int Checksum()
    {
        var field = optionalHeader + 64;
        ulong sum = 0;
        for (var at = 0; at < image.Length; at += 2)
        {
            if (at == field || at == field + 2)
                continue;
            sum += at + 1 < image.Length ? BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(at)) : image[at];
            sum = (sum & 0xffff) + (sum >> 16);
        }
        sum = (sum & 0xffff) + (sum >> 16);
        return (int)(sum + (ulong)image.Length);
    }

    int DataDirectory(int index) => optionalHeader + 112 + index * 8;

    int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(at));

    int Short(int at) => BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(at));

    void SetInt(int at, int value) => BinaryPrimitives.WriteInt32LittleEndian(image.AsSpan(at), value);

    static int Align(int value, int alignment) => (value + alignment - 1) / alignment * alignment;
}
