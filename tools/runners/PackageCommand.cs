using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Nuva.Tools;

static class PackageCommand
{
    static readonly string[] UsualSystems = ["linux-x64", "win-x64", "osx-arm64"];

    // The game, the household server and the plaza server are all one program; these are the libraries each part needs.
    static readonly string[] OwnLibraries = ["Nuva.Launcher", "Nuva.Game", "Nuva.Server", "Nuva.Engine", "Nuva.Art", "Nuva.DataModel"];
    // The runtime, the window, drawing, text shaping and the database, each by its name elsewhere and on Windows.
    static readonly (string Elsewhere, string OnWindows)[] NativeLibraries =
    [
        ("libcoreclr", "coreclr"), ("libraylib", "raylib"), ("libSkiaSharp", "libSkiaSharp"),
        ("libHarfBuzzSharp", "libHarfBuzzSharp"), ("libe_sqlite3", "e_sqlite3"),
    ];
    static readonly string[] Frameworks = ["Microsoft.NETCore.App", "Microsoft.AspNetCore.App"];
    static readonly string[] AssetFolders = ["fonts", "svg", "icons", "Events"];

    static string Checkout => Path.GetFullPath("..", AppFiles.Root);

    public static Command Build()
    {
        var systems = new Argument<string[]>("systems")
        {
            Description = ".NET runtime identifiers.",
            DefaultValueFactory = _ => UsualSystems,
        };
        systems.AcceptOnlyFromAmong([.. UsualSystems, "linux-arm64", "osx-x64"]);
        var check = new Option<bool>("--check")
        {
            Description = "Then checks the Windows package under Wine on a virtual screen: its folder and program, a parent's " +
                "commands at a prompt, a start that fails, a second start, play with its own household server and with " +
                "\"nuva server\", nuva.com double-clicked, and the consoles of the game and of \"nuva server\" closed.",
        };
        var command = new Command("package", "Makes a folder for each system that plays without .NET installed.") { systems, check };
        command.SetAction(given =>
        {
            var chosen = given.GetRequiredValue(systems);
            var failures = chosen.Count(system => !Package(system));
            if (!given.GetValue(check))
                return failures;
            if (!chosen.Contains(WindowsSystem))
            {
                Console.Error.WriteLine($"--check plays the {WindowsSystem} package, which was not asked for.");
                return failures + 1;
            }
            return failures + (Directory.Exists(FolderOf(WindowsSystem))
                && WindowsCheck.Run(FolderOf(WindowsSystem), Path.Combine(Checkout, "artifacts", "windows-check")) ? 0 : 1);
        });
        return command;
    }

    const string WindowsSystem = "win-x64";

    /// <summary>
    /// The Windows check's own program that hands a console's events on as Windows does, built for Windows beside the check's
    /// other output; null, having said why, where it would not build.
    /// </summary>
    public static string? BuildConsoleCloser(string folder)
    {
        using var publishing = Process.Start("dotnet",
        [
            "publish", Path.Combine(Checkout, "tools", "runners", "console_closer"), "--runtime", WindowsSystem,
            "--self-contained", "--output", folder, "--verbosity", "quiet", "-nodeReuse:false", "-p:Packaging=true",
            "-p:PublishReadyToRun=false", "-p:DebugType=none",
        ]);
        publishing.WaitForExit();
        if (publishing.ExitCode == 0)
            return Path.Combine(folder, "Nuva.ConsoleCloser.exe");
        Console.Error.WriteLine("FAILED to build the Windows check's own program, which closes a console.");
        return null;
    }

    static string FolderOf(string system) => Path.Combine(Checkout, "artifacts", "packages", $"nuva-{system}");

