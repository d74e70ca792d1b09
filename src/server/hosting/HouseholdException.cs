namespace Nuva.Server;

/// <summary>The server cannot start or be reached. The message is written for whoever ran the command.</summary>
public sealed class HouseholdException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What stands in the way, for a program that tells it in words of its own.</summary>
    public HouseholdProblem Problem { get; init; }

    /// <summary>What it is about: the port, or the full path of the file or folder.</summary>
    public string? Subject { get; init; }
}

public enum HouseholdProblem
{
    Other,
    /// <summary>Another program listens on the port that the settings give.</summary>
    PortTaken,
    /// <summary>A setting under "server" that it cannot start with.</summary>
    Setting,
    DatabaseDamaged,
    /// <summary>The database was last written by a newer build.</summary>
    DatabaseNewer,
    /// <summary>Another program holds the database, or the folder, and does not let go.</summary>
    InUse,
    DiskFull,
    /// <summary>A file or folder of its own that is marked so that nobody may change it, or on a disk that is read-only.</summary>
    ReadOnly,
    /// <summary>A file or folder of its own that belongs to another account, which this one may not change.</summary>
    OtherAccount,
}
