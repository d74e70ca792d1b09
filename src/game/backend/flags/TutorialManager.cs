namespace Nuva;

public static class TutorialManager
{
    public enum OverworldTutorialStep
    {
        TutorialEnd = -1,
        TutorialWelcomeZero, TutorialWelcomeOne,
        TutorialBasicMovementZero, TutorialBasicMovementOne,
        TutorialRunMovementZero, TutorialRunMovementOne,
        TutorialQuestBoardZero, TutorialQuestBoardOne, TutorialQuestBoardTwo,
        TutorialEndingZero, TutorialEndingOne, TutorialEndingTwo, TutorialEndingThree, TutorialEndingFour,
    }

    /// <summary>The logged-in child's stored step. A child without one is stored as having finished.</summary>
    public static int GetTutorialProgress()
    {
        var key = $"nuva.tutorial.overworld.tutorialProgress.{Authentication.LoggedInChildId}";
        if (!Device.Preferences.Has(key))
        {
            Device.Preferences.Set(key, (int)OverworldTutorialStep.TutorialEnd);
            Device.Preferences.Save();
        }
        return Device.Preferences.GetInt(key);
    }
}
