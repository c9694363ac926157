using Zorvs.Server;
using Zorvs.Server.Admin;

switch (CommandLine.Parse(args).Command)
{
    case CommandLine.Admin:
        return await AdminCommand.RunAsync(args, Console.Out, Console.Error);
    case { } unknown:
        await Console.Error.WriteLineAsync($"unknown command \"{unknown}\"; without one the server starts.\n{AdminCommand.Usage}");
        return 2;
}

var app = ServerApp.Build(args);
await app.RunAsync();
return 0;
