namespace Zorvs;

public partial class PlayerInfo
{
    private static readonly int[] skillSortNum = BuildDefaultBar();

    /// <summary>The ten spell records, indexed by spell number.</summary>
    public Spell[] spells = [];

    /// <summary>The spell number in each bar slot.</summary>
    public int[] sortedSkillNum = [];

    /// <summary>The average-price table the cost levels index.</summary>
    public BigLong[] nextSkillAverCost = [];

    /// <summary>Bonus spell levels from all sources.</summary>
    public int plusSkillLv;

    /// <summary>The fixed display order of the spells: the default bar, spells by gem price.</summary>
    public static IReadOnlyList<int> SkillSortNum => skillSortNum;

    /// <summary>A fresh spell table with each spell's constants; levels, tiers and books are dropped.</summary>
    public void FirstSetSkillInfo()
    {
        spells = new Spell[skillNum];
        for (int i = 0; i < skillNum; i++)
        {
            var constants = SpellTable.Of(i);
            var keys = KeysOf(i);
            spells[i] = new Spell
            {
                name = keys.Name,
                zorv = constants.Zorv,
                magicRangeType = constants.MagicRangeType,
                locked = BaseStore.GetInt(keys.Locked, 0) != 0,
                charLvs = new int[SpellTraitTables.TraitCount],
            };
        }
    }

    /// <summary>Builds the average-price table.</summary>
    public void CheckAverageSkillCostForPet() => nextSkillAverCost = SpellAveragePrices.Build();

    /// <summary>Reloads spell <paramref name="i"/>'s hidden-step count from its key.</summary>
    public void ResetHiddenCnt(int i)
    {
        if (SpellTable.IsSpell(i))
        {
            spells[i].hiddenCnt = LayeredStore.GetInt(KeysOf(i).Up, 0);
        }
    }

    /// <summary>Sets spell <paramref name="sn"/>'s hidden-step count in memory.</summary>
    public void SetHiddenCnt(int sn, int lv)
    {
        if (SpellTable.IsSpell(sn))
        {
            spells[sn].hiddenCnt = lv;
        }
    }

    /// <summary>Whether spell <paramref name="sn"/> is owned.</summary>
    public bool HaveSkill(int sn) => SpellTable.IsSpell(sn) && spells[sn].lv > 0;

    /// <summary>Learned level.</summary>
    public int GetSkillLevel(int sn) => SpellTable.IsSpell(sn) ? spells[sn].lv : 0;

    /// <summary>Learned level with the bonus levels.</summary>
    public int GetSkillAmountLevel(int sn) => SpellTable.IsSpell(sn) ? spells[sn].lv + plusSkillLv : 0;

    /// <summary>Selected level.</summary>
    public int GetSelectSkillLevel(int sn) => SpellTable.IsSpell(sn) ? spells[sn].selectLv : 0;

    /// <summary>Selected level with the bonus levels.</summary>
    public int GetRealSkillLevel(int sn) => SpellTable.IsSpell(sn) ? spells[sn].selectLv + plusSkillLv : 0;

    /// <summary>Tier.</summary>
    public int GetSkillIsHidden(int sn) => SpellTable.IsSpell(sn) ? spells[sn].hidden : 0;

    /// <summary>Hidden steps gained; −1 for no spell.</summary>
    public int GetSkillIsHiddenCnt(int sn) => SpellTable.IsSpell(sn) ? spells[sn].hiddenCnt : -1;

    /// <summary>Internal name; none for no spell.</summary>
    public string? GetSkillEngName(int sn) => SpellTable.IsSpell(sn) ? spells[sn].name : null;

    /// <summary>Final damage per hit.</summary>
    public BigLong GetSkillAmountDamage(int sn) => SpellTable.IsSpell(sn) ? spells[sn].realDamage : BigLong.zero;

    /// <summary>Mana per cast before the reductions.</summary>
    public BigLong GetSkillMana(int sn) => SpellTable.IsSpell(sn) ? spells[sn].useMana : BigLong.zero;

