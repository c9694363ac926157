/*
 * Turns artifact levels into bonuses. SetArtifacetAbility looks up an artifact's value at its
 * level, writes it into that artifact's own slots and marks it applied. Outside a load it then
 * rebuilds the total those slots feed and notifies the player record, and the character screen too
 * in the home scene. A load fills the slots first and lets one PowerSet call rebuild everything.
 * Totals are summed before a push, because the player record reads them while it recomputes.
 */
using Zorvs.Engine.Scene;
using static Zorvs.NormalArtifactTables;

namespace Zorvs;

// What a level of each artifact gives, how applying one fills its slots, and the pushes to the player record.
public partial class ArtifactManager
{
    private const int HomeScene = 1;

    /// <summary>
    /// The value of artifact <paramref name="n"/> at level <paramref name="lv"/>; option 1 asks for the percent part of
    /// RedPearl, FireOfSage and CrystalOfSpirit. Zero (and a log line) for a number outside the table.
    /// </summary>
    public BigLong GetLevelAbilityValue(int n, int lv, int option)
    {
        bool percent = option == 1;
        switch (n)
        {
            case 0: return Flat(flatA, lv);
            // Option matters only to 1, 2 and 12; the other numbers give the same value for both
            // options. Paired numbers such as 1 and 12 share their tables, so changing a table
            // alters both artifacts.
            case 1 or 12: return percent ? Percent(p1, lv) : Flat(flatB, lv);
            case 2: return percent ? Percent(p2, lv) : Flat(flatC, lv);
            case 3 or 13: return Flat(flatD, lv);
            case 4 or 14: return Percent(p4, lv);
            case 5: return Percent(p5, lv);
            // Artifacts 6 and 7 count in tenths of a percent, so level 10 gives 200 here, which is
            // 20%.
            case 6: return V(20L * lv);
            case 7: return V(30L * lv);
            case 8: return V(CurveValue(p8, 10, lv));
            case 9 or 15: return Percent(p9, lv);
            case 10: return V(2L * lv);
            case 11: return V(lv);
            default:
                Log.Info($"? (artifact {n} does not exist; its option reads as 0)");
                return BigLong.zero;
        }
    }

    /// <summary>Applies artifact <paramref name="i"/>'s effect at its current level and, outside a load, recomputes and pushes its stat.</summary>
    public void SetArtifacetAbility(int i)
    {
        if (!IsArtifact(i))
        {
            return;
        }

        ref var artifact = ref artifacts[i];
        // UpgradeArtifact sets up before calling here; without this reset an owned artifact would
        // return at the next check and keep the values of its previous level.
        if (up)
        {
            artifact.ok = false;
        }

        if (artifact.ok || artifact.lv > artifact.maxLv)
        {
            return;
        }

        WriteSlots(i, artifact.lv);
        artifact.ok = true;
        if (!firstSet)
        {
            PushGroupOf(i);
        }
    }

    /// <summary>
    /// Recomputes every total and pushes each to the player record, the critical damage and the mana balls included,
    /// so no stat depends on which manager's load happened to run last.
    /// </summary>
    public void PowerSet()
    {
        SumPower();
        pInfo?.SetBasePower();
        pInfo?.SetAmountPower();
        SumMana();
        pInfo?.SetBaseMana();
        pInfo?.SetAmountMana();
        criticalPerPlusAmount = criticalPerPlus[0] + criticalPerPlus[1];
        pInfo?.SetAmountCriticalPer();
        SumGold();
        pInfo?.SetGoldDiameter();
        pInfo?.SetAmountCriticalDiameter();
        pInfo?.SetManaballInfo();
    }

