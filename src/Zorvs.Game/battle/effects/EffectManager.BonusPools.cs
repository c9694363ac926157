using Zorvs.Engine.Scene;

namespace Zorvs;

// The bonus pools of the Purple and LightRed tiers; a Purple and a LightRed variant fill the same fields.
public partial class EffectManager
{
    /// <summary>Builds the Purple breath waves.</summary>
    public void CreateFireBreathWavePool() => BuildFireBreathWaves("PurpleFireWave");

    /// <summary>Builds the Purple chain-spark bonus hits.</summary>
    public void CreateChainSparkPlusHitPool() => BuildChainSparkPlusHits("PurpleChainSparkPlusHit");

    /// <summary>Builds the Purple mini tornados.</summary>
    public void CreateFireMiniTornadoPool() => BuildFireMiniTornados("MiniFireTornado");

    /// <summary>Builds the Purple rain balls.</summary>
    public void CreateFireRainBallPool() => BuildFireRainBalls("PurpleFireRainBall");

    /// <summary>Builds the Purple bounce pierces.</summary>
    public void CreateFireBouncePiercePool() => BuildFireBouncePierces("PurpleFireBouncePierce");

    /// <summary>Builds the Purple hell-fire dots.</summary>
    public void CreateHellFireDotPool() => BuildHellFireDots("PurpleHellFireDot");

    /// <summary>Builds the LightRed fire-ball bonus bombs.</summary>
    public void CreateLightRedFireBallPlusBombPool()
    {
        fireBallPlusBombs = Rebuild(fireBallPlusBombs, "LightRedFireBallPlusAttack", fireBallPlusBombsNum, 0.75f);
        fireBallPlusBombCss = EffectPools.Drivers<FireBallPlusBomb>(fireBallPlusBombs);
    }

    /// <summary>Builds the LightRed breath waves.</summary>
    public void CreateLightRedFireBreathWavePool() => BuildFireBreathWaves("LightRedFireWave");

    /// <summary>Builds the LightRed chain-spark self hits.</summary>
    public void CreateLightRedChainSparkSelfHitPool() =>
        chainSparkSelfHits = Rebuild(chainSparkSelfHits, "LightRedChainSparkSelfHit", chainSparkSelfHitsNum, 1f);

    /// <summary>Builds the LightRed chain-spark bonus hits.</summary>
    public void CreateLightRedChainSparkPlusHitPool() => BuildChainSparkPlusHits("LightRedChainSparkPlusHit");

    /// <summary>Builds the LightRed mini tornados.</summary>
    public void CreateLightRedFireMiniTornadoPool() => BuildFireMiniTornados("LightRedMiniFireTornado");

    /// <summary>Builds the LightRed rain balls (36).</summary>
    public void CreateLightRedFireRainBallPool()
    {
        fireRainBallsNum = LightRedFireRainBallsNum;
        BuildFireRainBalls("LightRedFireRainBall");
    }

    /// <summary>Builds the LightRed bounce pierces.</summary>
    public void CreateLightRedFireBouncePiercePool() => BuildFireBouncePierces("LightRedFireBouncePierce");

    /// <summary>Builds the LightRed hell-fire dots.</summary>
    public void CreateLightRedHellFireDotPool() => BuildHellFireDots("LightRedHellFireDot");

