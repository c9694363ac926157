using System.Globalization;

namespace Zorvs.FaultRun;

/// <summary>
/// The kill run: plays auto battles headless over a real profile on disk, kills the game with SIGKILL
/// at random moments, and after each kill checks that the store opens whole and that no stored stage
/// is ahead of its pay. Usage: Zorvs.FaultRun [--kills N] [--seed N] [--data DIR].
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is ["--play", var data, var profile, var seed])
            return BattlePlayer.Play(data, profile, int.Parse(seed, CultureInfo.InvariantCulture));

        var options = RunOptions.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine("usage: Zorvs.FaultRun [--kills N] [--seed N] [--data DIR]");
            return 2;
        }

        return new KillRun(options).Run();
    }
}
