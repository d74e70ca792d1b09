/*
 * Builds a reference for each animation key, named after the voice and the animation, so voices
 * with different names get different keys. The clip is taken from the voice only when a
 * reference's factory calls Mix.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>The sound of each animation, in one voice. Bodies that share a pack share its rendered clips.</summary>
public sealed class DozazIoundsPack(PetVoice voice) : EnumReferenceContainer<AnimationKey, AssetReferenceAudioMix>(
    Enum.GetValues<AnimationKey>().Select(key =>
        (key, new AssetReferenceAudioMix($"Sounds/{voice.Name}/{key}", () => Mix(voice, key)))))
{
    /// <summary>
    /// An animation that is not named here gets a mix without clips, whose EmptyID
    /// DozazIoundsPackPlayer treats as silence. Both barrel rolls use one clip, so AudioMixEquals
    /// finds their mixes equal.
    /// </summary>
    static AudioMix Mix(PetVoice voice, AnimationKey key) => key switch
    {
        AnimationKey.Walk => new(voice.Walk),
        AnimationKey.Run => new(voice.Run),
        AnimationKey.Happy => new(voice.Happy),
        AnimationKey.Sleeping => new(voice.Sleeping),
        AnimationKey.Eating => new(voice.Eating),
        AnimationKey.Sad => new(voice.Sad),
        AnimationKey.Dirty => new(voice.Dirty),
        AnimationKey.Tired => new(voice.Tired),
        AnimationKey.Flying => new(voice.Flying),
        AnimationKey.BarrelRollLeft or AnimationKey.BarrelRollRight => new(voice.BarrelRoll),
        AnimationKey.Wash => new(voice.Wash),
        AnimationKey.Wave => new(voice.Wave),
        AnimationKey.Poke => new(voice.Poke),
        AnimationKey.Dance => new(voice.Dance),
        AnimationKey.Talk => new(voice.Talk),
        _ => new(),
    };
}
