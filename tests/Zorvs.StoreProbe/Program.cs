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
        if (args.Length is not (3 or 4) || !int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            Console.Error.WriteLine("usage: Zorvs.StoreProbe <data folder> <profile name> <count> [pairs]");
            return 2;
        }

        using var stores = new StoreProfile(args[0], args[1]).Open();
        for (var i = 0; i < count; i++)
        {
            if (args.Length == 4)
            {
                WritePair(stores, i);
                continue;
            }

            Write(stores.Base, "Base" + i, i);
            Write(stores.Layered, "Layered" + i, i);
        }

        return 0;
    }

    /// <summary>One key in each store, in one transaction; the pair is reported once the scope has ended.</summary>
    private static void WritePair(ProfileStores stores, int i)
    {
        using (stores.BeginTransaction())
        {
            stores.Base.SetInt("PairBase" + i, i);
            stores.Layered.SetInt("PairLayered" + i, i);
        }

        Console.Out.WriteLine(i.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }

    private static void Write(IKeyValueStore store, string key, int value)
    {
        store.SetInt(key, value);
        Console.Out.WriteLine(key);
        Console.Out.Flush();
    }
}
