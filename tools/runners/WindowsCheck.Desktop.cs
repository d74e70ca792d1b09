using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nuva.Tools;

static partial class WindowsCheck
{
    const string StartFailureTitle = "Nuva cannot start", GameTitle = "Nuva";
    static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// What a family sees on opening the folder, and what Explorer reads from the program: a windowed nuva.exe and its
    /// console twin, both with the game's icon, name and manifest, and no debugging symbols anywhere.
    /// </summary>
    static void Folder(string package)
    {
        var top = Directory.EnumerateFileSystemEntries(package).Select(Path.GetFileName).Order().ToList();
        Console.WriteLine($"the package's folder holds {string.Join(", ", top)}");
        if (!top.SequenceEqual(["assets", "lib", "nuva.com", "nuva.exe"]))
            throw new PlayException("The package's folder should hold assets, lib, nuva.com and nuva.exe alone.");
        if (Directory.EnumerateFiles(package, "*.pdb", SearchOption.AllDirectories).FirstOrDefault() is { } symbols)
            throw new PlayException($"The package holds debugging symbols: {Path.GetRelativePath(package, symbols)}");

        foreach (var (name, kind) in new[] { ("nuva.exe", WindowsProgram.Kind.Windowed), ("nuva.com", WindowsProgram.Kind.Console) })
        {
            var program = new WindowsProgram(File.ReadAllBytes(Path.Combine(package, name)));
            if (program.Subsystem != kind)
                throw new PlayException($"{name} is a {program.Subsystem} program, not a {kind} one.");
            var resources = program.Resources();
            var strings = WindowsIdentity.VersionStrings(Only(resources, WindowsProgram.ResourceType.Version, name));
            foreach (var field in new[] { "ProductName", "FileDescription" })
                if (strings.GetValueOrDefault(field) != WindowsIdentity.Product)
                    throw new PlayException($"{name}'s {field} is \"{strings.GetValueOrDefault(field)}\", not \"{WindowsIdentity.Product}\".");
            if (strings.GetValueOrDefault("OriginalFilename") != name)
                throw new PlayException($"{name} calls itself \"{strings.GetValueOrDefault("OriginalFilename")}\".");
            var manifest = Encoding.UTF8.GetString(Only(resources, WindowsProgram.ResourceType.Manifest, name));
            if (!manifest.Contains($"name=\"{WindowsIdentity.Product}\"") || !manifest.Contains("PerMonitorV2"))
                throw new PlayException($"{name}'s manifest is not the game's own, aware of each monitor's scale:\n{manifest}");
            SameIcon(resources, name);
            Console.WriteLine($"{name} is a {kind.ToString().ToLowerInvariant()} program, {strings["ProductName"]} " +
                $"{strings["ProductVersion"]}, with the game's icon and a manifest aware of each monitor's scale");
        }
    }

    /// <summary>The largest image of the program's icon is the game's window icon, to within the rounding of its colours.</summary>
    static void SameIcon(List<WindowsProgram.Resource> resources, string name)
    {
        var sizes = WindowsIdentity.IconGroupSizes(Only(resources, WindowsProgram.ResourceType.IconGroup, name));
        if (sizes is not [16, .., 256])
            throw new PlayException($"{name}'s icon comes in sizes {string.Join(", ", sizes)}, not from 16 to 256 pixels.");
        var largest = resources.Where(resource => resource.Type == WindowsProgram.ResourceType.Icon)
            .Select(resource => Texture.Decode(resource.Data)).OfType<Texture>().FirstOrDefault(image => image.Width == 256)
            ?? throw new PlayException($"{name}'s icon has no picture of 256 pixels that can be read.");
        var (shown, painted) = (largest.Pixels.ToArray(), PackageCommand.Icon(256).Pixels.ToArray());
        var unlike = shown.Zip(painted).Count(pair => Math.Abs((int)(pair.First & 0xff) - (int)(pair.Second & 0xff)) > 8);
        if (unlike > shown.Length / 100)
            throw new PlayException($"{name}'s icon is not the game's: {unlike} of its {shown.Length} pixels differ.");
    }

    static byte[] Only(List<WindowsProgram.Resource> resources, WindowsProgram.ResourceType type, string name) =>
        resources.Where(resource => resource.Type == type).Select(resource => resource.Data).FirstOrDefault()
        ?? throw new PlayException($"{name} has no {type} resource.");

