using Zorvs.Server;
using Zorvs.Server.Admin;
using Zorvs.Server.Storage;

if (AdminCommand.Wants(args))
    return await AdminCommand.RunAsync(args, Console.Out, Console.Error);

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
