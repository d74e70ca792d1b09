/*
 * Adds the parent commands that list, add and change children. Each option is declared once and
 * used twice: in the command's list of inputs, and as the key by which the handler reads what was
 * typed. In the set command an option left out keeps the stored value, so running it without
 * options only shows the child.
 */
using System.CommandLine;

namespace Nuva.Server;

static class ChildCommands
{
    public static void AddTo(ParentCommands parent)
    {
        parent.Group("child", "Add, list and change your children.");
        parent.Add("child list", "List your children.", [], call => Describe(call.Children));

        var newName = new Argument<string>("NAME") { Description = "The child's first name." };
        parent.Add("child add", "Add a child, with an egg and some coins to start with.", [newName],
            call => $"Added {Families.AddChild(call, call.Family, call.Get(newName)).Name}.");

        var name = Inputs.Text("--name", "NAME", "A new first name.");
        var passcode = Passcodes.Option("Four digits that the child types to sign in.");
        var morning = Inputs.Switch("--morning-limit", "No exploring until the morning quests are done.");
        var afternoon = Inputs.Switch("--afternoon-limit", "From noon, no exploring until the afternoon quests are done.");
        var night = Inputs.Switch("--night-limit", "From 6 pm, no exploring until the night quests are done.");
        var paused = Inputs.Switch("--paused", "A paused child cannot play.");
        parent.Add("child set",
            "Change a child's settings. A running game shows a new name, and asks for a new passcode, at once; it reads the rest when it next starts.",
            [name, passcode, morning, afternoon, night, paused], call =>
            {
                var child = call.Child;
                // The stored name stands in when none was typed. Passing the child as the renamed
                // one keeps it from clashing with itself, so going from "mia" to "Mia" is
                // accepted.
                var renamed = Families.FreeName(call, call.Family, call.Get(name) ?? child.Name, renamed: child);
                // The comparison has to come before the assignment below, after which the two
                // names would be equal and no push would go out.
                if (renamed != child.Name)
                    Pushes.Quests(call, child);
                child.Name = renamed;
                // A switch reads as null when it was not given, which is different from being
                // turned off: null keeps the stored setting, while false overwrites it.
                child.MorningLimit = call.Get(morning) ?? child.MorningLimit;
                child.AfternoonLimit = call.Get(afternoon) ?? child.AfternoonLimit;
                child.NightLimit = call.Get(night) ?? child.NightLimit;
                child.IsPaused = call.Get(paused) ?? child.IsPaused;
                Passcodes.Set(child, call.Get(passcode));
                return Describe([child]);
            });
    }

    /// <summary>
    /// Both the list and the set command print through this, the latter with a list of one child. A
    /// passcode appears only as "set" or "none", and a child without limits shows "none" in place
    /// of an empty cell.
    /// </summary>
    static string Describe(IEnumerable<ChildRow> children) => ParentCall.Table(
    [
        ["Name", "Username", "Coins", "Passcode", "Limits", "Paused"],
        .. children.Select(child => new object[]
        {
            child.Name, child.Username ?? "-", child.Coins, Passcodes.Describe(child),
            string.Join(", ", RoutineLimitsFeature.LimitsOf(child).Select(Wire.Text).DefaultIfEmpty("none")),
            child.IsPaused ? "yes" : "no",
        }),
    ]);
}
