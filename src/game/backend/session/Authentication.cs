namespace Nuva.Management;

/// <summary>
/// Who is signed in and who is playing. Workers change these records in place, so every screen sees a change at once.
/// </summary>
public static class Authentication
{
    const string TokenKey = "auth_token";
    const string CodeKey = "auth_code";
    const string ChildIdKey = "logged_in_child_id";

    public static event Action? LogInAction;

    /// <summary>Raised right after <see cref="LogInAction"/>.</summary>
    public static event Action? StartSessionAction;

    /// <summary>Raised before an account switch or a logout, while the child and the token are still there.</summary>
    public static event Action? RemoveChildAction;

    public static event Action? LogOutAction;

    /// <summary>Raised when <see cref="TakeNames"/> has changed a name or a nickname that the game holds.</summary>
    public static event Action? NamesChangedAction;

    /// <summary>Raised when <see cref="TakeNames"/> has changed a parent's avatar, once the names are taken too.</summary>
    public static event Action? AvatarChangedAction;

    public static LoggedInParent? LoggedInParent { get; private set; }
    public static Group? Family { get; private set; }
    public static Child? LoggedInChild { get; private set; }

    /// <summary><see cref="LoggedInChild"/>, for code that can only run while a child is playing.</summary>
    public static Child PlayingChild => LoggedInChild ?? throw new InvalidOperationException("No child is logged in.");

    public static bool HasToken => Token.Length > 0;
    public static string Token => Device.Credentials.Read(TokenKey) ?? "";

    /// <summary>The last code that signed in. It survives logging out.</summary>
    public static string Code => Device.Credentials.Read(CodeKey) ?? "";

    public static bool HasChildId => Device.Preferences.Has(ChildIdKey);
    public static int LoggedInChildId => Device.Preferences.GetInt(ChildIdKey);
    public static bool IsDeveloper => LoggedInParent is { EnableDeveloperMode: true };
    public static string LoggedInParentNickname => LoggedInParent?.NicknameInGroup(Family) ?? "";
    public static List<Child> GetAllChildren => [.. Members.OfType<Child>().OrderBy(child => child.RemoteId)];
    public static List<Parent> GetAllParents => [.. Members.OfType<Parent>()];

    static IEnumerable<BaseUser> Members => Family?.Profiles.Select(profile => profile.User) ?? [];

    public static Parent? GetParentFromId(int id) => GetAllParents.Find(parent => parent.RemoteId == id);

    public static void SetParentObject(LoggedInParent loggedInParent)
    {
        LoggedInParent = loggedInParent;
        // Debug mode belongs to developer mode: once the parent is read without it, no menu is left to switch it off with.
        if (!IsDeveloper)
            GameManager.Instance?.debugModeActive = false;
    }

    public static void SetFamily(Group newFamily) => Family = newFamily;

    /// <summary>
    /// Takes the names, nicknames and parents' avatars of the family read anew into the records that the game already
    /// holds, so that what a parent changes about themselves or a child shows without a new login. Everything else in them,
    /// and who belongs to the family, stays as it is.
    /// </summary>
    public static void TakeNames(Group fresh)
    {
        if (Family is not { } family || fresh.RemoteId != family.RemoteId)
            return;
        var (renamed, restyled) = (false, false);
        foreach (var profile in family.Profiles)
        {
            var id = profile.User.RemoteId;
            if (fresh.Profiles.Find(each => each.Role == profile.Role && each.User.RemoteId == id) is not { } now)
                continue;
            renamed |= profile.Nickname != now.Nickname;
            profile.Nickname = now.Nickname;
            foreach (var record in new BaseUser?[] { profile.User, LoggedInParent, LoggedInChild })
            {
                if (record is null || record.RemoteId != id)
                    continue;
                renamed |= record.FirstName != now.User.FirstName;
                record.FirstName = now.User.FirstName;
                if (record is Parent parent && now.User is Parent { AvatarText: var avatar })
                {
                    restyled |= parent.AvatarText != avatar;
                    parent.AvatarText = avatar;
                }
            }
        }
        if (renamed)
            Log.GuardEach(NamesChangedAction);
        if (restyled)
            Log.GuardEach(AvatarChangedAction);
    }

    public static void SetAuthCode(string code) => Device.Credentials.Write(CodeKey, code);

    public static void SetAuthenticationToken(string token) => Device.Credentials.Write(TokenKey, token);

    public static void SetLoggedInChild(Child child, bool deprecateLegacyAnalytics = false)
    {
        Device.Preferences.Set(ChildIdKey, child.RemoteId);
        LoggedInChild = child;
        Device.Preferences.Save();
        Log.GuardEach(LogInAction);
        Log.GuardEach(StartSessionAction);
        if (LoggedInParent is { } parent)
            AnalyticStore.UserLoggedIn(parent, child, deprecateLegacyAnalytics);
    }

    /// <summary>For switching accounts: the parent, the family and the token stay.</summary>
    public static void RemoveLoggedInChild()
    {
        Log.GuardEach(RemoveChildAction);
        LoggedInChild = null;
        Device.Preferences.Delete(ChildIdKey);
        Device.Preferences.Save();
    }

    /// <summary>Logs out. Every preference goes too, whoever stored it; only the login code stays.</summary>
    public static void FlushValues()
    {
        Log.GuardEach(RemoveChildAction);
        (LoggedInParent, LoggedInChild, Family) = (null, null, null);
        Device.Credentials.Delete(TokenKey);
        Device.Preferences.DeleteAll();
        Device.Preferences.Save();
        Log.GuardEach(LogOutAction);
        AnalyticStore.UserLoggedOut();
    }
}