    /// <summary>
    /// A parent's commands typed at a Command Prompt in the folder: "nuva" finds the console program, the prompt waits for
    /// it and takes its exit code, and what it prints, to the prompt or to a file, is UTF-8 with one line ending.
    /// </summary>
    static void AtThePrompt(Wine wine, string package, string home)
    {
        const string Name = "Zoë";
        Typed(wine, package, home, $"nuva parent child set --name {Name}", 0);
        var listed = Typed(wine, package, home, "nuva parent child list", 0);
        if (!listed.Contains(Name))
            throw new PlayException($"\"nuva parent child list\" at the prompt does not name {Name} as typed:\n{listed}");
        Typed(wine, package, home, "nuva parent no-such-command", 1);

        var file = Path.Combine(home, "children.txt");
        Typed(wine, package, home, $"nuva parent child list > {Wine.WindowsPath(file)}", 0);
        var bytes = File.ReadAllBytes(file);
        if (bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(Name)) < 0)
            throw new PlayException($"Written to a file, {Name} is not in UTF-8: {Convert.ToHexString(bytes)}");
        var (feeds, endings) = (bytes.Count(b => b == '\n'), Encoding.ASCII.GetString(bytes).Split("\r\n").Length - 1);
        if (feeds == 0 || feeds != endings)
            throw new PlayException($"Written to a file, the list mixes line endings: {feeds} line feeds, {endings} after a return.");
        Console.WriteLine($"at the prompt, \"nuva parent …\" printed {Name} in UTF-8, to the prompt and to a file with " +
            "one line ending, and the prompt took its exit codes, 0 and 1");
    }

    static string Typed(Wine wine, string package, string home, string line, int exitCode)
    {
        using var typed = wine.Prompt(package, home, line);
        var code = typed.WaitForExit();
        return code == exitCode ? typed.Output
            : throw new PlayException($"\"{line}\" at the prompt ended with {code}, not {exitCode}. It said:\n{typed.Tail}");
    }

    /// <summary>A start that fails says why in a message window, which stays until closed, and prints it too.</summary>
    static void WithPortTaken(Wine wine, Desktop desktop, string package, string home, string picture)
    {
        using var taken = new TcpListener(IPAddress.Any, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        File.WriteAllText(Path.Combine(home, "settings.json"), $$"""{ "server": { "Port": {{port}} } }""");

        using var game = wine.Start(package, "nuva.exe", home, []);
        var window = desktop.WaitForWindow(StartFailureTitle, game, StartPatience);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        PictureOf(desktop, window, picture);
        if (game.HasExited)
            throw new PlayException("The game ended without waiting for its message to be read.");
        desktop.Press(window, "Return");
        if (game.WaitForExit() != 1 || !game.Output.Contains($"cannot listen on port {port}"))
            throw new PlayException($"With its port taken, the game did not end with 1 and say so. It said:\n{game.Tail}");
        // A family reads what is wrong and what to do first, and the system's own words only after.
        var told = game.Output.IndexOf($"Another program on this computer is already using port {port}", StringComparison.Ordinal);
        if (told < 0 || told > game.Output.IndexOf("Details:", StringComparison.Ordinal))
            throw new PlayException($"With its port taken, the game did not say in plain words what to do. It said:\n{game.Tail}");
        wine.EndAll();
        Console.WriteLine($"passed: with port {port} taken, the game showed why in a window ({picture}), in plain words before the system's, printed it and ended");
    }

    /// <summary>
    /// A window as the person at the screen reads it, with its title bar and a little of what lies around: on a screen
    /// of 3440 pixels, a picture of the whole would show a message too small to read.
    /// </summary>
    static void PictureOf(Desktop desktop, string window, string file)
    {
        const int Margin = 48;
        desktop.Picture(file);
        var screen = Texture.Decode(File.ReadAllBytes(file), int.MaxValue)
            ?? throw new PlayException($"The picture of the screen in {file} cannot be read.");
        var lines = desktop.XDoTool("getwindowgeometry", "--shell", window).Split('\n');
        int Read(string name) => int.Parse(lines.First(line => line.StartsWith(name + "="))[(name.Length + 1)..]);
        var (left, top) = (Math.Max(0, Read("X") - Margin), Math.Max(0, Read("Y") - Margin));
        var (right, bottom) = (Math.Min(screen.Width, Read("X") + Read("WIDTH") + Margin), Math.Min(screen.Height, Read("Y") + Read("HEIGHT") + Margin));
        using var cut = new Texture(right - left, bottom - top);
        var from = screen.Pixels;
        var to = cut.Pixels;
        for (var y = 0; y < cut.Height; y++)
            from.Slice((top + y) * screen.Width + left, cut.Width).CopyTo(to.Slice(y * cut.Width, cut.Width));
        screen.Dispose();
        File.WriteAllBytes(file, cut.EncodePng());
    }

    /// <summary>A second start brings the first game's window forward, restored from minimised, and ends at once.</summary>
    static void SecondStart(Wine wine, Desktop desktop, string package, string home)
    {
        using var first = wine.Start(package, "nuva.exe", home, []);
        first.WaitForLine(Launcher.GameSession.ReadyLine);
        var window = desktop.WaitForWindow(GameTitle, first, StartPatience);
        if (!desktop.Minimise(window))
            throw new PlayException("The game's window could not be minimised.");

        using (var second = wine.Start(package, "nuva.exe", home, []))
            if (second.WaitForExit() != 0 || !second.Output.Contains("already running"))
                throw new PlayException($"The second start did not hand over. It said:\n{second.Tail}");
        var clock = Stopwatch.StartNew();
        while ((desktop.IsMinimised(window) || desktop.Active != window) && clock.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(200);
        if (desktop.IsMinimised(window) || desktop.Active != window)
            throw new PlayException("After a second start the game stayed minimised or behind.");
        wine.EndAll();
        Console.WriteLine("passed: a second start brought the minimised game back to the front");
    }
}
