using Zorvs.Server.Testing;

namespace Zorvs.Server.Tests;

/// <summary>The tests that start servers: they share one PostgreSQL, stopped when they are all done.</summary>
[CollectionDefinition(Name)]
public sealed class ServerCollection : ICollectionFixture<ServerCollection.PostgresStopper>
{
    public const string Name = "server";

    public sealed class PostgresStopper : IDisposable
    {
        public void Dispose() => PostgresServer.StopShared();
    }
}
