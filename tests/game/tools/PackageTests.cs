/*
 * Checks PackageCommand.Lacking against pretend packages laid out in a temporary folder. Lay
 * writes empty files and asset folders where the given system expects them, together with a
 * runtime configuration; a test then removes or mismatches something and compares the names
 * reported, in order. Since the files are empty, only their presence and the configuration's text
 * can decide the outcome.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// A self-contained program lists its runtime under includedFrameworks. The second test uses
    /// frameworks instead, which asks for an installed runtime, so each framework named there must
    /// be reported.
    /// </summary>
    const string SelfContained = """
        {"runtimeOptions": {"includedFrameworks": [{"name": "Microsoft.NETCore.App"}, {"name": "Microsoft.AspNetCore.App"}]}}
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every row of Layouts gets its own folder,
    /// and Dispose removes it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("nuva-package-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The program, the native libraries and what else the system needs, where a package lays them out for each system.
    static readonly string[] OnLinux =
        ["nuva", "lib/libcoreclr.so", "lib/libraylib.so", "lib/libSkiaSharp.so", "lib/libHarfBuzzSharp.so", "lib/libe_sqlite3.so"];

    const string Mac = "Nuva.app/Contents/MacOS/";

    public static TheoryData<string, string[]> Layouts => new()
    {
        { "linux-x64", OnLinux },
        {
            "win-x64",
            ["nuva.exe", "nuva.com", "lib/coreclr.dll", "lib/raylib.dll", "lib/libSkiaSharp.dll", "lib/libHarfBuzzSharp.dll",
                "lib/e_sqlite3.dll"]
        },
        {
            "osx-arm64",
            [Mac + "nuva", Mac + "libcoreclr.dylib", Mac + "libraylib.dylib", Mac + "libSkiaSharp.dylib",
                Mac + "libHarfBuzzSharp.dylib", Mac + "libe_sqlite3.dylib", "Nuva.app/Contents/Info.plist",
                "Nuva.app/Contents/Resources/nuva.icns"]
        },
    };

    [Theory, MemberData(nameof(Layouts))]
    public void A_whole_package_lacks_nothing_and_each_missing_native_file_is_named(string system, string[] natives)
    {
        // Lacking answers with the platform's own separators, so the expected names are converted
        // before being compared.
        natives = [.. natives.Select(Native)];
        Lay(system, natives, SelfContained);
        Assert.Empty(PackageCommand.Lacking(folder, system));

        foreach (var native in natives)
        {
            var path = Path.Combine(folder, native);
            // Renaming instead of deleting lets the file be put back, so exactly one is missing in
            // each round.
            File.Move(path, path + ".gone");
            Assert.Equal([native], PackageCommand.Lacking(folder, system));
            File.Move(path + ".gone", path);
        }
    }

    [Fact]
    public void Another_systems_files_an_installed_runtime_and_missing_assets_are_all_caught()
    {
        Lay("linux-x64", [.. OnLinux.Select(Native)], """{"runtimeOptions": {"frameworks": [{"name": "Microsoft.NETCore.App"}, {"name": "Microsoft.AspNetCore.App"}]}}""");
        Directory.Delete(Path.Combine(folder, "assets", "Events"));
        File.Delete(Path.Combine(folder, "lib", "Nuva.Server.dll"));

        Assert.Equal(
            [Native("lib/Nuva.Server.dll"), Native("assets/Events"), "Microsoft.NETCore.App", "Microsoft.AspNetCore.App"],
            PackageCommand.Lacking(folder, "linux-x64"));
        // The same Linux folder judged as a Windows package: both systems keep libraries under
        // lib/, so the managed ones still count as present and only Nuva.Server.dll, the Windows
        // natives and the Events folder are missing.
        Assert.Equal(
            [.. new[] { "nuva.exe", "nuva.com", "lib/Nuva.Server.dll", "lib/coreclr.dll", "lib/raylib.dll", "lib/libSkiaSharp.dll",
                "lib/libHarfBuzzSharp.dll", "lib/e_sqlite3.dll", "assets/Events" }.Select(Native),
                "Microsoft.NETCore.App", "Microsoft.AspNetCore.App"],
            PackageCommand.Lacking(folder, "win-x64"));
    }

    static string Native(string path) => path.Replace('/', Path.DirectorySeparatorChar);

    void Lay(string system, string[] files, string runtimeSettings)
    {
        var (libraries, assets) = system.StartsWith("osx") ? (Mac, "Nuva.app/Contents/Resources/assets/") : ("lib/", "assets/");
        string[] own = ["Nuva.Launcher.dll", "Nuva.Game.dll", "Nuva.Server.dll", "Nuva.Engine.dll", "Nuva.Art.dll", "Nuva.DataModel.dll"];
        // The files arrive already converted by Native, while the managed libraries are converted
        // here. Writing them also creates the library folder that the configuration below needs.
        foreach (var file in files.Concat(own.Select(name => Native(libraries + name))))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.WriteAllText(Path.Combine(folder, file), "");
        }
        File.WriteAllText(Path.Combine(folder, Native(libraries), "Nuva.Launcher.runtimeconfig.json"), runtimeSettings);
        foreach (var name in new[] { "fonts", "svg", "icons", "Events" })
            Directory.CreateDirectory(Path.Combine(folder, Native(assets + name)));
    }
}