    /// <summary>
    /// Slots are assigned, not added to, so applying an artifact again replaces its old
    /// contribution. Slot indexes follow the order of the contributors, not the artifact number:
    /// artifact 12 takes flat slot 3 and percent slot 2.
    /// </summary>
    private void WriteSlots(int i, int lv)
    {
        var flat = GetLevelAbilityValue(i, lv, 0);
        int value = BigLong.ToInt(flat);
        switch (i)
        {
            case 0: mPowerPlus[0] = flat; break;
            case 1: mPowerPlus[1] = flat; mPowerDiameterInt[0] = PercentPart(i, lv); break;
            case 2: mPowerPlus[2] = flat; mPowerDiameterInt[1] = PercentPart(i, lv); break;
            case 12: mPowerPlus[3] = flat; mPowerDiameterInt[2] = PercentPart(i, lv); break;
            case 3: manaPlus[0] = flat; break;
            case 13: manaPlus[1] = flat; break;
            case 4: manaDiameterInt[0] = value; break;
            case 5: manaDiameterInt[1] = value; break;
            case 14: manaDiameterInt[2] = value; break;
            case 6: criticalPerPlus[0] = value; break;
            case 7: criticalPerPlus[1] = value; break;
            case 8: criticalDiameterPlusInt = value; break;
            case 9: goldPlusPerInt[0] = value; break;
            case 15: goldPlusPerInt[1] = value; break;
            case 10: manaBallGetPercent = value; break;
            // Only artifact 11 gets here, because the caller has rejected numbers outside 0 to 15;
            // a value of 7 is stored as 7 and as the fraction 0.07.
            default:
                manaBallRecursivePlusInt = value;
                manaBallRecursivePlus = manaBallRecursivePlusInt * 0.01f;
                break;
        }
    }

    private int PercentPart(int i, int lv) => BigLong.ToInt(GetLevelAbilityValue(i, lv, 1));

    private void PushGroupOf(int i)
    {
        // Away from the home scene, or when the object or component is not found, screen is null
        // and the text refresh is skipped, while the player record is still notified.
        var screen = PlayerInfo.GetNowScene() == HomeScene ? World.Find("GameManager")?.GetComponent<CharacterInfoUI>() : null;
        switch (i)
        {
            case 0 or 1 or 2 or 12:
                SumPower();
                pInfo?.SetBasePower();
                pInfo?.SetAmountPower();
                screen?.SetPowerStr();
                break;
            case 3 or 4 or 5 or 13 or 14:
                SumMana();
                pInfo?.SetBaseMana();
                pInfo?.SetAmountMana();
                screen?.SetManaStr();
                break;
            case 6 or 7:
                criticalPerPlusAmount = criticalPerPlus[0] + criticalPerPlus[1];
                pInfo?.SetAmountCriticalPer();
                screen?.SetCriticalStr();
                break;
            case 8:
                pInfo?.SetAmountCriticalDiameter();
                screen?.SetCriticalStr();
                break;
            case 9 or 15:
                SumGold();
                pInfo?.SetGoldDiameter();
                screen?.SetGoldStr();
                break;
            default:
                pInfo?.SetManaballInfo();
                screen?.SetManaHealStr();
                break;
        }
    }

    private void SumPower()
    {
        mPowerPlusAmount = mPowerPlus[0] + mPowerPlus[1] + mPowerPlus[2] + mPowerPlus[3];
        // Whole percents are added before scaling, so 10, 20 and 5 make 35 and a fraction of 0.35.
        mPowerDiameterAmountInt = mPowerDiameterInt.Sum();
        mPowerDiameterAmount = mPowerDiameterAmountInt * 0.01;
    }

    private void SumMana()
    {
        manaPlusAmount = manaPlus[0] + manaPlus[1];
        manaDiameterAmountInt = manaDiameterInt.Sum();
        manaDiameterAmount = manaDiameterAmountInt * 0.01;
    }

    /// <summary>
    /// The 1 is built in, so 30 and 20 percent give 1.5, and empty slots give the neutral factor 1.
    /// </summary>
    private void SumGold() => goldPlusPer = ((goldPlusPerInt[0] + goldPlusPerInt[1]) * 0.01f) + 1f;

    /// <summary>
    /// Level 1 reads entry 0; level 0 and levels past the end of the table give zero instead of an
    /// index error.
    /// </summary>
    private static BigLong Flat(BigLong[] table, int lv) => lv >= 1 && lv <= table.Length ? table[lv - 1] : BigLong.zero;

    private static BigLong Percent(int[] curve, int lv) => V(CurveValue(curve, 5, lv));
}
