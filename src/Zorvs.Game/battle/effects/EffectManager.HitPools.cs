using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Hit pools per spell and tier, the bonus pools of the Purple and LightRed tiers, and the guard and pet effects.
public partial class EffectManager
{
    /// <summary>Hit-effect pools indexed by spell number.</summary>
    public HitEffect[] hitEffects = new HitEffect[10];

    /// <summary>Hit-effect pools indexed by pet number.</summary>
    public HitEffect[] petHitEffects = new HitEffect[4];

    public GameObject?[] fireBallPlusBombs = [];
    public FireBallPlusBomb?[] fireBallPlusBombCss = [];
    public int fireBallPlusBombsNum = 25;

    public GameObject?[] fireBreathWaves = [];
    public FireWaveBase?[] fireBreathWaveCss = [];
    public int fireBreathWavesNum = 10;

    public GameObject?[] chainSparkPlusHits = [];
    public PurpleChainSparkPlusHit?[] chainSparkPlusHitCss = [];
    public int chainSparkPlusHitsNum = 30;

    public GameObject?[] chainSparkSelfHits = [];
    public int chainSparkSelfHitsNum = 15;

    public GameObject?[] fireMiniTornados = [];
    public PurpleMiniTornado?[] fireMiniTornadoCss = [];
    public int fireMiniTornadosNum = 20;

    public GameObject?[] fireRainBalls = [];
    public PurpleFireRainBall?[] fireRainBallCss = [];
    public int fireRainBallsNum = 26;

    public GameObject?[] fireBouncePierces = [];
    public PurpleFireBouncePierce?[] fireBouncePierceCss = [];
    public int fireBouncePiercesNum = 20;

    public GameObject?[] hellFireDots = [];
    public PurpleHellFireDot?[] hellFireDotCss = [];
    public int hellFireDotsNum = 20;

    public GameObject?[] normalGuards = [];
    public int normalGuardsNum = 8;

    public GameObject?[] perfectGuards = [];
    public int perfectGuardsNum = 3;

    public GameObject?[] petManaHeals = [];
    public PetManaHealItem?[] petManaHealCss = [];
    public int petManaHealsNum = 22;

    /// <summary>Builds the tier-0 hit pool of spell <paramref name="n"/>.</summary>
    public void CreateHitEffectPool(int n)
    {
    }

    /// <summary>Builds the tier-1 ("Blue") hit pool of spell <paramref name="n"/>.</summary>
    public void CreateHiddenHitEffectPool(int n)
    {
    }

    /// <summary>Builds the tier-2 ("Purple") hit pool of spell <paramref name="n"/> and its bonus pools.</summary>
    public void CreateHidden2HitEffectPool(int n)
    {
    }

    /// <summary>Builds the tier-3 ("LightRed") hit pool of spell <paramref name="n"/> and its bonus pools.</summary>
    public void CreateHidden3HitEffectPool(int n)
    {
    }

    /// <summary>Builds the Purple breath waves.</summary>
    public void CreateFireBreathWavePool()
    {
    }

    /// <summary>Builds the Purple chain-spark bonus hits.</summary>
    public void CreateChainSparkPlusHitPool()
    {
    }

    /// <summary>Builds the Purple mini tornados.</summary>
    public void CreateFireMiniTornadoPool()
    {
    }

    /// <summary>Builds the Purple rain balls.</summary>
    public void CreateFireRainBallPool()
    {
    }

    /// <summary>Builds the Purple bounce pierces.</summary>
    public void CreateFireBouncePiercePool()
    {
    }

    /// <summary>Builds the Purple hell-fire dots.</summary>
    public void CreateHellFireDotPool()
    {
    }

    /// <summary>Builds the LightRed fire-ball bonus bombs.</summary>
    public void CreateLightRedFireBallPlusBombPool()
    {
    }

    /// <summary>Builds the LightRed breath waves.</summary>
    public void CreateLightRedFireBreathWavePool()
    {
    }

    /// <summary>Builds the LightRed chain-spark self hits.</summary>
    public void CreateLightRedChainSparkSelfHitPool()
    {
    }

