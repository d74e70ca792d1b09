using Nuva.Engine.Windowing;
using Nuva.Server;

namespace Nuva.Launcher;

/// <summary>
/// Every way that the game's start is known to fail, told in words for the family at the screen: what is wrong and what to
/// do about it, and then, for whoever helps them, what the system itself said. All of those words are here.
/// </summary>
public static class StartFailure
{
    public const string Title = "Nuva cannot start";

    /// <summary>What the person who started the game is told, on the console and in the message window.</summary>
    public static string Explain(Exception failure, DataFolder folder) => failure switch
    {
        LaunchException { Setting: { } key } wrong => With(
            $"One of Nuva's settings, {key}, is not one that Nuva can use. Change it in {SettingsFile(folder)}, or take it " +
            "out to use Nuva's usual one.", wrong),
        LaunchException launch => launch.Told,
        HouseholdException { Problem: HouseholdProblem.PortTaken, Subject: var port } taken => With(
            $"Another program on this computer is already using port {port}, the one that Nuva's household server is set " +
            "to use. Close that program and open Nuva again, or give Nuva another port: change \"port\" under \"server\" " +
            $"in {SettingsFile(folder)}, or take it out to let Nuva choose a free one.", taken),
        HouseholdException { Problem: HouseholdProblem.Setting } setting => With(
            "Nuva's household server cannot start with the settings it is given. Change the ones under \"server\" in " +
            $"{SettingsFile(folder)}, or take them out to use Nuva's usual ones.", setting),
        HouseholdException { Problem: HouseholdProblem.DatabaseDamaged, Subject: var file } damaged => With(
            $"Your family's saved game, {file}, is damaged, and Nuva has left it as it is. To go back to a backup from " +
            $"beside it (a file named {Path.GetFileNameWithoutExtension(file)}.….backup), move {Path.GetFileName(file)} and " +
            $"any {Path.GetFileName(file)}-wal and {Path.GetFileName(file)}-shm out of that folder, and give the backup its " +
            "name. To begin again with a new family, only move them out.", damaged),
        HouseholdException { Problem: HouseholdProblem.DatabaseNewer, Subject: var file } newer => With(
            $"Your family's saved game, {file}, was last played with a newer Nuva than this one. Play it with that Nuva, or " +
            "put the newer Nuva on this computer too. This one has changed nothing.", newer),
        HouseholdException { Problem: HouseholdProblem.InUse, Subject: var path } held => With(
            $"Another program has hold of your family's saved game, in {path}, and does not let go. Close any other Nuva " +
            "that is open, and any program that has opened its files, then open Nuva again. If none is open, restarting " +
            "the computer frees it.", held),
        HouseholdException { Problem: HouseholdProblem.DiskFull, Subject: var path } full => DiskFull(path!, full).Told,
        HouseholdException { Problem: HouseholdProblem.ReadOnly, Subject: var place } readOnly when Directory.Exists(place) =>
            ReadOnlyFolder(place, readOnly).Told,
        HouseholdException { Problem: HouseholdProblem.ReadOnly, Subject: var file } readOnly => ReadOnlyFile(file!, readOnly).Told,
        HouseholdException { Problem: HouseholdProblem.OtherAccount, Subject: var path } others =>
            OtherAccounts(path!, ServerFolderOf(path!, folder), others).Told,
        NoDisplayException { Lack: DisplayLack.Screen } none => With(
            "Nuva found no screen to open its window on. Start it from the desktop, on the computer's own screen.",
            none),
        NoDisplayException { Lack: DisplayLack.Libraries } none => With(
            "This computer lacks the graphics libraries that Nuva needs to open its window (libX11 and libGL). Install " +
            "them with the system's software manager, then open Nuva again.", none),
        NoDisplayException none => With(
            "This computer's graphics cannot draw Nuva, which needs OpenGL 3.3 or later. Updating the graphics driver, " +
            "through the system's updates or from the maker of the graphics card, usually mends it.", none),
        _ => failure.Message,
    };

    /// <summary>Whether <see cref="Explain"/> has words for it, rather than a stack trace.</summary>
    public static bool IsKnown(Exception failure) => failure is LaunchException or HouseholdException or NoDisplayException;

    /// <summary>What a command typed at a console says of it, for the grown-up who typed it.</summary>
    public static string Told(Exception failure) => failure is LaunchException launch ? launch.Told : failure.Message;

    public static LaunchException SettingsDamaged(string file, Exception cause) => new(
        $"Nuva's settings file, {file}, is damaged: it is not written the way that Nuva reads it. Mend it in a text editor, " +
        "or move it out of that folder to start with Nuva's usual settings. It holds only settings: your family's game is " +
        "not in it.", cause);

    public static LaunchException ServerSettingOfWrongKind(DataFolder folder, Exception cause) => new(
        $"One of the settings under \"server\" in {SettingsFile(folder)} has a value of the wrong kind, such as words where " +
        "a number belongs. Change it, or take it out to use Nuva's usual one.", cause);

    /// <param name="requirement">What the setting must be, as a sentence that names it.</param>
    public static LaunchException Setting(string key, string requirement) => new(requirement) { Setting = key };

