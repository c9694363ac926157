/*
 * Restores the spell table from the two key stores and writes corrected values back where stored
 * ones contradict each other. Each spell passes through a fixed chain: the tier decides the level
 * cap, the levels decide growth and price, and traits and books must be in place before the final
 * mana is worked out. The records and their trait arrays must already exist from
 * FirstSetSkillInfo, and the average-price table must be built. BuildLevelValues and ResetTraits
 * also serve level changes and trait checks during play.
 */
namespace Zorvs;

public partial class PlayerInfo
{
    private const int HiddenMarks = 7;
    /// <summary>
    /// Values of the Over key that, with enough marks, admit a spell to tier 2 (this one) or tier 3
    /// (MythicMark).
    /// </summary>
    private const int OverMark = 3;
    private const int MythicMark = 6;

    /// <summary>Rebuilds every spell from its keys: tier, levels, values, bar slot, traits, books, final mana.</summary>
    public void DelaySkillInfoSet()
    {
        // Slots are read for all spells at once, because a clash between two of them resets the
        // whole bar.
        var slots = LoadBarSlots();
        for (int i = 0; i < skillNum; i++)
        {
            ref var spell = ref spells[i];
            var keys = KeysOf(i);
            LoadTier(ref spell, keys);
            LoadLevels(ref spell, keys);
            BuildLevelValues(ref spell, i, SpellCurve.OverSlope);
            // Inverts spell-to-slot into slot-to-spell; the slots are distinct, so no spell
            // overwrites another. The array must already have skillNum entries.
            sortedSkillNum[slots[i]] = i;
            LoadTraits(ref spell, keys, i);
            LoadBooks(ref spell, keys);
            // Comes last because it reads useMana, the trait levels and the book counts set above.
            // Final damage is not recomputed here.
            ResetSkillRealUseMana(i);
        }
    }

    /// <summary>
    /// Derives the tier from the step count, the numbered marks and the Over key. A count below 3
    /// leaves tier 0 without looking at the marks.
    /// </summary>
    private void LoadTier(ref Spell spell, SpellKeys keys)
    {
        spell.hidden = 0;
        spell.hiddenCnt = Math.Max(0, LayeredStore.GetInt(keys.Up, 0));
        if (spell.hiddenCnt < 3)
        {
            return;
        }

        int firstThree = 0;
        int all = 0;
        for (int k = 1; k <= HiddenMarks; k++)
        {
            // Mark k counts only when its key holds k itself; anything else is stored as 0.
            if (BaseStore.GetInt(keys.Hidden(k), 0) != k)
            {
                BaseStore.SetInt(keys.Hidden(k), 0);
                continue;
            }

            all++;
            firstThree += k <= 3 ? 1 : 0;
        }

        // Later marks cannot make up for a missing early one: with marks 1, 3 and 4 the count
        // drops to 2 and the tier stays 0.
        if (firstThree < 3)
        {
            spell.hiddenCnt = firstThree;
            LayeredStore.SetInt(keys.Up, firstThree);
            return;
        }

        int over = BaseStore.GetInt(keys.Over, 0);
        // Seven marks with Over at 3 still give tier 2, and six marks with Over at 6 give only
        // tier 1.
        spell.hidden = all == HiddenMarks && over == MythicMark ? 3 : all >= 6 && over == OverMark ? 2 : 1;
    }

    private void LoadLevels(ref Spell spell, SpellKeys keys)
    {
        if (!LayeredStore.HasKey(keys.Lv))
        {
            spell.lv = 0;
            return;
        }

        // Relies on LoadTier having set the tier, which selects both the cap and the repair.
        spell.lv = Math.Max(0, LayeredStore.GetInt(keys.Lv));
        switch (SpellTiers.Of(spell.hidden))
        {
            case SpellTier.Hidden:
                RepairHiddenLevels(ref spell, keys);
                break;
            case SpellTier.Over:
                RepairOverLevels(ref spell, keys);
                break;
            default:
                CapLevel(ref spell, keys);
                break;
        }

        LoadSelectedLevel(ref spell, keys);
    }

