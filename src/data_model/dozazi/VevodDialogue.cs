namespace Nuva.Configs;

public static class VevodDialogue
{
    /// <summary>What a chat is to be about, in place of whatever the Vevod would have said.</summary>
    public enum SpecialMessageType { NoMessage, Hungry, Dirty, Lonely, CantFeed }
}
