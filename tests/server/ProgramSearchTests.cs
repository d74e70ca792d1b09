namespace Nuva.Server.Tests;

public sealed class ProgramSearchTests
{
    /// <summary>
    /// A Windows family's computer, laid out in a temporary folder: eSpeak NG where its installer puts it, lame unpacked
    /// into a folder with a space in its name that the search path holds in quotes, and a stray lame without an ending.
    /// </summary>
    [Fact]
    public void OnWindowsAProgramIsFoundByItsEndingOnTheSearchPathBesideTheGameOrWhereItsInstallerPutsIt()
    {
        using var computer = new TempFolder();
        foreach (var file in new[]
                 {
                     "Program Files/eSpeak NG/espeak-ng.exe", "Tools/lame", "My Tools/lame.exe", "Nuva/nuva.exe",
                     "Nuva/espeak-ng.cmd", "System/where.com",
                 })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(computer[file])!);
            File.WriteAllText(computer[file], "");
        }

        var search = ProgramSearch.Windows(
            $"{computer["Tools"]};relative;\"{computer["My Tools"]}\";;{computer["System"]}", ".COM;.EXE", computer["Nuva"],
            [computer["Program Files"], ""]);
        Assert.Equal(computer["Program Files/eSpeak NG/espeak-ng.exe"], search.Find("espeak-ng"));
        Assert.Equal(computer["My Tools/lame.exe"], search.Find("lame"));
        Assert.Equal(computer["System/where.com"], search.Find("where"));
        Assert.Null(search.Find("nuva.exe"));

        var withBatchFiles = ProgramSearch.Windows(computer["System"], null, computer["Nuva"], []);
        Assert.Equal(computer["Nuva/espeak-ng.cmd"], withBatchFiles.Find("espeak-ng"));
    }

    [Fact]
    public void ElsewhereTheNameItselfIsTheProgramAndTheUsualFoldersComeAfterTheSearchPath()
    {
        using var computer = new TempFolder();
        foreach (var file in new[] { "bin/lame", "homebrew/lame", "homebrew/espeak-ng", "bin/espeak-ng.exe" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(computer[file])!);
            File.WriteAllText(computer[file], "");
        }

        var search = new ProgramSearch($"{computer["bin"]}:{computer["empty"]}", ':', [""], [computer["homebrew"]]);
        Assert.Equal(computer["bin/lame"], search.Find("lame"));
        Assert.Equal(computer["homebrew/espeak-ng"], search.Find("espeak-ng"));
        Assert.Null(new ProgramSearch(computer["bin"], ':', [""], []).Find("espeak-ng"));
    }
}
