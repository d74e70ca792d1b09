namespace Nuva;

/// <summary>
/// Named flags of the logged-in child, held for the run or stored on the device. A flag that was never set equals nothing,
/// not even false. Only flags set for the run reach listeners, and they win over stored ones.
/// </summary>
public static class FlagManager
{
    public enum FlagType { BooleanValue, IntegerValue, StringValue }

    const string PERSISTENT_PREFIX = "nuva.flagsystem.persistentflag:";

    static readonly Dictionary<string, bool> booleanFlags = [];
    static readonly Dictionary<string, int> integerFlags = [];
    static readonly Dictionary<string, string> stringFlags = [];
    static readonly List<FlagListenerBehaviour> flagListeners = [];

    static string UserIdString => $":USER_ID:{Authentication.LoggedInChildId}";

    public static string CreateFlagKey(string flagID) => flagID + UserIdString;

    public static void AddFlag(string flagID, bool value, bool persistent = false)
    {
        if (persistent)
            AddPersistentFlag(flagID, key => Device.Preferences.Set(key, value.ToInt()));
        else
            AddSessionFlag(booleanFlags, flagID, value, FlagType.BooleanValue);
    }

    public static void AddFlag(string flagID, int value, bool persistent = false)
    {
        if (persistent)
            AddPersistentFlag(flagID, key => Device.Preferences.Set(key, value));
        else
            AddSessionFlag(integerFlags, flagID, value, FlagType.IntegerValue);
    }

    public static void AddFlag(string flagID, string value, bool persistent = false)
    {
        if (persistent)
            AddPersistentFlag(flagID, key => Device.Preferences.Set(key, value));
        else
            AddSessionFlag(stringFlags, flagID, value, FlagType.StringValue);
    }

    public static bool CheckFlag(string flagID, bool value) =>
        Check(booleanFlags, flagID, value, static key => Device.Preferences.GetInt(key) == 1);

    public static bool CheckFlag(string flagID, int value) =>
        Check(integerFlags, flagID, value, static key => Device.Preferences.GetInt(key));

    public static bool CheckFlag(string flagID, string value) =>
        Check(stringFlags, flagID, value, static key => Device.Preferences.GetString(key));

    /// <summary>Forgets the flag of every kind, stored or not. No listener hears of it.</summary>
    public static void RemoveFlag(string flagID)
    {
        var key = CreateFlagKey(flagID);
        RemovePersistentFlag(key);
        booleanFlags.Remove(key);
        stringFlags.Remove(key);
        integerFlags.Remove(key);
    }

    public static void AddFlagListener(FlagListenerBehaviour listener) => flagListeners.Add(listener);

    public static void RemoveFlagListener(FlagListenerBehaviour listener) => flagListeners.Remove(listener);

    /// <summary>The living listeners of a flag, lowest priority first.</summary>
    public static List<FlagListenerBehaviour> FindFlagListeners(string flagID)
    {
        flagListeners.RemoveAll(listener => !listener.Exists());
        var found = flagListeners.FindAll(listener => listener.FlagID == flagID);
        found.Sort(FlagSort);
        return found;
    }

    static int FlagSort(FlagListenerBehaviour left, FlagListenerBehaviour right) =>
        NuvaUtils.CompareLeastToGreatest(left.FlagEventPriority, right.FlagEventPriority);

    static void AddSessionFlag<T>(Dictionary<string, T> flags, string flagID, T value, FlagType kind)
    {
        flags[CreateFlagKey(flagID)] = value;
        CheckFlagListenersAndPerformListenerActions(flagID, kind);
    }

    static void CheckFlagListenersAndPerformListenerActions(string flagID, FlagType kind)
    {
        // Each is tested as its turn comes, since one listener may change the flag for the next.
        foreach (var listener in Enumerable.Reverse(FindFlagListeners(flagID)))
            if (listener.FlagValueType == kind && HasReached(listener))
                listener.PerformFlagEvent();
    }

    static bool HasReached(FlagListenerBehaviour listener) => listener.FlagValueType switch
    {
        FlagType.BooleanValue => CheckFlag(listener.FlagID, listener.FlagCheckBoolean),
        FlagType.IntegerValue => CheckFlag(listener.FlagID, listener.FlagCheckInteger),
        _ => CheckFlag(listener.FlagID, listener.FlagCheckString),
    };

    static bool Check<T>(Dictionary<string, T> flags, string flagID, T value, Func<string, T> readStored) where T : IEquatable<T> =>
        CreateFlagKey(flagID) is var key && flags.TryGetValue(key, out var held)
            ? held.Equals(value)
            : CheckPersistentFlag(PERSISTENT_PREFIX + key, value, readStored);

    static bool CheckPersistentFlag<T>(string storedKey, T value, Func<string, T> readStored) where T : IEquatable<T> =>
        Device.Preferences.Has(storedKey) && readStored(storedKey).Equals(value);

    static void AddPersistentFlag(string flagID, Action<string> store)
    {
        store(PERSISTENT_PREFIX + CreateFlagKey(flagID));
        Device.Preferences.Save();
    }

    static void RemovePersistentFlag(string key)
    {
        if (!Device.Preferences.Has(PERSISTENT_PREFIX + key))
            return;
        Device.Preferences.Delete(PERSISTENT_PREFIX + key);
        Device.Preferences.Save();
    }
}
