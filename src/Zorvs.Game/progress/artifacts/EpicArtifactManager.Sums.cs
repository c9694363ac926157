/*
 * Turns the per-artifact effect values held in the slot arrays into the total fields that the
 * getters return. A call to Sum names one group, reads that group's arrays through Slots and
 * overwrites its totals, leaving the other groups as they were. Ordinary bonuses are added
 * together, while the power and mana factors are multiplied through Product. The slots have to
 * hold their new values before Sum runs, because the getters only read the stored totals and do
 * not recompute them.
 */
namespace Zorvs;

// The totals over the effect slots, by group.
public partial class EpicArtifactManager
{
    /// <summary>
    /// Each total is assigned afresh from the slots instead of being adjusted by a difference, so a
    /// repeated call gives the same result and a lowered slot lowers the total. A slot change stays
    /// invisible to the getters until this runs for the group that the slot belongs to.
    /// </summary>
    private void Sum(Group group)
    {
        switch (group)
        {
            // The power totals have two parts with different arithmetic: percents that add up, and
            // factors that multiply. Slots of 15 and 10 give 25 and then 0.25, whereas factor
            // slots of 5 and 5 give 1.05 × 1.05 = 1.1025.
            case Group.Power:
                mPowerDiameterAmountInt = Slots(EpicEffect.MPowerDiameterInt).Sum();
                // Derived from the integer sum set just above, so the order of these two lines
                // matters; swapped, the fraction would lag one call behind the percent.
                mPowerDiameterAmount = mPowerDiameterAmountInt * 0.01;
                mPowerMulAmount = Product(Slots(EpicEffect.MPowerMulInt));
                break;
            // Same two-part scheme as power, but over its own arrays, which have 21 percent slots
            // and 5 factor slots. With all five factor slots at their level 5 values of 30, 30,
            // 40, 30 and 60, the factor comes to about 4.92.
            case Group.Mana:
                manaDiameterAmountInt = Slots(EpicEffect.ManaDiameterInt).Sum();
                manaDiameterAmount = manaDiameterAmountInt * 0.01;
                manaMulAmount = Product(Slots(EpicEffect.ManaMulInt));
                break;
            // The total is kept both as a whole percent for GetPlusGoldInt and as a float fraction
            // for GetGoldPlus, so both must be refreshed together. Slots of 40 and 20 give 60 and
            // about 0.6.
            case Group.Gold:
                goldPlusPerAmount = Slots(EpicEffect.GoldPlusPerInt).Sum();
                goldPlusPer = goldPlusPerAmount * 0.01f;
                break;
            case Group.Critical: criticalDiameterPlusAmount = Slots(EpicEffect.CriticalDiameter).Sum(); break;
            // Stays a whole percent here; GetSkillDamMul applies the 0.01 when it is called, so
            // scaling it here as well would shrink the bonus a hundredfold.
            case Group.SkillDamage: skillDamageDiameterAmount = Slots(EpicEffect.SkillDamageDiameter).Sum(); break;
            // Reads slot 0 directly because effectSlotCounts gives this kind a single slot, filled
            // by artifact 5. If another artifact were given this effect in a second slot, its
            // value would be left out until this became a sum.
            case Group.Protect: amountProtect = Slots(EpicEffect.ProtectInt)[0]; break;
            // These values are tenths of a percent, unlike the whole percents of the other
            // reductions: 15 and 30 add up to 45, which GetDecreaseSkillManaPer turns into 0.045,
            // or 4.5%.
            case Group.ManaCost: decreaseSkillManaAmount = Slots(EpicEffect.DecreaseSkillMana).Sum(); break;
            // Also a kind with one slot, owned by artifact 7, so reading the first element gives
            // the whole total.
            case Group.DarkMagician: darkMagicianPerAmount = Slots(EpicEffect.DarkMagicianPerInt)[0]; break;
            // Touch and automatic intervals have separate arrays but share a group, so a change to
            // either refreshes both. With every slot at its level 5 value, the sums are 15 + 7 + 8
            // = 30 and 12 + 8 + 10 + 7 = 37.
            case Group.Intervals:
                magicTermMinusPerAmount = Slots(EpicEffect.MagicTermMinusPerInt).Sum();
                autoMagicTermMinusAmount = Slots(EpicEffect.AutoMagicTermMinusPerInt).Sum();
                break;
            case Group.Pet: petPowerDiameterAmount = Slots(EpicEffect.PetPowerDiameterInt).Sum(); break;
            // Counts levels, not percents, so nothing is scaled. Five slots of at most 3 each give
            // 15 at the most.
            case Group.SkillUp: skillUpAmount = Slots(EpicEffect.SkillUpInt).Sum(); break;
            // Handles the mana-ball totals and also receives any group without a case above, so a
            // newly added group needs its own case or it will only refresh these fields.
            default:
                manaBallGetPercentAmount = Slots(EpicEffect.ManaBallGetPercentInt).Sum();
                manaBallRecursivePlusIntAmount = Slots(EpicEffect.ManaBallRecursivePlusInt).Sum();
                // Uses the integer total assigned on the line before; slots of 4 and 3 give 7 and
                // then about 0.07.
                manaBallRecursivePlus = manaBallRecursivePlusIntAmount * 0.01f;
                break;
        }
    }

    /// <summary>
    /// Combines percent increases by compounding them, so the order of the slots has no bearing on
    /// the result apart from floating-point rounding. An empty array gives 1, the factor that
    /// changes nothing.
    /// </summary>
    private static double Product(int[] slots)
    {
        double product = 1.0;
        foreach (int slot in slots)
        {
            // A slot holds the increase over 1, not the factor itself: 30 multiplies by 1.30, and
            // an unfilled slot of 0 multiplies by 1. Without the added 1, a single unfilled slot
            // would turn the whole product into 0.
            product *= 1 + (slot * 0.01);
        }

        return product;
    }
}
