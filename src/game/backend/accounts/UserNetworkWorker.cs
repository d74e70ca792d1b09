namespace Nuva;

public static class UserNetworkWorker
{
    /// <summary>Loads the owner of the token.</summary>
    public static IEnumerator<Wait> LoadParent(Action<LoggedInParent>? successCallback, Action<string>? errorCallback) =>
        Backend.Get("api/users/me/", null, successCallback, errorCallback);

    /// <summary>Finds the first family in which this user is a parent.</summary>
    public static IEnumerator<Wait> LoadFamilyGroup(
        LoggedInParent loggedInParent, Action<Group> successCallback, Action<string> errorCallback) =>
        Backend.GetList<Group>("api/families/", null, groups =>
        {
            bool IsThisParent(UserProfile profile) => profile.User is Parent parent && parent.RemoteId == loggedInParent.RemoteId;

            if (groups.Find(group => group.Profiles.Exists(IsThisParent)) is { } family)
                successCallback(family);
            else
                errorCallback("Unable to find family group for parent.");
        }, errorCallback);
}
