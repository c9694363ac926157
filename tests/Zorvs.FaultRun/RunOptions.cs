/*
 * Turns the command line into the settings of a kill run, reading name and value pairs over a set
 * of defaults and answering null for anything it does not accept, which makes Program print the
 * usage.
 */
using System.Globalization;

namespace Zorvs.FaultRun;

/// <summary>How many kills, the seed of their moments, and the data folder (a fresh temporary one by default).</summary>
internal sealed record RunOptions(int Kills, int Seed, string? DataFolder)
{
    /// <summary>
    /// Returns null on an unknown name, a bad value or a name without a value. No arguments give
    /// the defaults; "--kills 5 --seed 2" gives 5 kills, seed 2 and no folder.
    /// </summary>
    public static RunOptions? Parse(string[] args)
    {
        var options = new RunOptions(200, 1, null);
        // Steps over whole pairs only; a lone last argument is left for the length check at the
        // end.
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            // A value that fails its guard falls through to null just like an unknown name.
            // NumberStyles.None takes digits only, so "-1", "+5" and " 5" are refused, and --kills
            // refuses 0 too. When an option is repeated, the last one wins.
            options = args[i] switch
            {
                "--kills" when int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int kills) && kills > 0 => options with { Kills = kills },
                "--seed" when int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int seed) => options with { Seed = seed },
                "--data" when args[i + 1].Length > 0 => options with { DataFolder = args[i + 1] },
                _ => null,
            };
            if (options is null)
                return null;
        }

        // An odd count means a name without its value: "--kills 5 --seed" has three arguments, and
        // the loop reads only the first pair.
        return args.Length % 2 == 0 ? options : null;
    }
}
