using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class PackageTests : IDisposable
{
    const string SelfContained = """
        {"runtimeOptions": {"includedFrameworks": [{"name": "Microsoft.NETCore.App"}, {"name": "Microsoft.AspNetCore.App"}]}}
        """;

    readonly string folder = Directory.CreateTempSubdirectory("nuva-package-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The program and native libraries as a self-contained publish lays them out for each system.
    static readonly string[] OnLinux =
        ["nuva", "libcoreclr.so", "libraylib.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libe_sqlite3.so"];

    public static TheoryData<string, string[]> Layouts => new()
    {
        { "linux-x64", OnLinux },
        { "win-x64", ["nuva.exe", "coreclr.dll", "raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll"] },
        {
            "osx-arm64",
            ["nuva", "libcoreclr.dylib", "libraylib.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib"]
        },
    };

    [Theory, MemberData(nameof(Layouts))]
    public void A_whole_package_lacks_nothing_and_each_missing_native_file_is_named(string system, string[] natives)
    {
        Lay(natives, SelfContained);
        Assert.Empty(PackageCommand.Lacking(folder, system));

        foreach (var native in natives)
        {
            var path = Path.Combine(folder, native);
            File.Move(path, path + ".gone");
            Assert.Equal([native], PackageCommand.Lacking(folder, system));
            File.Move(path + ".gone", path);
        }
    }

    [Fact]
    public void Another_systems_files_an_installed_runtime_and_missing_assets_are_all_caught()
    {
        Lay(OnLinux, """{"runtimeOptions": {"frameworks": [{"name": "Microsoft.NETCore.App"}, {"name": "Microsoft.AspNetCore.App"}]}}""");
        Directory.Delete(Path.Combine(folder, "assets", "Events"));
        File.Delete(Path.Combine(folder, "Nuva.Server.dll"));

        Assert.Equal(
            ["Nuva.Server.dll", Path.Combine("assets", "Events"), "Microsoft.NETCore.App", "Microsoft.AspNetCore.App"],
            PackageCommand.Lacking(folder, "linux-x64"));
        Assert.Equal(
            ["nuva.exe", "Nuva.Server.dll", "coreclr.dll", "raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll",
                Path.Combine("assets", "Events"), "Microsoft.NETCore.App", "Microsoft.AspNetCore.App"],
            PackageCommand.Lacking(folder, "win-x64"));
    }

    void Lay(string[] natives, string runtimeSettings)
    {
        string[] own = ["Nuva.Launcher.dll", "Nuva.Game.dll", "Nuva.Server.dll", "Nuva.Engine.dll", "Nuva.Art.dll", "Nuva.DataModel.dll"];
        foreach (var file in natives.Concat(own))
            File.WriteAllText(Path.Combine(folder, file), "");
        File.WriteAllText(Path.Combine(folder, "Nuva.Launcher.runtimeconfig.json"), runtimeSettings);
        foreach (var assets in new[] { "fonts", "svg", "icons", "Events" })
            Directory.CreateDirectory(Path.Combine(folder, "assets", assets));
    }
}
