using System.Numerics;

namespace Zorvs;

// Sending the bonus objects of the Purple and LightRed tiers.
public partial class EffectManager
{
    /// <summary>Places a bonus bomb near <paramref name="pos"/> (±0.5 on x and y) and sets it off.</summary>
    public void UseLightRedFireBallPlusBomb(Vector3 pos)
    {
        var spot = pos + new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), 0f);
        int i = EffectPools.Show(fireBallPlusBombs, spot);
        if (i >= 0)
        {
            fireBallPlusBombCss[i]?.SetPlusBomb();
        }
    }

    /// <summary>Starts a breath wave 4 units below <paramref name="sPos"/>.</summary>
    public void UseFireBreathWave(Vector3 sPos)
    {
        int i = EffectPools.Show(fireBreathWaves, sPos - new Vector3(0f, 4f, 0f));
        if (i >= 0)
        {
            fireBreathWaveCss[i]?.SetSkill();
        }
    }

    /// <summary>Starts a LightRed breath wave 4 units below <paramref name="sPos"/>.</summary>
    public void UseLightRedFireBreathWave(Vector3 sPos) => UseFireBreathWave(sPos);

    /// <summary>Starts a chain-spark bonus hit at <paramref name="sPos"/> on <paramref name="tarInfo"/>.</summary>
    public void UseChainSparkPlusHit(Vector3 sPos, MonsterInfo tarInfo)
    {
        int i = EffectPools.Show(chainSparkPlusHits, sPos);
        if (i >= 0)
        {
            chainSparkPlusHitCss[i]?.SetPlusHit(tarInfo);
        }
    }

    /// <summary>Shows a chain-spark self hit at <paramref name="sPos"/>.</summary>
    public void UseLightRedChainSparkSelfHit(Vector3 sPos) => EffectPools.Show(chainSparkSelfHits, sPos);

    /// <summary>Starts a mini tornado at <paramref name="sPos"/> toward <paramref name="tPos"/>.</summary>
    public void UseFireMiniTornado(Vector3 sPos, Vector3 tPos)
    {
        int i = EffectPools.Show(fireMiniTornados, sPos);
        if (i >= 0)
        {
            fireMiniTornadoCss[i]?.SetSkill(tPos);
        }
    }

    /// <summary>Starts a rain ball at <paramref name="sPos"/>.</summary>
    public void UseFireRainBall(Vector3 sPos)
    {
        int i = EffectPools.Show(fireRainBalls, sPos);
        if (i >= 0)
        {
            fireRainBallCss[i]?.SetSkill();
        }
    }

    /// <summary>Starts a pierce at <paramref name="sPos"/> toward <paramref name="tPos"/>.</summary>
    public void UseFireBouncePierce(Vector3 sPos, Vector3 tPos)
    {
        int i = EffectPools.Show(fireBouncePierces, sPos);
        if (i >= 0)
        {
            fireBouncePierceCss[i]?.SetSkill(tPos);
        }
    }

    /// <summary>The same as <see cref="UseFireBouncePierce"/>, on the one pierce pool.</summary>
    public void UseLightRedFireBouncePierce(Vector3 sPos, Vector3 tPos) => UseFireBouncePierce(sPos, tPos);

    /// <summary>Starts a hell-fire dot at <paramref name="sPos"/>.</summary>
    public void UseHellFireDot(Vector3 sPos)
    {
        int i = EffectPools.Show(hellFireDots, sPos);
        if (i >= 0)
        {
            hellFireDotCss[i]?.SetHellFireDot();
        }
    }
}
