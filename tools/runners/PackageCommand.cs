using System.CommandLine;
using System.Diagnostics;

namespace Nuva.Tools;

static class PackageCommand
{
    static readonly string[] UsualSystems = ["linux-x64", "win-x64", "osx-arm64"];

    static string Checkout => Path.GetFullPath("..", AppFiles.Root);

    public static Command Build()
    {
        var systems = new Argument<string[]>("systems")
        {
            Description = ".NET runtime identifiers.",
            DefaultValueFactory = _ => UsualSystems,
        };
        systems.AcceptOnlyFromAmong([.. UsualSystems, "linux-arm64", "osx-x64"]);
        var command = new Command("package", "Makes a folder for each system that plays without .NET installed.") { systems };
        command.SetAction(given => given.GetRequiredValue(systems).Count(system => !Package(system)));
        return command;
    }

    static bool Package(string system)
    {
        var folder = Path.Combine(Checkout, "artifacts", "packages", $"nuva-{system}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        using var publishing = Process.Start("dotnet",
        [
            "publish", Path.Combine(Checkout, "src", "launcher"), "--runtime", system, "--self-contained", "--output", folder,
            "--verbosity", "quiet", "-nodeReuse:false", "-p:Packaging=true",
        ]);
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
        {
            Console.Error.WriteLine($"FAILED {system}");
            return false;
        }

        var extension = system.StartsWith("win") ? ".exe" : "";
        File.Move(Path.Combine(folder, "Nuva.Launcher" + extension), Path.Combine(folder, "nuva" + extension));
        CopyFolder(AppFiles.Root, Path.Combine(folder, "assets"));
        Console.WriteLine(folder);
        return true;
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var inner in Directory.GetDirectories(from))
            CopyFolder(inner, Path.Combine(to, Path.GetFileName(inner)));
    }
}
