using Zorvs.Server;

var app = ServerApp.Build(args);
app.Run();
