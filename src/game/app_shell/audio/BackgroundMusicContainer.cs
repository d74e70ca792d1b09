/*
 * Pairs each song with a reference whose key is "Music/" and the song's name, such as Music/Plaza.
 * HandleSongSwitch takes its clips from here. The lambdas put off ToClip until a reference runs
 * them, and a new song needs a row.
 */
using static Nuva.AudioManager;

namespace Nuva;

public sealed class BackgroundMusicContainer() : EnumReferenceContainer<Song, AssetReferenceAudioClip>(
[
    Row(Song.Title, () => Songs.Title.ToClip()),
    Row(Song.GreenBlush, () => Songs.GreenBlush.ToClip()),
    Row(Song.FruitParty, () => Songs.FruitParty.ToClip()),
    Row(Song.FlyHigh, () => Songs.FlyHigh.ToClip()),
    Row(Song.AsteroidAdventure, () => Songs.AsteroidAdventure.ToClip()),
    Row(Song.BrineBeach, () => Songs.BrineBeach.ToClip()),
    Row(Song.DewpointWetlands, () => Songs.DewpointWetlands.ToClip()),
    Row(Song.Plaza, () => Songs.Plaza.ToClip()),
])
{
    static (Song, AssetReferenceAudioClip) Row(Song song, Func<SoundClip> clip) => (song, new($"Music/{song}", clip));
}
