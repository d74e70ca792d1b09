/*
 * Creates the song container together with the library and hands out that one instance.
 */
namespace Nuva;

public sealed partial class GameAddressablesLibrary
{
    readonly BackgroundMusicContainer backgroundMusicContainer = new();

    public BackgroundMusicContainer BackgroundMusicContainer => backgroundMusicContainer;
}
