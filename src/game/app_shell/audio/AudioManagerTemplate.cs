namespace Nuva;

static class AudioManagerTemplate
{
    // The usual music volume, cubed, is 0.027: too faint for a computer's loudspeakers unless its output lifts it.
    const float MusicTaper = 0.55f;

    // Generated speech comes at full scale, far louder than our own sounds.
    const float SpeechLevel = 0.5f;

    public static SceneObject Build() => new SceneObject("Audio")
        .With(new SceneObject("Music").Add(new SoundSource { Loop = true, Group = new() { Taper = MusicTaper } }, out var music),
              new SceneObject("Effects").Add(new SoundSource { Group = new() }, out var effects),
              new SceneObject("Speech").Add(new SoundSource { Group = new() { Volume = SpeechLevel } }, out var speech))
        .Add(new AudioLibrary { campSoundsPack = new() }, out var library)
        .Add(new AudioManager
        {
            audioLibrary = library, bgmAudioSource = music, sfxAudioSource = effects, ttsAudioSource = speech,
        });
}
