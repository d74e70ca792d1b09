namespace Nuva.Configs;

/// <summary>The cast of the cutscenes and what they can do. Scripts store these as numbers, so their order is fixed.</summary>
public static class VNCharacter
{
    public enum Type { Dovidevuz, Alchemist, Poacher, Shopkeeper, GhostDovidevuz, ActiveVevod }

    public enum ExpressionType { Idle, Happy, Surprised, Question, Sad, Mad, Think, Cry }

    public enum Position { Left1, Left2, Right1, Right2, LeftExit, RightExit }

    public enum MovementType { Lerp, Teleport, FaceRight, FaceLeft }
}
