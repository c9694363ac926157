using Zorvs.Engine.Scene;

namespace Zorvs;

// The death drops that depend on chance: gem stones, gem balls and altar materials.
public partial class MonsterInfo
{
    private const int GemStoneRank = 0;
    private const int GemStoneItemKind = 31;
    private const int AltarItemKind = 88;

    private void GemStoneRoll()
    {
        if (Random.Range(0, 100_000) > MonsterDropChances.GemStoneMaxDraw(level))
        {
            return;
        }

        var data = World.Find("DDGM");
        data?.GetComponent<ZorvStoneManager>()?.GetUnidentifiedZorvStone(GemStoneRank);
        World.Find("GameManager")?.GetComponent<GetInformManager>()?.SetInform(GemStoneItemKind + GemStoneRank, 1);
        dropItemManager?.SetEffectZorvStoneDrop(GemStoneRank, tempThisPos);
        if (tData is not null)
        {
            tData.getZorvStone0++;
        }
    }

    private void GemBallRoll()
    {
        var (range, threshold, inclusive) = MonsterDropChances.GemBall(level);
        int r = Random.Range(0, range);
        if (inclusive ? r <= threshold : r < threshold)
        {
            em?.CreateZorvBall(tempThisPos);
        }
    }

    private void AltarMaterialRoll()
    {
        var (lv, kind, accum, need) = AltarInputs();
        int chance = MonsterDropChances.AltarChance(accum, MonsterDropChances.AltarExpected(lv), need);
        if (Random.Range(0, 10_000) < chance)
        {
            GrantAltarMaterial(kind);
        }
    }

    /// <summary>The altar roll's inputs: the stage level, its material kind, the kind's accumulated count and the count needed.</summary>
    protected (int Level, int Kind, int Accum, int Need) AltarInputs()
    {
        int lv = (int)Math.Clamp(level, 1, int.MaxValue);
        int kind = MonsterDropChances.AltarKind(lv);
        int accum = Math.Max(0, World.Stores.Base.GetInt("AccumAltarMaterial" + kind));
        int need = altarManager?.GetNeedsMaterialNum(kind) ?? 300;
        return (lv, kind, accum, need);
    }

    /// <summary>Grants one altar material of <paramref name="kind"/> with its visual, run count and notice.</summary>
    protected void GrantAltarMaterial(int kind)
    {
        altarManager?.GetAltarMaterial(kind, 1);
        dropItemManager?.SetEffectAltarMaterialDrop(kind, tempThisPos);
        if (tData is not null)
        {
            tData.getAltarMats[kind]++;
        }

        World.Find("GameManager")?.GetComponent<GetInformManager>()?.SetInform(AltarItemKind + kind, 1);
    }
}
