using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Spells;

/// <summary>Watches a bonus pool frame by frame and notes each object as it switches on.</summary>
internal static class BonusWatch
{
    /// <summary>
    /// Steps <paramref name="field"/> for <paramref name="seconds"/> and returns, per object of <paramref name="pool"/>
    /// switched on meanwhile, the game time and the object.
    /// </summary>
    public static List<(double Time, GameObject Obj)> Launches(SpellField field, Func<GameObject?[]> pool, double seconds)
    {
        var launches = new List<(double, GameObject)>();
        var on = new HashSet<GameObject>(pool().Where(IsOn)!);
        double end = field.World.Time.GameTimeAsDouble + seconds - 1e-9;
        while (field.World.Time.GameTimeAsDouble < end)
        {
            field.Step();
            foreach (var obj in pool())
            {
                if (!IsOn(obj))
                {
                    on.Remove(obj!);
                }
                else if (on.Add(obj!))
                {
                    launches.Add((field.World.Time.GameTimeAsDouble, obj!));
                }
            }
        }

        return launches;
    }

    private static bool IsOn(GameObject? obj) => obj.IsAlive() && obj.ActiveSelf;
}
