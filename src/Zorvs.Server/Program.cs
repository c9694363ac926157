using Zorvs.Server;
using Zorvs.Server.Admin;

if (AdminCommand.Wants(args))
    return await AdminCommand.RunAsync(args, Console.Out, Console.Error);

var app = ServerApp.Build(args);
await app.RunAsync();
return 0;