    public static LaunchException SettingsUnreadable(string file, Exception cause) => new(
        $"Nuva is not let read its settings file, {file}: it belongs to another account on this computer, or is set so " +
        "that it may not be read. Let your account read it (in the file's properties, or ask whoever looks after this " +
        "computer), or move it out of that folder to start with Nuva's usual settings. Your family's game is not in it.",
        cause);

    public static LaunchException FolderUnwritable(string folder, Exception cause) => new(
        $"Nuva keeps everything it saves in {folder}, but this computer does not let it write there. Let your account " +
        "write in that folder (in the folder's properties, or ask whoever looks after this computer), or, if that folder " +
        "was chosen for Nuva with NUVA_HOME, choose one that you can write in.", cause);

    public static LaunchException DiskFull(string folder, Exception cause) => new(
        $"The disk that holds {folder} is full, so Nuva cannot save anything. Make room on that disk (empty the bin, or " +
        "move large files elsewhere), then open Nuva again. Nothing has been changed.", cause);

    public static LaunchException ReadOnlyFolder(string folder, Exception cause) => new(
        $"Nuva cannot save your family's game in {folder}: that folder, or the disk it is on, lets nobody write in it. Let " +
        "it be written (in the folder's properties, or ask whoever looks after this computer), or, if it is on a disk " +
        "that is locked against writing, unlock that disk; then open Nuva again. Nothing has been changed.", cause,
        Detail(cause));

    public static LaunchException ReadOnlyFile(string file, Exception cause) => new(
        $"Nuva can read your family's saved game, but may not change {file}, which is set to be read-only, as a file " +
        "copied back from a backup can be. Let it be changed (in the file's properties, untick Read-only, or give its " +
        "owner the right to write it), then open Nuva again. Nothing has been changed.", cause, Detail(cause));

    /// <param name="folder">The folder of Nuva's that holds it, to give back whole.</param>
    public static LaunchException OtherAccounts(string path, string folder, Exception cause) => new(
        $"Nuva may not change {path}, which it keeps for your family's game, because it belongs to another account on " +
        "this computer, as happens when Nuva was once started by an administrator. Ask whoever looks after this " +
        $"computer to give it back to your account (on Linux or macOS: sudo chown -R \"$USER\" \"{folder}\"), then " +
        "open Nuva again. Nothing has been changed.", cause, Detail(cause));

    public static LaunchException FileInTheWay(string folder, string file, Exception cause) => new(
        $"Nuva needs a folder at {folder} to keep what it saves, but {file} is a file, not a folder, so Nuva cannot make " +
        "its folder there. Move that file somewhere else, or give it another name, then open Nuva again. If the folder " +
        "was chosen for Nuva with NUVA_HOME, you can choose another instead.", cause);

    public static LaunchException PlaceGone(string folder, Exception cause) => new(
        $"Nuva keeps everything it saves in {folder}, but that place cannot be reached: the drive it is on may be " +
        "unplugged or not connected, or a shortcut on the way leads to nothing. Connect that drive and open Nuva again, " +
        "or, if the folder was chosen for Nuva with NUVA_HOME, choose one that is on this computer.", cause);

    /// <summary>A failure to make or write in the data folder, or in <paramref name="inside"/>, a folder inside it.</summary>
    public static LaunchException CannotWrite(string folder, Exception cause, string? inside = null) =>
        HouseholdServer.IsDiskFull(cause) ? DiskFull(folder, cause)
        : FileOnTheWay(inside ?? folder) is { } file ? FileInTheWay(inside ?? folder, file, cause)
        : cause is DirectoryNotFoundException ? PlaceGone(folder, cause)
        : cause is UnauthorizedAccessException && FileRights.FirstUnwritable(inside ?? folder) is { } stuck
            ? FileRights.IsOwn(stuck) ? ReadOnlyFile(stuck, cause) : OtherAccounts(stuck, folder, cause)
        : FolderUnwritable(folder, cause);

    /// <summary>The file that stands where the folder, or one of the folders above it, belongs.</summary>
    static string? FileOnTheWay(string folder)
    {
        for (var each = Path.GetFullPath(folder); each is not null; each = Path.GetDirectoryName(each))
        {
            // A shortcut to a drive that is gone is no file in the way, though the system finds one by its name.
            if (File.Exists(each) && (new FileInfo(each).LinkTarget is null || File.ResolveLinkTarget(each, true) is { Exists: true }))
                return each;
        }
        return null;
    }

    /// <summary>The server's folder: the one given, or the one that holds the file given.</summary>
    static string ServerFolderOf(string path, DataFolder folder) =>
        path.StartsWith(folder.ServerPath, StringComparison.Ordinal) ? folder.ServerPath : path;

    public static LaunchException RunningButSilent(string folder) => new(
        "Nuva is already running, but it does not answer. Close it (if its window is gone, end it in the system's list of " +
        "running programs), then open Nuva again.",
        detail: $"The program that holds {folder} did not answer when it was asked to come to the front.");

    static string SettingsFile(DataFolder folder) => folder.PathOf(DataFolder.SettingsName);

    static string With(string words, Exception failure) => new LaunchException(words, detail: Detail(failure)).Told;

    /// <summary>Its message, and its cause's where that says more.</summary>
    static string Detail(Exception failure) =>
        failure.InnerException is { Message: var inner } && !failure.Message.Contains(inner, StringComparison.Ordinal)
            ? $"{failure.Message} {inner}"
            : failure.Message;
}