    /// <summary>
    /// At the level limit steps 4 and 5 are granted and the count becomes 5, so the check after it
    /// acts only on spells below that limit. There, a count of 6 or more needs mark 6 and OverMark,
    /// or it falls back to 5.
    /// </summary>
    private void RepairHiddenLevels(ref Spell spell, SpellKeys keys)
    {
        CapLevel(ref spell, keys);
        if (spell.lv >= maxHiddenSkillLevel)
        {
            BaseStore.SetInt(keys.Hidden(4), 4);
            BaseStore.SetInt(keys.Hidden(5), 5);
            spell.hiddenCnt = 5;
        }

        if (spell.hiddenCnt >= 6 && !(BaseStore.GetInt(keys.Hidden(6), 0) == 6 && BaseStore.GetInt(keys.Over, 0) == OverMark))
        {
            spell.hiddenCnt = 5;
            LayeredStore.SetInt(keys.Up, 5);
            BaseStore.SetInt(keys.Hidden(6), 0);
            BaseStore.SetInt(keys.Over, 0);
        }
    }

    /// <summary>
    /// Reaching the limit earns step 7 but not the next tier: Over is kept at OverMark, so LoadTier
    /// yields tier 2 again on the next load.
    /// </summary>
    private void RepairOverLevels(ref Spell spell, SpellKeys keys)
    {
        CapLevel(ref spell, keys);
        if (spell.lv >= maxHidden2SkillLevel)
        {
            if (BaseStore.GetInt(keys.Hidden(7), 0) != 7)
            {
                BaseStore.SetInt(keys.Hidden(7), 7);
            }

            spell.hiddenCnt = 7;
        }

        if (spell.hiddenCnt >= 7 && !(BaseStore.GetInt(keys.Hidden(7), 0) == 7 && BaseStore.GetInt(keys.Over, 0) == MythicMark))
        {
            LayeredStore.SetInt(keys.Up, spell.hiddenCnt);
            BaseStore.SetInt(keys.Over, OverMark);
        }
    }

    private void CapLevel(ref Spell spell, SpellKeys keys)
    {
        int cap = SpellTiers.Cap(SpellTiers.Of(spell.hidden));
        if (spell.lv > cap)
        {
            spell.lv = cap;
            LayeredStore.SetInt(keys.Lv, cap);
        }
    }

    private void LoadSelectedLevel(ref Spell spell, SpellKeys keys)
    {
        if (!LayeredStore.HasKey(keys.SelectLv))
        {
            spell.selectLv = spell.lv;
            LayeredStore.SetInt(keys.SelectLv, spell.selectLv);
            return;
        }

        spell.selectLv = LayeredStore.GetInt(keys.SelectLv);
        // A learned spell needs a selected level from 1 to its learned level. With learned level
        // 7, a stored 0 or 9 becomes 7; an unlearned spell keeps 0.
        if (spell.selectLv > spell.lv || spell.selectLv < 0 || (spell.lv >= 1 && spell.selectLv <= 0))
        {
            spell.selectLv = spell.lv;
            LayeredStore.SetInt(keys.SelectLv, spell.selectLv);
        }
    }

    /// <summary>
    /// Base values, growth to the selected level, the cost level there (its price taken with the over tier's
    /// <paramref name="selectedSlope"/>) and the price of the next learned level.
    /// </summary>
    private void BuildLevelValues(ref Spell spell, int sn, double selectedSlope)
    {
        // Growth accumulates on the current values, so they are reset to base first. Base values
        // stand for level 1, hence steps start at 2.
        spell = GetSkillBaseInfo(spell, sn);
        for (int step = 2; step <= spell.selectLv; step++)
        {
            SpellCurve.Grow(ref spell, sn, step);
        }

        var tier = SpellTiers.Of(spell.hidden);
        var selectedPrice = SpellCurve.Price(sn, tier, spell.selectLv, spell.damagePerBL, spell.magicRangeType, spell.standCost, selectedSlope);
        spell.costLv = SpellCurve.CostLevel(selectedPrice, tier, 0, spell.costLv, nextSkillAverCost);
        // Damage is carried on to the learned level for the price alone. With selected level 3 and
        // learned level 5, the spell keeps level 3 damage while cost uses damage two levels
        // further.
        var learnedDamage = SpellCurve.CarryDamage(spell.damagePerBL, tier, spell.lv - spell.selectLv);
        spell.cost = SpellCurve.Price(sn, tier, spell.lv, learnedDamage, spell.magicRangeType, spell.standCost, SpellCurve.OverSlope);
    }

