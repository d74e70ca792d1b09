using Nuva.Launcher;

namespace Nuva.Game.Tests;

/// <summary>The command line's own refusals, which come before anything starts.</summary>
public sealed class CommandLineTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("nuva-command-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Theory]
    [InlineData("99999999999", "--port can be at most 65535.")]
    [InlineData("65536", "--port can be at most 65535.")]
    [InlineData("-1", "--port must be a number")]
    [InlineData("eighty", "--port must be a number")]
    public void A_port_that_no_server_can_have_is_refused_in_plain_words(string typed, string complaint)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        Assert.Equal(1, NuvaCommand.Run(new DataFolder(home), ["server", "--port", typed], output, errors));

        Assert.Contains(complaint, errors.ToString());
        Assert.Empty(Directory.GetFileSystemEntries(home));
    }
}
