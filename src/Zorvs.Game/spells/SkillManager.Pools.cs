using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Building and destroying the pools: one per spell for the tier in force at its first cast, plus the big variants.
public partial class SkillManager
{
    /// <summary>Builds the pool of spell <paramref name="skillNum"/> for its current tier, with its big-variant pools.</summary>
    public void CreatePool(int skillNum)
    {
        if (!SpellTable.IsSpell(skillNum))
        {
            Log.Error("No spell pool " + skillNum.ToString(CultureInfo.InvariantCulture));
            return;
        }

        int tier = Math.Clamp(pInfo?.GetSkillIsHidden(skillNum) ?? 0, 0, 3);
        int size = basePoolSizes[skillNum];
        if (skillNum == 0 && tier == 2)
        {
            overFireBallLevel = pInfo?.GetRealSkillLevel(0) ?? 0;
            bigFireBall = BuildPool(BigFireBallPoolSize, SkillsRoot + "PurpleFireBallUp", 0, hiddenUp: false);
        }
        else if (skillNum == 3)
        {
            size = BuildBigMeteors(tier, size);
        }

        skills[skillNum] = BuildPool(size + tierPoolAdditions[tier, skillNum], TemplatePath(skillNum, tier), skillNum, hiddenUp: tier >= 1);
        CreateHitPool(skillNum, tier);
    }

    /// <summary>Destroys spell <paramref name="sn"/>'s pool (and its big variants) so the next cast rebuilds it for the new tier.</summary>
    public void DestroySkillEffect(int sn)
    {
        if (!SpellTable.IsSpell(sn) || skills[sn].pool is null)
        {
            return;
        }

        DestroyPool(ref skills[sn]);
        if (sn == 3)
        {
            DestroyPool(ref bigMeteor);
            DestroyPool(ref bigBigMeteor);
        }
        else if (sn == 0)
        {
            DestroyPool(ref bigFireBall);
        }
    }

    /// <summary>The template path of spell <paramref name="sn"/> at <paramref name="tier"/>.</summary>
    internal string TemplatePath(int sn, int tier)
    {
        string prefix = tierPrefixes[tier];
        if (tier == 3 && sn is 0 or 1 or 2)
        {
            int variantTrait = sn == 0 ? 0 : 2;
            prefix = TraitLevel(sn, variantTrait) < 1 ? "LightRed0-" : "LightRed1-";
        }

        path = SkillsRoot + prefix + SpellTable.NameOf(sn);
        return path;
    }

    // The meteor's big pools; returns the size of its normal pool.
    private int BuildBigMeteors(int tier, int size)
    {
        if (tier == 2)
        {
            overMeteorLevel = pInfo?.GetRealSkillLevel(3) ?? 0;
            bigMeteor = BuildPool(OverBigMeteorPoolSize, SkillsRoot + "PurpleBigMeteor", 3, hiddenUp: false);
            return size;
        }

        if (tier != 3)
        {
            return size;
        }

        if (TraitLevel(3, 2) >= 1)
        {
            bigBigMeteor = BuildPool(BigBigMeteorPoolSize, SkillsRoot + "LightRedBigBigMeteor", 3, hiddenUp: false);
        }

        int l = TraitLevel(3, 0);
        lightRedBigMeteorPer = l;
        if (l < 1)
        {
            return size;
        }

        var (big, normal) = MythicMeteorSizes(l);
        bigMeteor = BuildPool(big, SkillsRoot + "LightRedBigMeteor", 3, hiddenUp: false);
        lightRedBigMeteorPer = l >= AlwaysBigMeteorTrait ? 1000 : 66 * l;
        return normal;
    }

    private void CreateHitPool(int sn, int tier)
    {
        switch (tier)
        {
            case 0: eManager?.CreateHitEffectPool(sn); break;
            case 1: eManager?.CreateHiddenHitEffectPool(sn); break;
            case 2: eManager?.CreateHidden2HitEffectPool(sn); break;
            default: eManager?.CreateHidden3HitEffectPool(sn); break;
        }
    }

    private Skill BuildPool(int num, string templatePath, int sn, bool hiddenUp)
    {
        var skill = new Skill { num = num, pool = new GameObject?[num], ss = new SkillBase?[num] };
        for (int i = 0; i < num; i++)
        {
            var obj = Instantiate(templatePath, effectsParent);
            obj.Transform.Position = skillMakePos;
            obj.AddComponent<ParticleSetAlphaHelper>().imgAlpha = sn == 8;
            var spell = obj.GetComponent<SkillBase>();
            skill.pool[i] = obj;
            skill.ss[i] = spell;
            if (hiddenUp)
            {
                spell?.HiddenUpSet();
            }
        }

        return skill;
    }

    private void DestroyPool(ref Skill skill)
    {
        if (skill.pool is not null)
        {
            foreach (var obj in skill.pool)
            {
                // Off at once, so the active count and the checks let go before the end of the frame.
                obj?.SetActive(false);
                Destroy(obj);
            }
        }

        skill = default;
    }
}
