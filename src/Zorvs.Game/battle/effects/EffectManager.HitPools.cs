using System.Globalization;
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
    public void CreateHitEffectPool(int n) => CreateTierHitPool(n, 0);

    /// <summary>Builds the tier-1 ("Blue") hit pool of spell <paramref name="n"/>.</summary>
    public void CreateHiddenHitEffectPool(int n) => CreateTierHitPool(n, 1);

    /// <summary>Builds the tier-2 ("Purple") hit pool of spell <paramref name="n"/> and its bonus pools.</summary>
    public void CreateHidden2HitEffectPool(int n)
    {
        if (CreateTierHitPool(n, 2))
        {
            CreatePurpleBonusPool(n);
        }
    }

    /// <summary>Builds the tier-3 ("LightRed") hit pool of spell <paramref name="n"/> and its bonus pools.</summary>
    public void CreateHidden3HitEffectPool(int n)
    {
        if (CreateTierHitPool(n, 3))
        {
            CreateLightRedBonusPool(n);
        }
    }

    /// <summary>Builds both guard pools; called when the battle's spell buttons are set up.</summary>
    public void CreateGuardEffectPool()
    {
        EffectPools.DestroyAll(World, normalGuards);
        EffectPools.DestroyAll(World, perfectGuards);
        normalGuards = EffectPools.Build(World, Skills + "CharacterSkill/NormalGuardEffect", normalGuardsNum, EffectParent);
        perfectGuards = EffectPools.Build(World, Skills + "CharacterSkill/PerfectGuardEffect", perfectGuardsNum, EffectParent);
    }

    /// <summary>Builds the 15 hit effects of pet <paramref name="n"/>.</summary>
    public void CreatePetHitEffectPool(int n)
    {
        if (n is < 0 or > 3)
        {
            Log.Error("No pet hit pool " + n.ToString(CultureInfo.InvariantCulture));
            return;
        }

        EffectPools.DestroyAll(World, petHitEffects[n].pool);
        petHitEffects[n].num = PetHitPoolSize;
        petHitEffects[n].pool = EffectPools.Build(World, Skills + "PetSkill" + n.ToString(CultureInfo.InvariantCulture) + "Hit", PetHitPoolSize, EffectParent, 1f);
    }

    /// <summary>Shows the hit effect of spell <paramref name="sn"/> at <paramref name="pos"/>; called by every spell object when it hits.</summary>
    public void UseHitEffect(Vector3 pos, int sn)
    {
        if (sn is >= 0 and < 10)
        {
            EffectPools.Show(hitEffects[sn].pool, pos);
        }
    }

    /// <summary>Shows the hit effect of pet <paramref name="sn"/> at <paramref name="pos"/>.</summary>
    public void UsePetHitEffect(Vector3 pos, int sn)
    {
        if (sn is >= 0 and < 4)
        {
            EffectPools.Show(petHitEffects[sn].pool, pos);
        }
    }

    /// <summary>Shows a normal-guard effect at <paramref name="pos"/>.</summary>
    public void UseNormalGuardEffect(Vector3 pos) => EffectPools.Show(normalGuards, pos);

    /// <summary>Shows a perfect-guard effect at <paramref name="pos"/>.</summary>
    public void UsePerfectGuardEffect(Vector3 pos) => EffectPools.Show(perfectGuards, pos);

    // The ten spell records and the four pet records, sized but not yet built.
    private void CreateHitRecords()
    {
        hitEffects = new HitEffect[10];
        for (int sn = 0; sn < hitEffects.Length; sn++)
        {
            hitEffects[sn].num = hitPoolSizes[0, sn];
        }

        petHitEffects = new HitEffect[4];
        for (int pet = 0; pet < petHitEffects.Length; pet++)
        {
            petHitEffects[pet].num = PetHitPoolSize;
        }
    }

    // A rebuilt pool (a tier raised in battle) replaces the old one and takes the new tier's size, not a sum.
    private bool CreateTierHitPool(int n, int tier)
    {
        if (n is < 0 or > 9)
        {
            Log.Error("No hit pool " + n.ToString(CultureInfo.InvariantCulture) + " !?");
            return false;
        }

        EffectPools.DestroyAll(World, hitEffects[n].pool);
        hitEffects[n].num = hitPoolSizes[tier, n];
        string path = Skills + hitTierPrefixes[tier] + SpellTable.NameOf(n) + "Hit";
        hitEffects[n].pool = EffectPools.Build(World, path, hitEffects[n].num, EffectParent, 1f);
        return true;
    }
}