    /// <summary>Final mana per cast.</summary>
    public BigLong GetSkillAmountMana(int sn) => SpellTable.IsSpell(sn) ? spells[sn].realUseMana : BigLong.zero;

    /// <summary>Whether the current mana pays one cast of spell <paramref name="sn"/>.</summary>
    public bool CheckSkillUsableMana(int sn) => SpellTable.IsSpell(sn) && curMP >= spells[sn].realUseMana;

    /// <summary>Whether spell <paramref name="sn"/> is sealed.</summary>
    public bool GetSkillLocked(int sn) => SpellTable.IsSpell(sn) && spells[sn].locked;

    /// <summary>Seals or unseals spell <paramref name="sn"/> and stores it.</summary>
    public void ChangeSkillLocked(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return;
        }

        spells[sn].locked = !spells[sn].locked;
        BaseStore.SetInt(KeysOf(sn).Locked, spells[sn].locked ? 1 : 0);
    }

    /// <summary>The stored bar slot of spell <paramref name="sn"/>; −1 for no spell.</summary>
    public int ScanSortSkillNum(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            Log.Warning($"?? (spell {sn} does not exist; it has no bar slot)");
            return -1;
        }

        return BaseStore.GetInt(KeysOf(sn).Sort, 0);
    }

    /// <summary>Swaps two bar slots and stores both spells' new slots.</summary>
    public void SwapSkillSort(int sortN1, int sortN2)
    {
        if (!SpellTable.IsSpell(sortN1) || !SpellTable.IsSpell(sortN2))
        {
            return;
        }

        (sortedSkillNum[sortN1], sortedSkillNum[sortN2]) = (sortedSkillNum[sortN2], sortedSkillNum[sortN1]);
        BaseStore.SetInt(KeysOf(sortedSkillNum[sortN1]).Sort, sortN1);
        BaseStore.SetInt(KeysOf(sortedSkillNum[sortN2]).Sort, sortN2);
    }

    /// <summary>The first bar slot holding spell <paramref name="n"/>; 0 when none does.</summary>
    public int GetSkillSlotNum(int n) => SlotIn(sortedSkillNum, n);

    /// <summary>Spell <paramref name="n"/>'s place in the fixed display order.</summary>
    public int GetNormalSkillSlotNum(int n) => SlotIn(skillSortNum, n);

    /// <summary>Spell <paramref name="n"/> when it is on the bar, else the spell in slot 0.</summary>
    public int GetSkillViewSortNum(int n) => sortedSkillNum[GetSkillSlotNum(n)];

    /// <summary>Whether learning or raising spell <paramref name="num"/> is affordable now; for a negative number, whether any spell's is.</summary>
    public bool PossibleUpgradeSkill(int num)
    {
        if (num >= 0)
        {
            return SpellTable.IsSpell(num) && IsUpgradeAffordable(spells[num]);
        }

        return spells.Any(IsUpgradeAffordable);
    }

    private bool IsUpgradeAffordable(Spell spell) => spell.lv <= 0
        ? CheckHaveZorv(spell.zorv)
        : spell.lv < SpellTiers.Cap(SpellTiers.Of(spell.hidden)) && CheckHaveGold(spell.cost);

    private int SlotIn(IReadOnlyList<int> bar, int n)
    {
        for (int slot = 0; slot < bar.Count; slot++)
        {
            if (bar[slot] == n)
            {
                return slot;
            }
        }

        Log.Warning($"??? (spell {n} is on no bar slot)");
        return 0;
    }

    private static SpellKeys KeysOf(int sn) => new(SpellTable.NameOf(sn));

    private static int[] BuildDefaultBar()
    {
        var bar = new int[SpellTable.Count];
        for (int sn = 0; sn < SpellTable.Count; sn++)
        {
            bar[SpellTable.Of(sn).DefaultSlot] = sn;
        }

        return bar;
    }
}