    /// <summary>Builds the LightRed chain-spark bonus hits.</summary>
    public void CreateLightRedChainSparkPlusHitPool()
    {
    }

    /// <summary>Builds the LightRed mini tornados.</summary>
    public void CreateLightRedFireMiniTornadoPool()
    {
    }

    /// <summary>Builds the LightRed rain balls (36).</summary>
    public void CreateLightRedFireRainBallPool()
    {
    }

    /// <summary>Builds the LightRed bounce pierces.</summary>
    public void CreateLightRedFireBouncePiercePool()
    {
    }

    /// <summary>Builds the LightRed hell-fire dots.</summary>
    public void CreateLightRedHellFireDotPool()
    {
    }

    /// <summary>Builds both guard pools; called when the battle's spell buttons are set up.</summary>
    public void CreateGuardEffectPool()
    {
    }

    /// <summary>Builds the 15 hit effects of pet <paramref name="n"/>.</summary>
    public void CreatePetHitEffectPool(int n)
    {
    }

    /// <summary>Shows the hit effect of spell <paramref name="sn"/> at <paramref name="pos"/>; called by every spell object when it hits.</summary>
    public void UseHitEffect(Vector3 pos, int sn)
    {
    }

    /// <summary>Shows the hit effect of pet <paramref name="sn"/> at <paramref name="pos"/>.</summary>
    public void UsePetHitEffect(Vector3 pos, int sn)
    {
    }

    /// <summary>Shows a normal-guard effect at <paramref name="pos"/>.</summary>
    public void UseNormalGuardEffect(Vector3 pos)
    {
    }

    /// <summary>Shows a perfect-guard effect at <paramref name="pos"/>.</summary>
    public void UsePerfectGuardEffect(Vector3 pos)
    {
    }

    /// <summary>Places a bonus bomb near <paramref name="pos"/> (±0.5 on x and y) and sets it off.</summary>
    public void UseLightRedFireBallPlusBomb(Vector3 pos)
    {
    }

    /// <summary>Starts a breath wave 4 units below <paramref name="sPos"/>.</summary>
    public void UseFireBreathWave(Vector3 sPos)
    {
    }

    /// <summary>Starts a LightRed breath wave 4 units below <paramref name="sPos"/>.</summary>
    public void UseLightRedFireBreathWave(Vector3 sPos)
    {
    }

    /// <summary>Starts a chain-spark bonus hit at <paramref name="sPos"/> on <paramref name="tarInfo"/>.</summary>
    public void UseChainSparkPlusHit(Vector3 sPos, MonsterInfo tarInfo)
    {
    }

    /// <summary>Shows a chain-spark self hit at <paramref name="sPos"/>.</summary>
    public void UseLightRedChainSparkSelfHit(Vector3 sPos)
    {
    }

    /// <summary>Starts a mini tornado at <paramref name="sPos"/> toward <paramref name="tPos"/>.</summary>
    public void UseFireMiniTornado(Vector3 sPos, Vector3 tPos)
    {
    }

    /// <summary>Starts a rain ball at <paramref name="sPos"/>.</summary>
    public void UseFireRainBall(Vector3 sPos)
    {
    }

    /// <summary>Starts a pierce at <paramref name="sPos"/> toward <paramref name="tPos"/>.</summary>
    public void UseFireBouncePierce(Vector3 sPos, Vector3 tPos)
    {
    }

    /// <summary>The same as <see cref="UseFireBouncePierce"/>, on the one pierce pool.</summary>
    public void UseLightRedFireBouncePierce(Vector3 sPos, Vector3 tPos)
    {
    }

    /// <summary>Starts a hell-fire dot at <paramref name="sPos"/>.</summary>
    public void UseHellFireDot(Vector3 sPos)
    {
    }

    /// <summary>Any object of the eight bonus pools is switched on; pools never built count as empty.</summary>
    public bool CheckActiveOverSkill() => false;

    /// <summary>Switches off every object of the eight bonus pools; at stage changes and ends.</summary>
    public void DisableAllOverEffect()
    {
    }

    /// <summary>Re-applies the spell-transparency option to every bonus, spell-hit and pet-hit effect.</summary>
    public void ResetAlphaEffectOption()
    {
    }
}
