/*
 * Pairs each listed routine section with its icon, and wraps every sprite in an asset named
 * "Sections/" plus the section, so Section.Morning gets "Sections/Morning".
 */
using Section = Nuva.QuestRoutineContainer.Section;

namespace Nuva;

public sealed class RoutineSectionSpriteContainer() : EnumReferenceContainer<Section, Asset<Sprite>>(
[
    Row(Section.Morning, Sprites.Sunrise),
    Row(Section.Afternoon, Sprites.Sun),
    Row(Section.Night, Sprites.Moon),
    Row(Section.Anytime, Sprites.Clock),
    Row(Section.Wish, Sprites.Wand),
    Row(Section.Completed, Sprites.Trophy),
    Row(Section.Rejected, Sprites.Cloud),
])
{
    static (Section, Asset<Sprite>) Row(Section section, Sprite sprite) => (section, new($"Sections/{section}", () => sprite));
}
