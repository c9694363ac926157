using Zorvs.Server;
using Zorvs.Server.Admin;
using Zorvs.Server.Storage;

switch (CommandLine.Parse(args).Command)
{
    case CommandLine.Admin:
        return await AdminCommand.RunAsync(args, Console.Out, Console.Error);
    case { } unknown:
        await Console.Error.WriteLineAsync($"unknown command \"{unknown}\"; without one the server starts.\n{AdminCommand.Usage}");
        return 2;
}

try
{
    var app = ServerApp.Build(args);
    await app.RunAsync();
    return 0;
}
catch (StoreRefusedException refused)
{
    await Console.Error.WriteLineAsync(refused.Message);
    return refused.ExitCode;
}
