using static Nuva.Configs.MissionCompletionStatus;

namespace Nuva.Server;

/// <summary>One child's instance of a mission.</summary>
[Index(nameof(ChildId), nameof(PlanId), IsUnique = true)]
sealed class MissionRow : ChildOwnedRow
{
    public required int PlanId { get; set; }

    public Case Status { get; set; }
}

sealed class MissionsFeature : Feature
{
    /// <summary>Made when first asked for, so that children also get the missions that are added later.</summary>
    public static MissionRow InstanceOf(Work work, ChildRow child, MissionPlan plan) =>
        work.Of<MissionRow>(child).FirstOrDefault(row => row.PlanId == plan.Id)
        ?? work.Add(new MissionRow { ChildId = child.Id, PlanId = plan.Id });

    public override void Map(Routes routes)
    {
        routes.Get("api/missions/", List);
        routes.Post("api/mission-instances/{id}/complete/", Complete);
        routes.Post("api/mission-instances/{id}/redeem/", Redeem);
        routes.Post("api/missions/reset-instances/", Reset).DevelopersOnly();
    }

    // The game holds its notification dialogs back until it has a group, so there always is one.
    static object List(Call call) => Replies.List(
    [
        new
        {
            Id = 1,
            Name = "Getting Started",
            Type = MissionGroup.GroupType.Onboarding,
            Priority = 1,
            Missions = Tutorial.Missions.Where(plan => plan.AdultsNeeded == 0 || plan.AdultsNeeded <= Dozazi.AdultsOf(call, call.Child))
                .Select(plan => Describe(plan, Seen(call, call.Child, plan))).ToList(),
        },
    ]);

    /// <summary>
    /// A mission whose requirement the child's things already show is complete, however it was met: while the game was looking
    /// elsewhere, or before the game reported it.
    /// </summary>
    static MissionRow Seen(Work work, ChildRow child, MissionPlan plan)
    {
        var instance = InstanceOf(work, child, plan);
        if (instance.Status == Case.Incomplete && IsShown(work, child, plan.Requirement))
            instance.Status = Case.Complete;
        return instance;
    }

    static bool IsShown(Work work, ChildRow child, Mission.MissionRequirement? requirement) => requirement switch
    {
        Mission.MissionRequirement.DressVevod => work.Of<VevodRow>(child).ToList().Exists(vevod => vevod.Worn.Count > 0),
        Mission.MissionRequirement.CompleteQuest => work.Of<QuestRow>(child).Any(quest => quest.CompletedAt != null),
        Mission.MissionRequirement.PlaceBackyardItem => work.Of<BuildingRow>(child).Any(),
        Mission.MissionRequirement.GoOnDda => work.Of<AdventureRow>(child).Any(adventure => adventure.StartedAt != null),
        _ => false,
    };

    static object Describe(MissionPlan plan, MissionRow instance) => new
    {
        plan.Id,
        plan.Title,
        Description = "",
        plan.Requirement,
        Value = 1,
        SceneName = plan.Scene,
        IsSceneOwner = !plan.IsForVisitors,
        Status = new { instance.Id, instance.Status },
        Steps = plan.Steps.Select((step, place) => new
        {
            Id = plan.IdOfStep(place),
            Type = step.Script is null ? MissionStep.StepType.GuidedTutorial : MissionStep.StepType.VisualNovel,
            step.Title,
            VisualNovelName = step.Script,
            GuidedTutorialStep = step.Key,
        }),
    };

    static object Complete(Call call)
    {
        var instance = call.Owned<MissionRow>();
        if (instance.Status == Case.Incomplete)
            instance.Status = Case.Complete;
        return new { instance.Id, instance.Status };
    }

    /// <summary>Asked again, it succeeds and pays nothing, so that a game which missed the first answer can move on.</summary>
    static object Redeem(Call call)
    {
        var instance = call.Owned<MissionRow>();
        var rewards = instance.Status switch
        {
            Case.Incomplete => throw new Refusal("Finish the mission first!"),
            Case.Complete => Array.Find(Tutorial.Missions, plan => plan.Id == instance.PlanId)?.Rewards ?? [],
            _ => [],
        };
        instance.Status = Case.Redeemed;
        List<InventoryRow> granted = [.. rewards.SelectMany(key => Inventory.Grant(call, instance.Owner(call), key))];
        return new
        {
            RedeemedItems = granted.ConvertAll(item => InventoryReply.Of(call, item)),
            ItemRewards = rewards.Select(key => ItemReply.Of(call, key)),
            instance.Status,
        };
    }

    static object Reset(Call call)
    {
        foreach (var instance in call.Of<MissionRow>(call.Child))
            instance.Status = Case.Incomplete;
        return Replies.Done;
    }
}
