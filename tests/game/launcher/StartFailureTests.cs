/*
 * Starts the real game as a child process under one fault at a time, and checks how it ends and
 * what it prints; two smaller tests read settings files inside the test process. Each row of
 * Faults names a fault, SetUp turns that name into a state of the home folder and a way to start
 * the game, and AssertTold judges the result. The names in Faults must match the cases in SetUp
 * letter for letter, because an unmatched name falls through to an ordinary start. Whatever must
 * outlast SetUp goes into held, which Dispose releases before it deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Nuva.Engine.Devices;
using Nuva.Launcher;
using Nuva.Tools;

namespace Nuva.Game.Tests;

/// <summary>
/// The real program started with each thing that keeps it from starting, as a family meets it: each says in their words
/// what is wrong and what to do, and then what the system said.
/// </summary>
public sealed class StartFailureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each row of a theory, so no two faults share
    /// this folder or what is in held.
    /// </summary>
    readonly string home = Directory.CreateTempSubdirectory("nuva-failing-").FullName;
    /// <summary>
    /// Keeps a fault in force while the game runs: a listener, a mount, a claim or an open
    /// connection would otherwise end with SetUp.
    /// </summary>
    readonly List<IDisposable> held = [];

    public void Dispose()
    {
        // This must come before the deletion: a folder that is still a mount point cannot be
        // removed, and one mounted read-only cannot be emptied.
        held.ForEach(each => each.Dispose());
        Directory.Delete(home, recursive: true);
    }

    string Settings => Path.Combine(home, "settings.json");
    string Server => Path.Combine(home, "server");
    /// <summary>
    /// SQLite names its side files by adding to this path, so the journal is this plus "-wal" and
    /// the shared memory file this plus "-shm".
    /// </summary>
    string Database => Path.Combine(Server, "household.db");

    // Each fault, the start of what the family is told ({home} and {port} stand for this test's), and a piece of the detail.
    public static TheoryData<string, string, string> Faults => new()
    {
        { "port taken", "Another program on this computer is already using port {port}, the one that Nuva's household server is set to use. Close that program and open Nuva again, or give Nuva another port: change \"port\" under \"server\" in {home}/settings.json", "cannot listen on port {port}" },
        { "settings not JSON", "Nuva's settings file, {home}/settings.json, is damaged", "LineNumber" },
        { "a server setting of the wrong kind", "One of the settings under \"server\" in {home}/settings.json has a value of the wrong kind", "'eighty' at 'server:Port'" },
        { "a server setting it cannot start with", "Nuva's household server cannot start with the settings it is given. Change the ones under \"server\" in {home}/settings.json", "\"nowhere\": that is not an IP address" },
        { "a game setting out of range", "One of Nuva's settings, PLAZA_PORT, is not one that Nuva can use. Change it in {home}/settings.json", "from 1 to 65535" },
        { "a data folder that is a file", "Nuva needs a folder at {home}/nuva to keep what it saves, but {home}/nuva is a file, not a folder", "already exists" },
        { "a data folder inside a file", "Nuva needs a folder at {home}/file/nuva to keep what it saves, but {home}/file is a file, not a folder", "" },
        { "a server folder that is a file", "Nuva needs a folder at {home}/server to keep what it saves, but {home}/server is a file, not a folder", "already exists" },
        { "a data folder on a drive that is gone", "Nuva keeps everything it saves in {home}/stick/nuva, but that place cannot be reached: the drive it is on may be unplugged", "Could not find a part of the path" },
        { "a data folder that it may not write in", "Nuva keeps everything it saves in {home}, but this computer does not let it write there", "is denied" },
        { "a settings file that it may not read", "Nuva is not let read its settings file, {home}/settings.json: it belongs to another account", "is denied" },
        { "a server folder of another account", "Nuva may not change {home}/server, which it keeps for your family's game, because it belongs to another account on this computer", "is denied" },
        { "a database of another account", "Nuva may not change {home}/server/household.db, which it keeps for your family's game, because it belongs to another account on this computer", "attempt to write a readonly database" },
        { "a game's lock of another account", "Nuva may not change {home}/game.lock, which it keeps for your family's game, because it belongs to another account on this computer", "is denied" },
        { "a saved sign-in of another account", "Nuva may not change {home}/credentials.json, which it keeps for your family's game, because it belongs to another account on this computer", "is denied" },
        { "a server folder on a disk that may only be read", "Nuva cannot save your family's game in {home}/server: that folder, or the disk it is on, lets nobody write in it.", "Read-only file system" },
        { "a read-only database", "Nuva can read your family's saved game, but may not change {home}/server/household.db, which is set to be read-only", "attempt to write a readonly database" },
        { "a crash's journal of another account", "Nuva may not change {home}/server/household.db-wal, which it keeps for your family's game, because it belongs to another account on this computer", "attempt to write a readonly database" },
        { "a crash's read-only shared memory file", "Nuva can read your family's saved game, but may not change {home}/server/household.db-shm, which is set to be read-only", "attempt to write a readonly database" },
        { "a full disk", "The disk that holds {home}", "" },
        { "a damaged database", "Your family's saved game, {home}/server/household.db, is damaged, and Nuva has left it as it is. To go back to a backup from beside it (a file named household.….backup), move household.db", "not a database" },
        { "a database from a newer Nuva", "Your family's saved game, {home}/server/household.db, was last played with a newer Nuva", "written by a newer Nuva" },
        { "a database that another program holds", "Another program has hold of your family's saved game, in {home}/server/household.db", "held by another program" },
        { "another Nuva that does not answer", "Nuva is already running, but it does not answer. Close it", "holds {home} did not answer" },
        { "no OpenGL 3.3", "This computer's graphics cannot draw Nuva, which needs OpenGL 3.3 or later.", "does not offer OpenGL 3.3" },
        { "no GL library", "This computer lacks the graphics libraries that Nuva needs to open its window (libX11 and libGL).", "(libX11 and libGL) are needed" },
    };

    /// <summary>
    /// Runs once for each row of Faults. The port is 0 except for "port taken", the one fault whose
    /// words use {port}.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_way_that_the_start_fails_is_told_in_a_familys_words_and_then_the_systems(
        string fault, string words, string detail)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The faults are set up as a Linux machine has them.");
        var (folder, environment, port, within) = SetUp(fault);
        // A non-null within is a command line that the game is started under, such as one that
        // first changes the account or hides a library.
        using var nuva = new NuvaProcess(folder, [], VirtualScreen.Display, environment: environment, within: within);

        // The rows are static and cannot know this test's folder or port, so the places are filled
        // in here, after SetUp has chosen the port.
        string Filled(string text) => text.Replace("{home}", home).Replace("{port}", $"{port}");
        AssertTold(nuva, Filled(words), Filled(detail));
    }

    /// <summary>
    /// It ends with 1, having said what is wrong and what to do in the family's words, and then what the system said: no
    /// stack trace, nothing else.
    /// </summary>
    internal static void AssertTold(NuvaProcess nuva, string words, string detail)
    {
        // Waiting first means that the output is complete when it is read below.
        Assert.Equal(1, nuva.WaitForExit());
        // The sound library prints lines of its own, which are dropped before the shape is
        // checked. What remains must split into exactly three: "words", an empty line and
        // "Details: ...". A stack trace would add lines and fail the pattern. Where a row gives an
        // empty detail, Contains("") holds for anything, so it is the length check that still
        // demands some text after "Details: ".
        var told = nuva.Output.Split('\n').Where(line => !line.StartsWith("ALSA lib")).ToArray();
        Assert.True(told is [var said, "", var details] && said.Contains(words) && details.StartsWith("Details: ")
            && details.Length > "Details: ".Length && details.Contains(detail), nuva.Output);
    }

    /// <summary>
    /// The mark is given as raw bytes, so that a doubled one, which no encoder would write by
    /// itself, can be tried as well.
    /// </summary>
    [Theory]
    [InlineData("a byte-order mark", new byte[] { 0xEF, 0xBB, 0xBF })]
    [InlineData("two byte-order marks", new byte[] { 0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF })]
    [InlineData("UTF-16", new byte[] { 0xFF, 0xFE })]
    public void Settings_that_an_editor_saved_with_a_byte_order_mark_are_read(string way, byte[] mark)
    {
        var json = """{ "PLAZA_PORT": 4000, "server": { "portalPort": 0 } }""";
        // Encoding.Unicode is little-endian, which agrees with the mark FF FE. GetBytes adds no
        // mark of its own, so the file begins with just the bytes of the row.
        var encoding = way == "UTF-16" ? Encoding.Unicode : Encoding.UTF8;
        File.WriteAllBytes(Settings, [.. mark, .. encoding.GetBytes(json)]);

        var settings = new DataFolder(home).Settings;

        // Values come back as text whatever their kind in JSON, and a nested one is found by
        // joining the names with a colon: 0 under "server" is "0" at "server:portalPort".
        Assert.Equal(("4000", "0"), (settings["PLAZA_PORT"], settings["server:portalPort"]));
    }

    /// <summary>
    /// One file has no bytes at all; the other has only a byte-order mark and a line end, which is
    /// just as empty once the mark is passed over.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'\r', (byte)'\n' })]
    public void An_empty_settings_file_sets_nothing(byte[] file)
    {
        File.WriteAllBytes(Settings, file);

        // Reading must give null for the missing setting and must not throw, although an empty
        // text is not valid JSON.
        Assert.Null(new DataFolder(home).Settings["PLAZA_PORT"]);
    }

    (string Folder, Dictionary<string, string>? Environment, int Port, string[]? Within) SetUp(string fault)
    {
        // Cases that only change files in home leave by break and share the return at the end.
        // Those that need another folder, environment, port or command to start under return for
        // themselves.
        switch (fault)
        {
            case "port taken":
                // Port 0 lets the system pick a free port, and the real number can be read only
                // after Start. The listener stays open in held, so the game finds that port taken.
                var taken = new TcpListener(IPAddress.Loopback, 0);
                taken.Start();
                held.Add(taken);
                var port = ((IPEndPoint)taken.LocalEndpoint).Port;
                // With two dollar signs, single braces are plain JSON and only the doubled ones
                // around port are filled in.
                File.WriteAllText(Settings, $$"""{ "server": { "port": {{port}}, "portalPort": 0 } }""");
                return (home, null, port, null);
            case "settings not JSON":
                File.WriteAllText(Settings, "{ broken");
                break;
            case "a server setting of the wrong kind":
                File.WriteAllText(Settings, """{ "server": { "port": "eighty" } }""");
                break;
            case "a server setting it cannot start with":
                File.WriteAllText(Settings, """{ "server": { "listen": "nowhere" } }""");
                break;
            case "a game setting out of range":
                // 70000 is a well-formed number but above 65535, so it is the check of the range
                // that has to refuse it, not the reading of the JSON.
                File.WriteAllText(Settings, """{ "PLAZA_PORT": 70000 }""");
                break;
            case "a data folder that is a file":
                File.WriteAllText(Path.Combine(home, "nuva"), "");
                // The game is told to use the file itself as its data folder, so it cannot make a
                // folder of that name.
                return (Path.Combine(home, "nuva"), null, 0, null);
            case "a data folder inside a file":
                // Permissions do not stop an administrator, but nobody can make a folder inside a file.
                File.WriteAllText(Path.Combine(home, "file"), "");
                return (Path.Combine(home, "file", "nuva"), null, 0, null);
            case "a server folder that is a file":
                File.WriteAllText(Server, "");
                break;
            case "a data folder on a drive that is gone":
                // As a shortcut to a memory stick that has been taken out.
                File.CreateSymbolicLink(Path.Combine(home, "stick"), Path.Combine(home, "the stick, taken out"));
                // The link is there but its target was never made, so nothing can be created
                // beneath it.
                return (Path.Combine(home, "stick", "nuva"), null, 0, null);
            case "a data folder that it may not write in":
                // Only the top folder goes back to the administrator, so the game's account cannot
                // make anything in it.
                return (home, null, 0, AsAnotherAccount(except: [home]));
            case "a settings file that it may not read":
                File.WriteAllText(Settings, "{}");
                // Only the owner may read or write. Once AsAnotherAccount leaves the file with the
                // administrator, the game cannot even open it.
                File.SetUnixFileMode(Settings, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                return (home, null, 0, AsAnotherAccount(except: [Settings]));
            case "a server folder of another account":
                // The family is made first, by the test's own account; the change of owner that
                // follows then covers the new files too. In the other order they would all stay
                // the administrator's.
                MakeFamily();
                return (home, null, 0, AsAnotherAccount(except: [Server]));
            case "a database of another account":
                MakeFamily();
                return (home, null, 0, AsAnotherAccount(except: [Database]));
            case "a game's lock of another account":
            case "a saved sign-in of another account":
                // Left by a start with the administrator's rights, which only the administrator may read.
                var left = Path.Combine(home, fault.Contains("lock") ? "game.lock" : "credentials.json");
                File.WriteAllText(left, "{}");
                File.SetUnixFileMode(left, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                return (home, null, 0, AsAnotherAccount(except: [left]));
            case "a server folder on a disk that may only be read":
                MakeFamily();
                // Binding the folder onto itself makes it a mount of its own, so that the remount
                // below turns only this folder read-only and not the disk it lies on. The family
                // has to exist before that, because nothing can be written here afterwards.
                Assert.SkipUnless(Mount("--bind", Server, Server), "Only an administrator can mount a disk.");
                // Held before the remount is checked, so that the mount is undone even if that
                // check fails.
                held.Add(new Unmount(Server));
                Assert.True(Mount("-o", "remount,bind,ro", Server));
                break;
            case "a read-only database":
                MakeFamily();
                // An administrator may write whatever the mode says, so the game runs as another
                // account. That account is given the file as well, which leaves the mode as the
                // only obstacle.
                File.SetUnixFileMode(Database, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                return (home, null, 0, AsAnotherAccount(except: []));
            case "a crash's journal of another account":
                MakeFamily();
                // The crash has to come before the change of owner: chown fails on a file that is
                // not there, and the journal exists only once a game has been cut off.
                Crash();
                return (home, null, 0, AsAnotherAccount(except: [Database + "-wal"]));
            case "a crash's read-only shared memory file":
                MakeFamily();
                Crash();
                File.SetUnixFileMode(Database + "-shm", UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                return (home, null, 0, AsAnotherAccount(except: []));
            case "a full disk":
                FillDisk();
                break;
            case "a damaged database":
                Directory.CreateDirectory(Server);
                // A SQLite file starts with a fixed header, which this text lacks, so the file is
                // refused as not being a database at all.
                File.WriteAllText(Database, "These are a child's notes, and not a database at all.");
                break;
            case "a database from a newer Nuva":
                MakeFamily();
                // Adds to the list of applied migrations one that this program does not have, as a
                // newer version would have left it. The connection is closed at the end of the
                // block, so the game meets the row and not a lock.
                using (var later = Open())
                    Run(later, "INSERT INTO __EFMigrationsHistory VALUES ('99991231235959_Later', '99.0.0')");
                break;
            case "a database that another program holds":
                MakeFamily();
                // As a program that browses databases may hold one: it has written, and not let go.
                var holder = Open();
                held.Add(holder);
                // With a write-ahead log, BEGIN EXCLUSIVE alone still lets others read. The
                // exclusive locking mode shuts them out too, and it must be set before the
                // transaction takes its locks.
                Run(holder, "PRAGMA locking_mode = EXCLUSIVE");
                Run(holder, "BEGIN EXCLUSIVE");
                Run(holder, "CREATE TABLE looked_at (anything)");
                break;
            case "another Nuva that does not answer":
                // A game that holds the folder, stuck before it listens for a second start.
                held.Add(RunningGame.TryClaim(home)!);
                break;
            case "no OpenGL 3.3":
                // Makes Mesa report version 2.1, below the 3.3 that the game needs, whatever the
                // machine can really draw.
                return (home, new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" }, 0, null);
            case "no GL library":
                return (home, null, 0, WithoutGl());
        }
        return (home, null, 0, null);
    }

    /// <summary>
    /// Serves as both user and group, in chown and in setpriv alike. The two must agree, or the
    /// files would belong to a different account from the one the game runs as.
    /// </summary>
    const int Nobody = 65534;

    /// <summary>
    /// The game played by an account that is not the administrator's, to which the data folder belongs but for what is
    /// named, which stays the administrator's, as after one start with administrator's rights.
    /// </summary>
    string[] AsAnotherAccount(string[] except)
    {
        Assert.SkipUnless(Environment.UserName == "root", "Only an administrator can give files to another account.");
        // Everything is handed over first and the exceptions are taken back after, since the
        // recursion would undo them in the other order. Taking back is not recursive: for the
        // server folder, only the folder itself becomes the administrator's, not the database in
        // it.
        Assert.Equal(0, RunTool("chown", "-R", $"{Nobody}:{Nobody}", home));
        foreach (var path in except)
            Assert.Equal(0, RunTool("chown", "0:0", path));
        // The administrator's extra groups are dropped, so that they cannot open what the account
        // may not. HOME is replaced too, because the environment would otherwise still name the
        // administrator's own.
        return ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "env", $"HOME={home}"];
    }

    /// <summary>A game that was ended with no chance to close its database, which leaves the journal beside it.</summary>
    void Crash()
    {
        // Leaving the block without Stop ends the game abruptly. Callers make the family first, so
        // this start finds the database there.
        using (var game = new NuvaProcess(home, [], VirtualScreen.Display))
            game.WaitForLine("Nuva is ready");
        // SQLite removes both files when the last connection closes properly, so finding them
        // shows that the crash was a real one.
        Assert.True(File.Exists(Database + "-wal") && File.Exists(Database + "-shm"));
    }

    /// <summary>
    /// A machine without the system's GL library. The loader is not told where to look alone: it would still find the library
    /// in the places it knows. So in a view of the files of its own, the library is an empty file.
    /// </summary>
    static string[] WithoutGl()
    {
        // Tries the same step on a command that does nothing, so that a lack of rights skips the
        // test instead of failing it.
        Assert.SkipUnless(RunTool("unshare", "--mount", "true") == 0, "Only an administrator can hide a library.");
        // The private view keeps the mounts from reaching the rest of the machine, and they vanish
        // with the process, so nothing has to be undone. ldconfig lists each known copy of the
        // library with its path as the last field, and /dev/null is laid over each. A failed mount
        // exits with 9, which the test's demand for 1 turns into a failure. "without-gl" fills $0,
        // so "$@" is exactly the game's command, and exec puts it in the shell's place.
        return ["unshare", "--mount", "--propagation", "private", "sh", "-c",
            "for gl in $(ldconfig -p | awk '/libGL\\.so\\.1 /{print $NF}'); do mount --bind /dev/null \"$gl\" || exit 9; done; exec \"$@\"",
            "without-gl"];
    }

    /// <summary>
    /// Arguments are passed on as they are, with no shell to split or expand them. A program that
    /// is not installed throws here, whereas Mount turns that into false.
    /// </summary>
    static int RunTool(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        tool.WaitForExit();
        return tool.ExitCode;
    }

    /// <summary>
    /// Lets the program itself create the server folder and database, by running its "parent code"
    /// command to the end. Nothing has the database open afterwards, so callers can change or lock
    /// it.
    /// </summary>
    void MakeFamily()
    {
        using var parent = new NuvaProcess(home, ["parent", "code"]);
        Assert.Equal(0, parent.WaitForExit());
        Assert.True(File.Exists(Database));
    }

    SqliteConnection Open()
    {
        // Without pooling, disposing the connection really closes the file. A pooled one would
        // stay open and could hold the database when the game starts.
        var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        return connection;
    }

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    // A small disk of its own, filled to the last byte before the game starts.
    void FillDisk()
    {
        // The new disk covers home and hides what was there, so this has to come before anything
        // else is put in the folder.
        Assert.SkipUnless(Mount("-t", "tmpfs", "-o", "size=256k", "tmpfs", home), "Only an administrator can make a small disk.");
        held.Add(new Unmount(home));
        // 256k has room for at most 64 blocks of 4096 bytes. The loop has no other way out than
        // the IOException of a write that no longer fits.
        try
        {
            using var filler = File.Create(Path.Combine(home, "photos from the holiday"));
            var block = new byte[4096];
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>
    /// Gives false both when mount refuses and when there is no such program, so that callers can
    /// skip in either case.
    /// </summary>
    static bool Mount(params string[] arguments)
    {
        try
        {
            using var mount = Process.Start(new ProcessStartInfo("mount", arguments) { RedirectStandardError = true })!;
            mount.WaitForExit();
            return mount.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    sealed class Unmount(string folder) : IDisposable
    {
        /// <summary>
        /// Waits for umount to end, because Dispose goes on to delete the folder.
        /// </summary>
        public void Dispose() => Process.Start("umount", [folder]).WaitForExit();
    }
}
