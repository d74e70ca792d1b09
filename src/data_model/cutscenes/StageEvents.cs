/*
 * Holds the events that change what is on stage: characters coming on, speaking and moving, and
 * parts of the interface being shown or hidden. Each class passes its own kind to the base
 * constructor, and VNDialogueEvent relies on that kind to find the event again. The parameterless
 * primary constructors let the serializer fill the members, while the others serve code such as
 * Screenplay. Each ToString builds on Describe, which adds the indent and the class name.
 */
using System.Globalization;

namespace Nuva.Configs;

/// <summary>Brings characters on, out of sight until they are moved to a mark.</summary>
public sealed class CutsceneStart() : Cutscene(CutsceneType.Start)
{
    /// <summary>
    /// Null when a script file leaves the list out or stores null, so read it through Characters,
    /// which gives an empty list then.
    /// </summary>
    [Wire("characters")] List<VNCharacter.Type>? characters;

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so later changes to that list show up in the
    /// event.
    /// </summary>
    public CutsceneStart(List<VNCharacter.Type> characters) : this() => this.characters = characters;

    public IReadOnlyList<VNCharacter.Type> Characters => characters ?? [];

    /// <summary>
    /// Listed fills {0} and {1} with the two halves of the indent, {2} with the place and {3} with
    /// the character, so the first line reads "Characters[0]: Dovidevuz" for that character.
    /// </summary>
    public override string ToString() =>
        Describe($"CharacterCount: {Characters.Count}") + Listed("\n{0}{1}> Characters[{2}]: {3}", Characters);
}

public sealed class CutsceneDialogue() : Cutscene(CutsceneType.Dialogue)
{
    public CutsceneDialogue(
        string text, VNCharacter.Type character, VNCharacter.ExpressionType expression, bool analyticsTracking = false) : this() =>
        (Text, Character, Expression, AnalyticsEnabled) = (text, character, expression, analyticsTracking);

    [Wire("text")] public string? Text { get; init; }

    /// <summary>Kept for an A/B variant, and never played.</summary>
    [Wire("altText")] public string? AlternateText { get; init; }
    [Wire("character")] public VNCharacter.Type Character { get; init; }
    [Wire("expression")] public VNCharacter.ExpressionType Expression { get; init; }
    [Wire("abTest")] public bool ABTestingEnabled { get; init; }
    [Wire("analytics")] public bool AnalyticsEnabled { get; init; }

    /// <summary>
    /// The alternate text is printed only when ABTestingEnabled is set, even if the event carries
    /// one.
    /// </summary>
    public override string ToString() => Describe($"ABTestingEnabled: {ABTestingEnabled}, AnalyticsEnabled: {AnalyticsEnabled}")
        + Below + $"> Character: \"{Character}\""
        + Below + $"> Expression: \"{Expression}\""
        + Below + $"> Text: \"{Text}\""
        + (ABTestingEnabled ? Below + $"> AlternateText: \"{AlternateText}\"" : "");
}

public sealed class CutsceneMovement() : Cutscene(CutsceneType.Movement)
{
    /// <summary>
    /// A movement built without a position carries Left1, the zero value. Screenplay.Enter does so
    /// for its turn, so Position there says nothing about where the character stands.
    /// </summary>
    public CutsceneMovement(VNCharacter.Type character, VNCharacter.MovementType movementType, VNCharacter.Position position = default)
        : this() => (Character, MovementType, Position) = (character, movementType, position);

    [Wire("character")] public VNCharacter.Type Character { get; init; }
    [Wire("movementType")] public VNCharacter.MovementType MovementType { get; init; }
    [Wire("position")] public VNCharacter.Position Position { get; init; }
    [Wire("manualMovementEnabled")] public bool ManualMovementEnabled { get; init; }

    /// <summary>In the interface's units, from the middle of the screen's bottom edge.</summary>
    [Wire("manualMovementPosition")] public Vector2Basic ManualMovementPosition { get; init; }

    /// <summary>
    /// Prints only one of the two positions, the one that ManualMovementEnabled selects, so the
    /// other can hold a value that does not appear here.
    /// </summary>
    public override string ToString() => Describe($"ManualMovementEnabled: {ManualMovementEnabled}")
        + Below + $"> Character: {Character}"
        + Below + $"> MovementType: {MovementType}"
        + Below + (ManualMovementEnabled
            ? $"> ManualPosition: {ManualMovementPosition.ToString(null, CultureInfo.InvariantCulture)}"
            : $"> Position: {Position}");
}

public sealed class CutsceneToggleUI() : Cutscene(CutsceneType.ToggleUI)
{
    public CutsceneToggleUI(bool enableUI, ToggleUIType uiType) : this() => (EnableUI, UIType) = (enableUI, uiType);

    /// <summary>
    /// Scripts store these as numbers, so add new values at the end: one inserted earlier would
    /// shift the meaning of those after it in existing scripts.
    /// </summary>
    public enum ToggleUIType
    {
        VisualNovel, QuestBoard, QuestCollect, BasicShop, RegionBasecampShop, RegionCampShop, DialogueParent, CustomShop, Borderlands,
        ExpeditionMenu, AlchemistShop, PoacherShop, HalloweenShop, WinterHolidayShop, RemoveAndDisableCutsceneEndInteraction,
    }

    [Wire("enableUI")] public bool EnableUI { get; init; }
    [Wire("uiType")] public ToggleUIType UIType { get; init; }

    public override string ToString() => Describe($"EnableUI: {EnableUI}, UIType: {UIType}");
}
