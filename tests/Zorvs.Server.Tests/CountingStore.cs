using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Zorvs.Server.Storage;
using Zorvs.Server.Tree;

namespace Zorvs.Server.Tests;

/// <summary>A server's store that counts the write transactions and grouped writes it opens, so a test can see that a request wrote nothing.</summary>
internal sealed class CountingStore(IStoreEngine inner) : IStoreEngine
{
    private int writes;

    /// <summary>Write transactions and grouped writes opened so far.</summary>
    public int Writes => Volatile.Read(ref writes);

    public string Name => inner.Name;

    /// <summary>Puts a counting store in place of <paramref name="builder"/>'s own.</summary>
    public static void Install(WebApplicationBuilder builder) =>
        builder.Services.AddSingleton<IStoreEngine>(services => new CountingStore(StoreEngines.Create(services.GetRequiredService<ServerSettings>().DatabaseOrDefault)));

    public Task InitializeAsync(CancellationToken cancellation = default) => inner.InitializeAsync(cancellation);

    public Task<int?> MigrateAsync(CancellationToken cancellation = default) => inner.MigrateAsync(cancellation);

    public Task<T> InTransactionAsync<T>(bool write, Func<StoreTransaction, Task<T>> work, CancellationToken cancellation = default)
    {
        if (write)
            Interlocked.Increment(ref writes);
        return inner.InTransactionAsync(write, work, cancellation);
    }

    public Task InWriteGroupAsync(TreeWrite write, CancellationToken cancellation = default)
    {
        Interlocked.Increment(ref writes);
        return inner.InWriteGroupAsync(write, cancellation);
    }

    public void Dispose() => inner.Dispose();
}
