using System.CommandLine;
using System.Text.Json;

namespace Nuva.Tools;

/// <summary>Something that ./dev runs by name. The class is all it takes: <c>SignInPlaythrough</c> is "sign-in".</summary>
public abstract class Job
{
    public virtual string Name
    {
        get
        {
            var kind = GetType();
            while (kind.BaseType is { } above && above != typeof(Job))
                kind = above;
            var name = GetType().Name;
            return JsonNamingPolicy.KebabCaseLower.ConvertName(name.EndsWith(kind.Name) ? name[..^kind.Name.Length] : name);
        }
    }

    public static List<T> All<T>() where T : Job =>
    [
        .. typeof(Job).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(Activator.CreateInstance)
            .Cast<T>()
            .OrderBy(job => job.Name, StringComparer.Ordinal),
    ];

    /// <summary>The jobs with these names, or all of them when there are no names.</summary>
    internal static List<T> Named<T>(string[]? names) where T : Job =>
        All<T>().FindAll(job => names is null or [] || names.Contains(job.Name));

    internal static Argument<string[]> NamesArgument<T>() where T : Job
    {
        var argument = new Argument<string[]>("names") { Arity = ArgumentArity.ZeroOrMore };
        argument.Validators.Add(given =>
        {
            var known = All<T>().ConvertAll(job => job.Name);
            foreach (var unknown in given.Tokens.Select(token => token.Value).Except(known))
                given.AddError($"There is none called \"{unknown}\". There are: {string.Join(", ", known)}");
        });
        return argument;
    }

    /// <summary>Reports a failure and carries on, so that one broken job does not hide the rest.</summary>
    internal bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED {Name}: {(failure is PlayException stuck ? stuck.Report : failure)}");
            return false;
        }
    }
}
