namespace Nuva;

/// <summary>The cohorts that the backend has put the signed-in family in.</summary>
public static class ExperimentManager
{
    static readonly Dictionary<Experiment.Name.Case, string> internalStore = [];

    // The cohorts are one family's: the next to sign in must not inherit them.
    static ExperimentManager() => Authentication.LogOutAction += internalStore.Clear;

    /// <summary>A failure is silent, and leaves the cohorts as they were.</summary>
    public static IEnumerator<Wait> UpdateExperiments() => Backend.GetList<Experiment>("api/experiment-cohorts/", null, experiments =>
    {
        foreach (var experiment in experiments)
            if (experiment.ExperimentName is { } name)
                internalStore[name] = experiment.cohort;
    }, null);

    public static string GetCohort(Experiment.Name.Case name) => internalStore.GetValueOrDefault(name, "control");

    /// <summary>Whether the family has the feature that the experiment tries out.</summary>
    public static bool IsOn(Experiment.Name.Case name) => GetCohort(name) == "variant-a";

    public sealed class Experiment
    {
        [Wire("experiment")] public string? experimentName { get; init; }
        [Wire("variant")] public string cohort { get; init; } = "";

        /// <summary>Absent for an experiment that this version does not know.</summary>
        public Name.Case? ExperimentName => Name.FromString(experimentName);

        public static class Name
        {
            public enum Case { Sentinel, DeprecateLegacyAnalytics, AIChatDisclaimer }

            public static Case? FromString(string? text) => text switch
            {
                "legacy-analytic-id-deprecation" => Case.DeprecateLegacyAnalytics,
                "vizarud-ai-chat-disclaimer" => Case.AIChatDisclaimer,
                _ => null,
            };
        }
    }
}
