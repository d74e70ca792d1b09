namespace Nuva;

public static class UserNetworkWorker
{
    /// <summary>Loads the owner of the token, as it comes.</summary>
    public static IEnumerator<Wait> LoadParent(Action<LoggedInParent>? successCallback, Action<string>? errorCallback) =>
        APIClient.GetAsync("api/users/me/", null, successCallback, errorCallback, Backend.Unanswered(errorCallback));

    /// <summary>Reads the parent's family again for its names. Without a parent, or without an answer, nothing happens.</summary>
    public static IEnumerator<Wait> ReloadFamilyNames()
    {
        if (Authentication.LoggedInParent is { } parent)
            yield return Wait.For(LoadFamilyGroup(parent, Authentication.TakeNames, _ => { }));
    }

    /// <summary>Finds the first family in which this user is a parent.</summary>
    public static IEnumerator<Wait> LoadFamilyGroup(
        LoggedInParent loggedInParent, Action<Group> successCallback, Action<string> errorCallback) =>
        Backend.GetList<Group>("api/families/", null, groups =>
        {
            bool IsThisParent(UserProfile profile) =>
                profile.Role == UserProfile.ProfileRole.Case.Parent && profile.User.RemoteId == loggedInParent.RemoteId;

            if (groups.Find(group => group.Profiles.Exists(IsThisParent)) is { } family)
                successCallback(family);
            else
                errorCallback("Unable to find family group for parent.");
        }, errorCallback);
}
