using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The rain of the over and mythic tiers: the base's two waves, with rain balls drawn for between them.</summary>
internal static class GradeRain
{
    /// <summary>Runs <paramref name="rain"/>'s waves; <paramref name="between"/> draws the rain balls 0.06 s after the first wave.</summary>
    public static IEnumerator Run(SkillFireRain rain, Action between)
    {
        yield return new WaitSeconds(0.5f);
        rain.PlaySound(0);
        Camera.Main(rain.World)?.Shake(2);
        yield return rain.Pulse();
        rain.PlaySound(1);
        yield return new WaitSeconds(0.06f);
        between();
        yield return new WaitSeconds(0.1f);
        Camera.Main(rain.World)?.Shake(2);
        yield return rain.Pulse();
        rain.PlaySound(2);
        yield return new WaitSeconds(0.1f);
        yield return rain.EndSkill();
    }

    /// <summary>
    /// A rain ball at x in [<paramref name="lowX"/> × field min x, <paramref name="highX"/> × field max x] and y in
    /// [<paramref name="ySpan"/> × field min y, <paramref name="ySpan"/> × field max y].
    /// </summary>
    public static void Ball(SkillFireRain rain, EffectManager effects, float lowX, float highX, float ySpan)
    {
        var min = effects.minPos;
        var max = effects.maxPos;
        float x = rain.Random.Range(lowX * min.X, highX * max.X);
        float y = rain.Random.Range(ySpan * min.Y, ySpan * max.Y);
        effects.UseFireRainBall(new Vector3(x, y, 0f));
    }
}
