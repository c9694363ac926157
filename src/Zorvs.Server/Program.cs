/*
 * Answers help or an admin command and exits, or else builds and runs the server until shutdown,
 * turning recognised start-up failures into an error line and exit code.
 */
using Zorvs.Server;
using Zorvs.Server.Admin;
using Zorvs.Server.StartUp;

var line = CommandLine.Parse(args);
if (line.Help)
{
    await Console.Out.WriteAsync(ServerHelp.Text);
    return ExitCodes.Done;
}
// A null command matches neither case and falls through to the server start.
switch (line.Command)
{
    case CommandLine.Admin:
        return await AdminCommand.RunAsync(args, Console.Out, Console.Error);
    case { } unknown:
        await Console.Error.WriteLineAsync($"unknown command \"{unknown}\"; without one the server starts (--help lists what it reads).\n{AdminCommand.Usage}");
        return ExitCodes.BadLine;
}

WebApplication? app = null;
try
{
    app = ServerApp.Build(args);
    await app.StartAsync();
}
catch (Exception e) when (StartUpFailure.Of(e) is { } failure)
{
    // The app is still null when Build itself threw.
    if (app is not null)
        await app.DisposeAsync();
    await Console.Error.WriteLineAsync(failure.Line);
    return failure.ExitCode;
}
await app.WaitForShutdownAsync();
await app.DisposeAsync();
return ExitCodes.Done;
