/*
 * Trades a family's code for a login token, and gives the parent a command that prints or replaces
 * that code. SignIn drops old failures, then counts the caller's, and only then looks the code up.
 * The failures are kept in memory alone, so a restart forgets them.
 */
using System.CommandLine;
using System.Net;

namespace Nuva.Server;

sealed class SignInFeature : Feature
{
    const int MostFailures = 10;
    static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    readonly List<(IPAddress? Caller, DateTimeOffset At)> failures = [];

    public override void Map(Routes routes) => routes.Post<Attempt>("api/auth/code-signin/", SignIn).Public();

    public override void AddCommands(ParentCommands parent)
    {
        var replace = new Option<bool>("--new") { Description = "Replace the code. Games that are signed in stay signed in." };
        // The assignment's value is the new code, so the same code is stored and printed.
        parent.Add("code", "Print the code that signs the game in.", [replace],
            call => call.Get(replace) ? call.Family.Code = LoginCodes.Draw() : call.Family.Code);
    }

    object SignIn(Call call, Attempt attempt)
    {
        var caller = call.Http.Connection.RemoteIpAddress;
        failures.RemoveAll(failure => call.Now - failure.At >= Memory);
        // Ten failures within a minute refuse the eleventh try, even with the right code. Refused
        // tries aren't added, so they don't lengthen the wait.
        if (failures.Count(failure => Equals(failure.Caller, caller)) >= MostFailures)
            throw new Refusal("That was a lot of tries! Wait a minute, then try again.", StatusCodes.Status429TooManyRequests);

        var code = LoginCodes.Tidy(attempt.Code);
        if (call.All<FamilyRow>().FirstOrDefault(row => row.Code == code) is { } family)
            return new { RefreshToken = Logins.NewToken(call, family) };

        failures.Add((caller, call.Now));
        throw new Refusal("That code didn't work. Check it with your grown-up and try again!");
    }

    sealed record Attempt(string Code);
}
