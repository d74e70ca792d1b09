using System.Diagnostics;
using System.Runtime.InteropServices;

// Hands a console's event to every running program of one name, as Windows does when their console is closed, their user
// logs off or the computer shuts down: on a thread of the system's in each program, at the routine that calls the
// program's handlers. Wine's own console hands on Ctrl+C alone, and ends the rest without a word.
if (args is not [var typed, var name] || !uint.TryParse(typed, out var kind))
{
    Console.Error.WriteLine("Usage: ConsoleCloser EVENT PROGRAM, where EVENT is 2 for a closed console, 5 for a logoff or 6 for a shutdown.");
    return 2;
}
var routine = GetProcAddress(GetModuleHandleW("kernelbase.dll"), "CtrlRoutine");
if (routine == 0)
{
    Console.Error.WriteLine("This system has no routine that calls a console's handlers.");
    return 1;
}
var reached = 0;
// The runtime leaves ".exe" off the names it gives, and no other ending.
foreach (var program in Process.GetProcesses().Where(program =>
             string.Equals(program.ProcessName, name, StringComparison.OrdinalIgnoreCase)
             || string.Equals(program.ProcessName + ".exe", name, StringComparison.OrdinalIgnoreCase)))
{
    using (program)
    {
        var handle = OpenProcess(CreateThread | QueryInformation | MemoryOperation | MemoryWrite | MemoryRead, false, (uint)program.Id);
        if (handle == 0)
            continue;
        var thread = CreateRemoteThread(handle, 0, 0, routine, (nint)kind, 0, 0);
        if (thread != 0)
        {
            reached++;
            Console.WriteLine($"event {kind} handed to {name} {program.Id}");
            CloseHandle(thread);
        }
        CloseHandle(handle);
    }
}
if (reached == 0)
    Console.Error.WriteLine($"No program named {name} could be reached.");
return reached > 0 ? 0 : 1;

partial class Program
{
    const uint CreateThread = 0x2, MemoryOperation = 0x8, MemoryRead = 0x10, MemoryWrite = 0x20, QueryInformation = 0x400;

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    static extern nint GetModuleHandleW(string name);

    [DllImport("kernel32.dll", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern nint GetProcAddress(nint module, string name);

    [DllImport("kernel32.dll")]
    static extern nint OpenProcess(uint access, bool inherit, uint id);

    [DllImport("kernel32.dll")]
    static extern nint CreateRemoteThread(nint process, nint attributes, nuint stackSize, nint start, nint parameter, uint flags, nint id);

    [DllImport("kernel32.dll")]
    static extern bool CloseHandle(nint handle);
}