    /// <summary>Any object of the eight bonus pools is switched on; pools never built count as empty.</summary>
    public bool CheckActiveOverSkill()
    {
        foreach (var pool in BonusPools())
        {
            if (EffectPools.CountActive(pool) > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Switches off every object of the eight bonus pools; at stage changes and ends.</summary>
    public void DisableAllOverEffect()
    {
        foreach (var pool in BonusPools())
        {
            EffectPools.DisableAll(pool);
        }
    }

    /// <summary>Re-applies the spell-transparency option to every bonus, spell-hit and pet-hit effect.</summary>
    public void ResetAlphaEffectOption()
    {
        foreach (var pool in BonusPools())
        {
            EffectPools.ResetAlpha(pool);
        }

        foreach (var record in hitEffects.Concat(petHitEffects))
        {
            EffectPools.ResetAlpha(record.pool);
        }
    }

    // In the order the active check tests them.
    private GameObject?[][] BonusPools() =>
        [hellFireDots, fireBallPlusBombs, fireBouncePierces, chainSparkPlusHits, chainSparkSelfHits, fireMiniTornados, fireRainBalls, fireBreathWaves];

    private void CreatePurpleBonusPool(int sn)
    {
        switch ((PlayerInfo.Skill)sn)
        {
            case PlayerInfo.Skill.FireBreath: CreateFireBreathWavePool(); break;
            case PlayerInfo.Skill.ChainSpark: CreateChainSparkPlusHitPool(); break;
            case PlayerInfo.Skill.FireTornado: CreateFireMiniTornadoPool(); break;
            case PlayerInfo.Skill.FireRain: CreateFireRainBallPool(); break;
            case PlayerInfo.Skill.FireBounce: CreateFireBouncePiercePool(); break;
            case PlayerInfo.Skill.HellFire: CreateHellFireDotPool(); break;
            default: break;
        }
    }

    private void CreateLightRedBonusPool(int sn)
    {
        switch ((PlayerInfo.Skill)sn)
        {
            case PlayerInfo.Skill.FireBall: CreateLightRedFireBallPlusBombPool(); break;
            case PlayerInfo.Skill.FireBreath: CreateLightRedFireBreathWavePool(); break;
            case PlayerInfo.Skill.ChainSpark:
                CreateLightRedChainSparkSelfHitPool();
                CreateLightRedChainSparkPlusHitPool();
                break;
            case PlayerInfo.Skill.FireTornado: CreateLightRedFireMiniTornadoPool(); break;
            case PlayerInfo.Skill.FireRain: CreateLightRedFireRainBallPool(); break;
            case PlayerInfo.Skill.FireBounce: CreateLightRedFireBouncePiercePool(); break;
            case PlayerInfo.Skill.HellFire: CreateLightRedHellFireDotPool(); break;
            default: break;
        }
    }

    private void BuildFireBreathWaves(string template)
    {
        fireBreathWaves = Rebuild(fireBreathWaves, template, fireBreathWavesNum, 1f);
        fireBreathWaveCss = EffectPools.Drivers<FireWaveBase>(fireBreathWaves);
    }

    private void BuildChainSparkPlusHits(string template)
    {
        chainSparkPlusHits = Rebuild(chainSparkPlusHits, template, chainSparkPlusHitsNum, 1f);
        chainSparkPlusHitCss = EffectPools.Drivers<PurpleChainSparkPlusHit>(chainSparkPlusHits);
    }

    private void BuildFireMiniTornados(string template)
    {
        fireMiniTornados = Rebuild(fireMiniTornados, template, fireMiniTornadosNum, 0.65f);
        fireMiniTornadoCss = EffectPools.Drivers<PurpleMiniTornado>(fireMiniTornados);
    }

    private void BuildFireRainBalls(string template)
    {
        fireRainBalls = Rebuild(fireRainBalls, template, fireRainBallsNum, 1f);
        fireRainBallCss = EffectPools.Drivers<PurpleFireRainBall>(fireRainBalls);
    }

    private void BuildFireBouncePierces(string template)
    {
        fireBouncePierces = Rebuild(fireBouncePierces, template, fireBouncePiercesNum, 1f);
        fireBouncePierceCss = EffectPools.Drivers<PurpleFireBouncePierce>(fireBouncePierces);
    }

    private void BuildHellFireDots(string template)
    {
        hellFireDots = Rebuild(hellFireDots, template, hellFireDotsNum, 0.65f);
        hellFireDotCss = EffectPools.Drivers<PurpleHellFireDot>(hellFireDots);
    }

    // Idle from the start: a bonus object waits in its pool until its spell sends it.
    private GameObject?[] Rebuild(GameObject?[] old, string template, int num, float alpha)
    {
        EffectPools.DestroyAll(World, old);
        return EffectPools.Build(World, Skills + template, num, EffectParent, alpha);
    }
}
