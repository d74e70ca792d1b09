/*
 * Places the portraits, the dialogue box and the background of a cutscene. Records pass from
 * Perform to StartCutscene and MovementCutscene, which both end in MoveCharacter; that finds the
 * portrait through GetCharacter and turns or places it. ShowStage switches the whole stage, and
 * ClearStage brings it back to a blank start, with the portraits in the characters list facing
 * right and hidden.
 */
using static Nuva.Configs.VNCharacter;

namespace Nuva;

public sealed partial class VNDialogueMenu
{
    public required SceneObject dialogueCharactersParent;

    /// <summary>
    /// A new portrait needs a case in GetCharacter and a place in the characters list, or
    /// ClearStage will pass it by.
    /// </summary>
    public required VNDialogueCharacterBehaviour dovidevuzCharacterBehaviour, alchemistCharacterBehaviour, poacherCharacterBehaviour,
        shopkeeperCharacterBehaviour, ghostDovidevuzCharacterBehaviour;

    /// <summary>Every portrait, in the order of <see cref="VNCharacter.Type"/>. The child's own Vevod has none.</summary>
    public readonly List<VNDialogueCharacterBehaviour> characters = [];

    /// <summary>The stage marks, from the middle of the screen's bottom edge.</summary>
    public required Vector2 positionLeft1, positionLeft2, positionRight1, positionRight2, positionLeftExit, positionRightExit;

    /// <summary>
    /// The name also goes out with DialogueCutscene's analytics, so a change here changes those
    /// reports. The child's Vevod is called "Vevod" when nobody is logged in, none is active or its
    /// name is empty.
    /// </summary>
    public static string NameOf(VNCharacter.Type type) => type switch
    {
        VNCharacter.Type.Dovidevuz or VNCharacter.Type.GhostDovidevuz => "Dovidevuz",
        VNCharacter.Type.Alchemist => "Alchemist",
        VNCharacter.Type.Poacher => "Smuggler",
        VNCharacter.Type.Shopkeeper => "Shopkeeper",
        VNCharacter.Type.ActiveVevod => Authentication.LoggedInChild?.ActiveVevod?.Name is { Length: > 0 } name ? name : "Vevod",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Null means a speaker without a portrait, which callers must allow for; an undefined type
    /// throws.
    /// </summary>
    internal VNDialogueCharacterBehaviour? GetCharacter(VNCharacter.Type type) => type switch
    {
        VNCharacter.Type.Dovidevuz => dovidevuzCharacterBehaviour,
        VNCharacter.Type.Alchemist => alchemistCharacterBehaviour,
        VNCharacter.Type.Poacher => poacherCharacterBehaviour,
        VNCharacter.Type.Shopkeeper => shopkeeperCharacterBehaviour,
        VNCharacter.Type.GhostDovidevuz => ghostDovidevuzCharacterBehaviour,
        VNCharacter.Type.ActiveVevod => null,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    Vector2 GetPosition(Position positionType) => positionType switch
    {
        Position.Left1 => positionLeft1,
        Position.Left2 => positionLeft2,
        Position.Right1 => positionRight1,
        Position.Right2 => positionRight2,
        Position.LeftExit => positionLeftExit,
        Position.RightExit => positionRightExit,
        _ => throw new ArgumentOutOfRangeException(nameof(positionType)),
    };

    void StartCutscene(CutsceneStart start)
    {
        foreach (var character in start.Characters)
        {
            GetCharacter(character)?.Owner.CheckSetActive(true);
            // Everyone starts at the right exit, active but not yet on a mark, until a movement
            // record places them.
            MoveCharacter(character, MovementType.Teleport, positionRightExit);
        }
    }

    /// <summary>
    /// The named position is looked up only when manual movement is off. That happens for turns as
    /// well, which ignore the result but still throw if the position is undefined.
    /// </summary>
    void MovementCutscene(CutsceneMovement movement) => MoveCharacter(movement.Character, movement.MovementType,
        movement.ManualMovementEnabled ? movement.ManualMovementPosition : GetPosition(movement.Position));

    void MoveCharacter(VNCharacter.Type character, MovementType movementType, Vector2 targetPosition)
    {
        if (GetCharacter(character) is not { } portrait)
            return;
        switch (movementType)
        {
            case MovementType.FaceRight or MovementType.FaceLeft:
                portrait.Face(left: movementType == MovementType.FaceLeft);
                break;
            case MovementType.Teleport:
                portrait.Owner.Rect.AnchoredPosition = targetPosition;
                break;
            case not MovementType.Lerp:
                throw new ArgumentOutOfRangeException(nameof(movementType));
        }
    }

    void ShowStage(bool isShown)
    {
        dialogueBoxBehaviour.Owner.CheckSetActive(isShown);
        dialogueCharactersParent.CheckSetActive(isShown);
        backgroundImage.Enabled = isShown;
    }

    /// <summary>Leaves the stage as a new cutscene expects it, however this one was left.</summary>
    void ClearStage()
    {
        ShowStage(true);
        // ShowStage has just turned the box on, so it must be hidden after that call;
        // DialogueCutscene brings it back with the first line.
        dialogueBoxBehaviour.Owner.SetActive(false);
        foreach (var portrait in characters)
        {
            portrait.Face(left: false);
            portrait.Owner.CheckSetActive(false);
        }
    }
}
