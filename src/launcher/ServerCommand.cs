using System.CommandLine;
using System.Globalization;
using System.Net;
using Microsoft.Extensions.Configuration;
using Nuva.Server;

namespace Nuva.Launcher;

static class ServerCommand
{
    public static Command Build(DataFolder folder)
    {
        var port = new Option<int?>("--port")
        {
            Description = "The port to listen on. Any free one by default.",
            HelpName = "N",
            CustomParser = typed =>
            {
                var text = typed.Tokens[0].Value;
                // Read wide, so that a number too long for a port is told the largest rather than that it is no number.
                if (!double.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                    typed.AddError($"--port must be a number, such as 8443, and \"{text}\" is not one.");
                else if (number > IPEndPoint.MaxPort)
                    typed.AddError($"--port can be at most {IPEndPoint.MaxPort}.");
                else
                    return (int)number;
                return null;
            },
        };
        var command = new Command("server", "Run the household server alone, until Ctrl+C.") { port };
        command.SetAction(async typed =>
        {
            // Let go after the server: a request to end waits until its address is withdrawn and its database closed.
            using var signals = new QuitSignals();
            var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            signals.Forward(() => stopped.TrySetResult());
            folder.Prepare();
            var options = Options(folder);
            options.Port = typed.GetValue(port) ?? options.Port;
            await using var server = await HouseholdServer.StartAsync(folder.ServerPath, options, TimeProvider.System);

            var output = typed.InvocationConfiguration.Output;
            output.WriteLine(server.SecureAddress ?? server.Address);
            if (server.FirstCode is { } code)
                output.WriteLine($"Your family's login code is {code}");
            if (server.PortalAddress is null)
                typed.InvocationConfiguration.Error.WriteLine($"Port {options.PortalPort} is taken: the plaza has no portal.");
            await stopped.Task;
        });
        return command;
    }

    /// <summary>The "server" section of the settings.</summary>
    public static ServerOptions Options(DataFolder folder)
    {
        var options = new ServerOptions { AssetsFolder = Engine.AppFiles.Root };
        try
        {
            folder.Settings.GetSection("server").Bind(options);
            return options;
        }
        catch (InvalidOperationException failure)
        {
            throw StartFailure.ServerSettingOfWrongKind(folder, failure);
        }
    }
}
