using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>The background music. A song becomes a clip of several megabytes, so keep the clip only while it is wanted.</summary>
public static class Songs
{
    public static Song Title => TitleSong.Write();
    public static Song GreenBlush => GreenBlushSong.Write();
    public static Song FruitParty => FruitPartySong.Write();
    public static Song FlyHigh => FlyHighSong.Write();
    public static Song AsteroidAdventure => AsteroidAdventureSong.Write();
    public static Song BrineBeach => BrineBeachSong.Write();
    public static Song DewpointWetlands => DewpointWetlandsSong.Write();
    public static Song Plaza => PlazaSong.Write();
}
