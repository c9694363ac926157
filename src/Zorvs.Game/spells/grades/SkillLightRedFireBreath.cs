using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>The mythic fire breath: with its first trait a fire wave may follow 0.6 s after the jet.</summary>
public class SkillLightRedFireBreath : SkillFireBreath
{
    /// <summary>The first trait's level, up to 10: the wave's chance.</summary>
    public int plusWaveLv;

    /// <inheritdoc />
    public override void InitFunction()
    {
        InitUpperTier();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        CastWithWave(targetPos, WaveChance, DelayPlusAttack);
    }

    /// <summary>The fire wave, 0.6 s after the cast.</summary>
    public IEnumerator DelayPlusAttack() => WaveAfterDelay(e => e.UseLightRedFireBreathWave(startPos));

    /// <summary>The wave's per-mille chance.</summary>
    protected virtual int WaveChance => 70 * plusWaveLv;

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        plusWaveLv = Math.Min(LightRedTraits.Level(pInfo, 1, 0), 10);
    }
}