    private void LoadTraits(ref Spell spell, SpellKeys keys, int sn)
    {
        if (SpellTiers.Of(spell.hidden) != SpellTier.Mythic)
        {
            return;
        }

        spell.haveCharPoints = BaseStore.GetInt(keys.CharPoints, 0);
        int total = spell.haveCharPoints;
        // Signs are checked apart from the sum, since a negative trait level could offset surplus
        // points and still match the total. At level 23 the unspent points and the spent costs
        // must add up to 23 / 5 + 10 = 14.
        bool valid = spell.haveCharPoints >= 0;
        for (int c = 0; c < SpellTraitTables.TraitCount; c++)
        {
            int traitLevel = BaseStore.GetInt(keys.CharLv(c), 0);
            spell.charLvs[c] = traitLevel;
            total += traitLevel * SpellTraitTables.charLvCosts[sn, c];
            valid &= traitLevel >= 0;
        }

        int expected = ExpectedTraitPoints(spell.lv);
        if (!valid || total != expected)
        {
            ResetTraits(ref spell, keys, expected);
        }
    }

    /// <summary>Trait points a mythic spell holds in all: one per five levels plus ten, at most 50.</summary>
    private static int ExpectedTraitPoints(int lv) => lv < 205 ? lv / 5 + 10 : maxCharPoint;

    /// <summary>
    /// Clears the traits and sets the unspent points in both the record and BaseStore, so the next
    /// load finds a matching total. Final mana and damage are left for the caller to refresh.
    /// </summary>
    private void ResetTraits(ref Spell spell, SpellKeys keys, int points)
    {
        spell.haveCharPoints = points;
        for (int c = 0; c < SpellTraitTables.TraitCount; c++)
        {
            spell.charLvs[c] = 0;
            BaseStore.SetInt(keys.CharLv(c), 0);
        }

        BaseStore.SetInt(keys.CharPoints, points);
    }

    /// <summary>
    /// Negative counts become 0 because plain and Up books are later summed, where a negative one
    /// would cancel real books.
    /// </summary>
    private void LoadBooks(ref Spell spell, SpellKeys keys)
    {
        spell.increaseDamageBook = Math.Max(0, BaseStore.GetInt(keys.IncBook, 0));
        spell.decreaseManaBook = Math.Max(0, BaseStore.GetInt(keys.DecBook, 0));
        spell.increaseDamageBookUp = Math.Max(0, BaseStore.GetInt(keys.IncBookUp, 0));
        spell.decreaseManaBookUp = Math.Max(0, BaseStore.GetInt(keys.DecBookUp, 0));
    }

    /// <summary>
    /// The bar slot of every spell. Stored slots count only when, with the defaults of spells that have
    /// none, every slot holds exactly one spell; otherwise the whole bar goes back to its default order.
    /// </summary>
    private int[] LoadBarSlots()
    {
        var slots = new int[skillNum];
        var taken = new bool[skillNum];
        bool valid = true;
        for (int i = 0; i < skillNum; i++)
        {
            var keys = KeysOf(i);
            slots[i] = BaseStore.HasKey(keys.Sort) ? BaseStore.GetInt(keys.Sort) : SpellTable.Of(i).DefaultSlot;
            // The range test runs first and guards the index into taken. Distinct, in-range slots
            // for all spells mean that every slot is filled.
            valid &= SpellTable.IsSpell(slots[i]) && !taken[slots[i]];
            if (valid)
            {
                taken[slots[i]] = true;
            }
        }

        if (!valid)
        {
            Log.Warning("Stored spell bar is not one spell per slot; the default order is restored.");
        }

        for (int i = 0; i < skillNum; i++)
        {
            var keys = KeysOf(i);
            // With a valid bar only missing keys are filled in; with an invalid one every spell's
            // slot is overwritten, including those that did not clash.
            if (!valid || !BaseStore.HasKey(keys.Sort))
            {
                slots[i] = SpellTable.Of(i).DefaultSlot;
                BaseStore.SetInt(keys.Sort, slots[i]);
            }
        }

        return slots;
    }
}
