namespace Nuva;

/// <summary>A world object that teaches a guided step, and completes it once.</summary>
public class PointerGuide3D : NotificationGuide
{
    bool missionStepCompleted;

    public void TryCompleteMissionStep()
    {
        if (missionStepCompleted || !MissionsManager.GestureConditionMet(missionStep))
            return;
        missionStepCompleted = true;
        MissionsManager.Instance?.CompleteActiveMissionStep();
    }
}
