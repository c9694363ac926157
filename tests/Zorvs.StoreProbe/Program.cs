using System.Globalization;
using Zorvs.Engine.Storage;

namespace Zorvs.StoreProbe;

/// <summary>
/// Writes a long burst into a profile's stores and prints each key once its set call has returned,
/// so a test that kills this process knows which writes must have survived.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length != 3 || !int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            Console.Error.WriteLine("usage: Zorvs.StoreProbe <data folder> <profile name> <count>");
            return 2;
        }

        using var stores = new StoreProfile(args[0], args[1]).Open();
        for (var i = 0; i < count; i++)
        {
            Write(stores.Base, "Base" + i, i);
            Write(stores.Layered, "Layered" + i, i);
        }

        return 0;
    }

    private static void Write(IKeyValueStore store, string key, int value)
    {
        store.SetInt(key, value);
        Console.Out.WriteLine(key);
        Console.Out.Flush();
    }
}