    static bool Package(string system)
    {
        var folder = FolderOf(system);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        // Debugging symbols are for developers, who have the checkout.
        using var publishing = Process.Start("dotnet",
        [
            "publish", Path.Combine(Checkout, "src", "launcher"), "--runtime", system, "--self-contained",
            "--output", LibraryFolder(folder, system), "--verbosity", "quiet", "-nodeReuse:false", "-p:Packaging=true",
            "-p:DebugType=none",
        ]);
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
        {
            Console.Error.WriteLine($"FAILED {system}");
            return false;
        }

        PlaceProgram(folder, system);
        CopyFolder(AppFiles.Root, AssetsFolder(folder, system));
        var problem = Lacking(folder, system) is [_, ..] lacking ? $"the package would lack {string.Join(", ", lacking)}"
            : system == RuntimeInformation.RuntimeIdentifier && FailureToStart(folder, system) is { } failure
                ? $"its program does not start without .NET: {failure}"
                : null;
        if (problem != null)
        {
            // Such a package would fail in front of the player, so none is left behind to be copied.
            Directory.Delete(folder, recursive: true);
            Console.Error.WriteLine($"FAILED {system}: {problem}");
            return false;
        }
        Console.WriteLine($"{folder} ({Megabytes(folder)} MB)");
        return true;
    }

    /// <summary>
    /// A family that opens the folder sees the program, its assets and one folder of libraries. On Windows the program is a
    /// windowed one, so that a double-click opens no console, and nuva.com beside it is the same program for the console:
    /// the command prompt finds it first when "nuva" is typed, waits for it and takes its exit code. On macOS the folder
    /// is an application bundle, whose program stays beside its libraries.
    /// </summary>
    static void PlaceProgram(string folder, string system)
    {
        var libraries = LibraryFolder(folder, system);
        var host = Path.Combine(libraries, ProgramFile(system, "Nuva.Launcher"));
        if (IsMac(system))
        {
            File.Move(host, Path.Combine(libraries, "nuva"));
            MacBundle.Finish(Path.Combine(folder, MacBundle.Name), LauncherVersion(libraries), Icon);
            return;
        }

        var pointed = PointedAt(File.ReadAllBytes(host), "Nuva.Launcher.dll",
            string.Join(IsWindows(system) ? '\\' : '/', LibraryFolderName, "Nuva.Launcher.dll"));
        File.Delete(host);
        if (!IsWindows(system))
        {
            File.WriteAllBytes(Path.Combine(folder, "nuva"), pointed);
            File.SetUnixFileMode(Path.Combine(folder, "nuva"), File.GetUnixFileMode(Path.Combine(libraries, "createdump")));
            return;
        }
        foreach (var (name, kind) in new[] { ("nuva.exe", WindowsProgram.Kind.Windowed), ("nuva.com", WindowsProgram.Kind.Console) })
        {
            var program = new WindowsProgram(pointed)
                .WithResources(WindowsIdentity.Resources(LauncherVersion(libraries), name, Icon));
            program.Subsystem = kind;
            File.WriteAllBytes(Path.Combine(folder, name), program.Bytes);
        }
    }

    const string LibraryFolderName = "lib";

    static string LibraryFolder(string folder, string system) =>
        IsMac(system) ? Path.Combine(folder, MacBundle.Name, "Contents", "MacOS") : Path.Combine(folder, LibraryFolderName);

    static string AssetsFolder(string folder, string system) =>
        IsMac(system) ? Path.Combine(folder, MacBundle.Name, "Contents", "Resources", "assets") : Path.Combine(folder, "assets");

    static string ProgramPath(string folder, string system) =>
        IsMac(system) ? Path.Combine(LibraryFolder(folder, system), "nuva") : Path.Combine(folder, ProgramFile(system, "nuva"));

    static Version LauncherVersion(string libraries) =>
        System.Reflection.AssemblyName.GetAssemblyName(Path.Combine(libraries, "Nuva.Launcher.dll")).Version ?? new Version(1, 0);

    /// <summary>The game's own icon, the one its window shows, at a size in pixels.</summary>
    public static Texture Icon(int pixels)
    {
        var painted = TitleArt.WindowIcon.Paint(pixels / TitleArt.WindowIcon.Size.X);
        return painted.Width == pixels && painted.Height == pixels ? painted : painted.Resized(pixels, pixels);
    }

