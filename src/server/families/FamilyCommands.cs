/*
 * Adds the parent commands that create another family and change the parent's own settings. The
 * set command works out the new nickname and avatar, notifies the children's games if either
 * differs, and only then writes them to the row. An option left out falls back to the stored
 * value, so without options the command only prints the settings.
 */
namespace Nuva.Server;

static class FamilyCommands
{
    public static void AddTo(ParentCommands parent)
    {
        parent.Group("family", "Add another family to this household.");
        // Create runs with its default names for the parent and the child, which can be changed
        // later with the set commands.
        parent.Add("family add", "Add a family with one parent and one child, and print its login code.", [],
            call => Families.Create(call, LoginCodes.Draw()).Code);

        var nickname = Inputs.Text("--nickname", "NAME", "What your children call you.");
        var avatar = Inputs.Choice<ParentAvatar.Case>("--avatar", "Who plays you in the game.");
        var passcode = Passcodes.Option("Four digits that guard the game's parent panel.");
        var developer = Inputs.Switch("--developer-mode", "The game's developer menu and on-screen log.");
        parent.Add("set",
            "Change your own settings, and show them. A running game shows a new nickname or avatar, and asks for a new passcode, at once.", [nickname, avatar, passcode, developer], call =>
        {
            var you = call.Parent;
            var renamed = Check.Line(call.Get(nickname) ?? you.Name, "nickname", Families.LongestName);
            var looks = call.Get(avatar) ?? you.Avatar;
            // A running game shows both, and hears of them as it hears of its quests.
            if (renamed != you.Name || looks != you.Avatar)
            {
                // The parent appears in the family's profiles and as the sender of messages, so
                // the push goes to all the children.
                foreach (var child in Families.ChildrenOf(call, call.Family))
                    Pushes.Quests(call, child);
            }
            you.Name = renamed;
            you.Avatar = looks;
            // Developer mode takes no part in the comparison above, so changing it alone sends no
            // push.
            you.DeveloperMode = call.Get(developer) ?? you.DeveloperMode;
            Passcodes.Set(you, call.Get(passcode));
            return ParentCall.Table(
                ["Nickname", "Avatar", "Passcode", "Developer mode"],
                [you.Name, Wire.Text(you.Avatar), Passcodes.Describe(you), you.DeveloperMode ? "on" : "off"]);
        });
    }
}
