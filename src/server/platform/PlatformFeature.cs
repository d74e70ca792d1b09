namespace Nuva.Server;

/// <summary>What the server's settings tell the game: the version gate and the experiment cohorts.</summary>
sealed class PlatformFeature : Feature
{
    public override void Map(Routes routes)
    {
        var options = routes.Household.Options;
        if (!string.IsNullOrEmpty(options.MinimumVersion) && Parse(options.MinimumVersion) is null)
            throw new HouseholdException($"The minimum version must look like 1.2.0, not \"{options.MinimumVersion}\".")
            {
                Problem = HouseholdProblem.Setting,
            };

        // The gate needs no rows, so it answers while the database is still opening.
        routes.Raw(HttpMethods.Get, "api/platforms/minimum-version/", http => Replies.SendAsync(http, Replies.Serialize(new
        {
            ShouldUpdate = Parse(options.MinimumVersion) is { } minimum && Parse(http.Request.Headers["Version"]) < minimum,
            UnderMaintenance = options.Maintenance,
        }))).Public();

        routes.Get("api/experiment-cohorts/",
            _ => Replies.List(options.Cohorts.Select(cohort => new { Experiment = cohort.Key, Variant = cohort.Value })));
    }

    // Left alone, 1.2 would count as older than 1.2.0.
    static Version? Parse(string? text) =>
        Version.TryParse(text, out var version) ? new(version.Major, version.Minor, Math.Max(version.Build, 0)) : null;
}