    /// <summary>
    /// Points the runtime's host program, which starts a .NET library, at its library elsewhere in the package. The host
    /// holds the library's name, relative to itself, in a field of 1024 bytes that ends at the first nought.
    /// </summary>
    public static byte[] PointedAt(byte[] host, string library, string relativePath)
    {
        const int Field = 1024;
        var name = System.Text.Encoding.UTF8.GetBytes(library + "\0");
        var at = host.AsSpan().IndexOf(name);
        if (at < 0 || at + Field > host.Length || host.AsSpan(at + name.Length).IndexOf(name) >= 0)
            throw new InvalidDataException($"The host program does not name {library} once.");
        var path = System.Text.Encoding.UTF8.GetBytes(relativePath);
        if (path.Length >= Field)
            throw new InvalidDataException($"{relativePath} is too long for the host program.");
        var pointed = (byte[])host.Clone();
        pointed.AsSpan(at, Field).Clear();
        path.CopyTo(pointed, at);
        return pointed;
    }

    /// <summary>Asks the packaged program its version, with no .NET on the path nor named by the environment.</summary>
    static string? FailureToStart(string folder, string system)
    {
        var start = new ProcessStartInfo(ProgramPath(folder, system), "--version")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("DOTNET_")).ToList())
            start.Environment.Remove(name);
        start.Environment["PATH"] = string.Join(Path.PathSeparator, (start.Environment["PATH"] ?? "").Split(Path.PathSeparator)
            .Where(entry => entry.Length > 0 && !File.Exists(Path.Combine(entry, ProgramFile(system, "dotnet")))));

        using var started = Process.Start(start)!;
        var (output, errors) = (started.StandardOutput.ReadToEndAsync(), started.StandardError.ReadToEndAsync());
        if (!started.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            started.Kill(entireProcessTree: true);
            return "it gave no answer within a minute";
        }
        // The first line names the fault; what follows is the stack.
        return started.ExitCode == 0 && output.Result.Trim().Length > 0 ? null
            : $"{errors.Result}{output.Result}".Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("it said nothing");
    }

    /// <summary>What a package for the system needs and its folder does not hold, by file or folder name.</summary>
    public static List<string> Lacking(string folder, string system)
    {
        var libraries = Path.GetRelativePath(folder, LibraryFolder(folder, system));
        var needed = new List<string> { Path.GetRelativePath(folder, ProgramPath(folder, system)) };
        if (IsWindows(system))
            needed.Add("nuva.com");
        needed.AddRange(OwnLibraries.Select(name => Path.Combine(libraries, name + ".dll")));
        needed.AddRange(NativeLibraries.Select(names => Path.Combine(libraries, NativeFile(system, names))));
        if (IsMac(system))
            needed.AddRange(MacBundle.Files.Select(name => Path.Combine(MacBundle.Name, name)));
        var lacking = needed.Where(name => !File.Exists(Path.Combine(folder, name))).ToList();
        var assets = Path.GetRelativePath(folder, AssetsFolder(folder, system));
        lacking.AddRange(AssetFolders.Select(name => Path.Combine(assets, name))
            .Where(name => !Directory.Exists(Path.Combine(folder, name))));

        // A program that leans on an installed .NET names its frameworks here as "frameworks", not as "includedFrameworks".
        var settings = Path.Combine(folder, libraries, "Nuva.Launcher.runtimeconfig.json");
        var included = File.Exists(settings)
            && JsonNode.Parse(File.ReadAllText(settings))?["runtimeOptions"]?["includedFrameworks"] is JsonArray frameworks
                ? frameworks.Select(framework => (string?)framework?["name"]).ToHashSet()
                : [];
        lacking.AddRange(Frameworks.Where(framework => !included.Contains(framework)));
        return lacking;
    }

    static bool IsWindows(string system) => system.StartsWith("win");

    static bool IsMac(string system) => system.StartsWith("osx");

    static string ProgramFile(string system, string name) => IsWindows(system) ? name + ".exe" : name;

    static string NativeFile(string system, (string Elsewhere, string OnWindows) names) =>
        IsWindows(system) ? $"{names.OnWindows}.dll" : names.Elsewhere + (IsMac(system) ? ".dylib" : ".so");

    static long Megabytes(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) / (1 << 20);

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var inner in Directory.GetDirectories(from))
            CopyFolder(inner, Path.Combine(to, Path.GetFileName(inner)));
    }
}
