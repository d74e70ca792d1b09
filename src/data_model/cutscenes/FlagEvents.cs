/*
 * Describes the two script events that deal with flags: one carries a value to give a flag, the
 * other carries a value to expect and a script name for each outcome. Both keep three typed values
 * side by side, and the kind stored with them tells which one counts. They only hold data and
 * print it, handing their values to the base class's ValueOf to choose the one to show.
 */
namespace Nuva.Configs;

/// <summary>Sets a flag. Its kind travels, and is described, as a plain number.</summary>
public sealed class CutsceneFlag() : Cutscene(CutsceneType.Flag)
{
    public CutsceneFlag(string flagID, bool persistent) : this() => (FlagID, FlagIsPersistent) = (flagID, persistent);

    /// <summary>
    /// Leaves ValueType at its zero value, BooleanValue, so the boolean given here is the one that
    /// counts.
    /// </summary>
    public CutsceneFlag(string flagID, bool flagValue, bool persistent) : this(flagID, persistent) => BooleanValue = flagValue;

    [Wire("flagValueType")] public FlagKind ValueType { get; init; }
    [Wire("flagValueBoolean")] public bool BooleanValue { get; init; }
    [Wire("flagValueInteger")] public int IntegerValue { get; init; }
    [Wire("flagValueString")] public string? StringValue { get; init; }
    [Wire("flagID")] public string FlagID { get; init; } = "";
    [Wire("flagPersistent")] public bool FlagIsPersistent { get; init; }

    public override string ToString() => Describe($"FlagType: {(int)ValueType}, FlagID: {FlagID}, Persistent: {FlagIsPersistent}")
        + $", FlagValue: {ValueOf(ValueType, BooleanValue, IntegerValue, StringValue)}";
}

/// <summary>Goes to one of two scripts, as a flag has the expected value or not.</summary>
public sealed class CutsceneFlagCheck() : Cutscene(CutsceneType.FlagCheck)
{
    /// <summary>
    /// Sets no expected value, so the kind stays BooleanValue and the flag is compared with false
    /// unless an initializer says otherwise.
    /// </summary>
    public CutsceneFlagCheck(string checkFlagID, string? successFile = null, string? failFile = null) : this() =>
        (FlagID, FlagCheckSuccessLoadCutsceneFilename, FlagCheckFailLoadCutsceneFilename) = (checkFlagID, successFile, failFile);

    public CutsceneFlagCheck(string checkFlagID, bool checkFlagCondition, string successFile, string failFile)
        : this(checkFlagID, successFile, failFile) => FlagCheckValueBoolean = checkFlagCondition;

    [Wire("checkFlagID")] public string FlagID { get; init; } = "";
    [Wire("checkFlagValueType")] public FlagKind FlagCheckValueType { get; init; }
    [Wire("checkFlagBoolean")] public bool FlagCheckValueBoolean { get; init; }
    [Wire("checkFlagInteger")] public int FlagCheckValueInteger { get; init; }
    [Wire("checkFlagString")] public string? FlagCheckValueString { get; init; }
    /// <summary>
    /// Either name may also be Cutscene.Skip or Cutscene.End. Screenplay.If passes Skip as the fail
    /// name, so a flag that is not true goes on with the next event.
    /// </summary>
    [Wire("loadCutsceneFileCheckSuccess")] public string? FlagCheckSuccessLoadCutsceneFilename { get; init; }
    [Wire("loadCutsceneFileCheckFail")] public string? FlagCheckFailLoadCutsceneFilename { get; init; }

    /// <summary>
    /// With kind 1 and integer 7 this prints "FlagCheckType: 1" and "FlagCheckValue: 7". A kind
    /// outside the enumeration prints ValueOf's error text instead of throwing.
    /// </summary>
    public override string ToString() => Describe($"FlagCheckType: {(int)FlagCheckValueType}, FlagID: {FlagID}")
        + $", FlagCheckValue: {ValueOf(FlagCheckValueType, FlagCheckValueBoolean, FlagCheckValueInteger, FlagCheckValueString)}"
        + Below + $"> LoadCutscene[Check Successful]: {FlagCheckSuccessLoadCutsceneFilename}"
        + Below + $"> LoadCutscene[Check Failed]: {FlagCheckFailLoadCutsceneFilename}";
}
