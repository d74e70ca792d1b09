using Nuva.Engine.Devices;

namespace Nuva.Engine.Tests;

public sealed class WholeFileTests
{
    [Fact]
    public void The_folder_is_flushed_once_the_new_file_has_its_name_and_before_the_write_returns()
    {
        var folder = Directory.CreateTempSubdirectory("nuva-whole-");
        var path = Path.Combine(folder.FullName, "preferences");
        File.WriteAllText(path, "old");
        List<string> flushed = [];

        WholeFile.Write(path, "new"u8, each =>
        {
            // What the folder's flush makes durable must already be the finished rename.
            Assert.Equal("new", File.ReadAllText(path));
            Assert.Equal([path], Directory.GetFiles(each));
            flushed.Add(each);
        });

        Assert.Equal([folder.FullName], flushed);
        WholeFile.SyncFolder(folder.FullName);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_write_that_cannot_be_finished_leaves_no_draft_and_the_old_file_as_it_was()
    {
        var folder = Directory.CreateTempSubdirectory("nuva-whole-");
        // A folder in the way: the draft is written whole, and then cannot take the name.
        var path = Path.Combine(folder.FullName, "preferences");
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        Assert.ThrowsAny<IOException>(() => WholeFile.Write(path, "new"u8));

        Assert.Equal([path], Directory.GetFileSystemEntries(folder.FullName));
        folder.Delete(recursive: true);
    }
}
