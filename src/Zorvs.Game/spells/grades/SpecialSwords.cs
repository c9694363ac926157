using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The special swords of the over and mythic flame swords: from the top edge down through the touched point.</summary>
internal static class SpecialSwords
{
    private const float Degrees = 57.29578f;

    /// <summary>The side code that spends a sword once it falls below the sword area.</summary>
    private const int FromTop = 3;

    /// <summary>
    /// Launches <paramref name="sword"/> from (<paramref name="x"/>, top edge) at the spell's target. It is counted
    /// among the spell's swords: it reports its end like them, so an uncounted one would end the spell early.
    /// </summary>
    public static void Launch(SkillFlameSword spell, GameObject sword, FlameSwordObjectScript script, float x)
    {
        var from = new Vector3(x, spell.maxPos.Y, 0f);
        sword.Transform.Position = from;
        var toTarget = new Vector3(spell.movePos.X - from.X, spell.movePos.Y - from.Y, 0f);
        var dir = toTarget == Vector3.Zero ? -Vector3.UnitY : Vector3.Normalize(toTarget);
        sword.Transform.Rotation = SkillFlameSword.qTemp + ((MathF.Atan2(dir.Y, dir.X) * Degrees) - 90f);
        sword.SetActive(true);
        spell.aliveSword++;
        script.SetSwordAndStartMove(dir, FromTop);
    }

    /// <summary>Switches <paramref name="sword"/> off when it is on.</summary>
    public static void Hide(GameObject? sword)
    {
        if (sword.IsAlive() && sword.ActiveSelf)
        {
            sword.SetActive(false);
        }
    }
}
