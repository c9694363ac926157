/*
 * Turns a boss artifact's level into bonuses by way of the effect table. SetArtifacetAbility
 * writes the value of each of the artifact's effect lines into the slot that line names, then
 * pushes the groups those slots belong to, unless a load is under way. Push rebuilds a group's
 * totals from its slots before notifying the player record or the guard, so the slots must be
 * written first. PowerSet runs every group in turn.
 */
using Zorvs.Engine.Scene;
using static Zorvs.BossArtifactEffectTable;

namespace Zorvs;

// Entering an artifact's values into its slots, and the recomputes and pushes of the groups they feed.
public partial class BossArtifactManager
{
    private const int HomeScene = 1;

    /// <summary>
    /// Eleven slot kinds fold into eight groups: flat and percent power share one, as do flat and
    /// percent mana and the two guard kinds, because their totals are rebuilt and pushed together.
    /// </summary>
    private enum Group
    {
        Power, Mana, Critical, Gold, ManaCost, SkillDamage, BossDamage, Guard,
    }

    /// <summary>
    /// The value of artifact <paramref name="n"/> at level <paramref name="lv"/>; option 1 asks for the second effect
    /// of the artifacts that have two. Zero (and a log line) for a number outside the table.
    /// </summary>
    public BigLong GetLevelAbilityValue(int n, int lv, int option)
    {
        if (!IsArtifact(n))
        {
            Log.Info($"? (boss artifact {n} does not exist; its option reads as 0)");
            return BigLong.zero;
        }

        // For artifact 14 at level 12 the table gives 6,200,000 flat power under option 0, and 7 ×
        // 5 + 13 × 5 + 40 × 2 = 180 percent under option 1.
        return BigLong.NumLevelSet(NormalArtifactTables.V(LineOf(n, option).ValueAt(lv)));
    }

    /// <summary>Enters artifact <paramref name="i"/>'s values at its current level and, outside a load, recomputes and pushes what they feed.</summary>
    public void SetArtifacetAbility(int i)
    {
        if (!IsArtifact(i))
        {
            return;
        }

        ref var artifact = ref artifacts[i];
        // While up is set, an artifact already applied is entered again; otherwise ok ends the
        // call below and its slots keep their earlier values.
        if (up)
        {
            artifact.ok = false;
        }

        if (artifact.ok || artifact.lv > artifact.maxLv)
        {
            return;
        }

        for (int option = 0; option < lines[i].Length; option++)
        {
            WriteSlot(lines[i][option], GetLevelAbilityValue(i, artifact.lv, option));
        }

        artifact.ok = true;
        if (!firstSet)
        {
            // Distinct avoids a repeated push: both lines of artifact 5 feed Power, which is
            // pushed once, while artifact 22 feeds Power and Mana and pushes both.
            foreach (var group in lines[i].Select(l => GroupOf(l.Slot)).Distinct())
            {
                Push(group, PlayerInfo.GetNowScene() == HomeScene);
            }
        }
    }

    /// <summary>Recomputes every total and pushes each to the player record and the guard; touches no screen.</summary>
    public void PowerSet()
    {
        foreach (var group in Enum.GetValues<Group>())
        {
            Push(group, false);
        }
    }

    /// <summary>
    /// An artifact with a single line answers option 1 with that same line, not with zero. The
    /// number must already be in range.
    /// </summary>
    private static Line LineOf(int n, int option) => lines[n][option == 1 && lines[n].Length > 1 ? 1 : 0];

    private void WriteSlot(Line line, BigLong value)
    {
        int v = BigLong.ToInt(value);
        switch (line.Slot)
        {
            case Slot.PowerFlat: mPowerPlus[line.Index] = value; break;
            case Slot.ManaFlat: manaPlus[line.Index] = value; break;
            default: IntSlots(line.Slot)[line.Index] = v; break;
        }
    }

    /// <summary>
    /// Flat power and flat mana must not reach this switch, as the last arm would hand them the
    /// boss-damage slots; WriteSlot deals with them first. A new slot kind needs its own arm here
    /// and in GroupOf.
    /// </summary>
    private int[] IntSlots(Slot slot) => slot switch
    {
        Slot.Gold => goldPlusPerInt,
        Slot.ManaPercent => manaDiameterInt,
        Slot.PowerPercent => mPowerDiameterInt,
        Slot.GuardDelay => guardDelayInt,
        Slot.GuardTime => amountGuardDurationInt,
        Slot.Critical => criticalDiameter,
        Slot.ManaCost => decreaseSkillMana,
        Slot.SkillDamage => skillDamageDiameter,
        _ => bossDamageDiameter,
    };

    private static Group GroupOf(Slot slot) => slot switch
    {
        Slot.PowerFlat or Slot.PowerPercent => Group.Power,
        Slot.ManaFlat or Slot.ManaPercent => Group.Mana,
        Slot.Gold => Group.Gold,
        Slot.GuardDelay or Slot.GuardTime => Group.Guard,
        Slot.Critical => Group.Critical,
        Slot.ManaCost => Group.ManaCost,
        Slot.SkillDamage => Group.SkillDamage,
        _ => Group.BossDamage,
    };

    private void Push(Group group, bool atHome)
    {
        var screen = atHome ? World.Find("GameManager")?.GetComponent<CharacterInfoUI>() : null;
        switch (group)
        {
            case Group.Power:
                // The effect table uses flat power indexes 0 to 3; a line with a further index
                // would need another term here.
                mPowerPlusAmount = mPowerPlus[0] + mPowerPlus[1] + mPowerPlus[2] + mPowerPlus[3];
                mPowerDiameterAmountInt = mPowerDiameterInt.Sum();
                mPowerDiameterAmount = mPowerDiameterAmountInt * 0.01;
                pInfo?.SetBasePower();
                pInfo?.SetAmountPower();
                screen?.SetPowerStr();
                break;
            case Group.Mana:
                manaPlusAmount = manaPlus[0] + manaPlus[1];
                manaDiameterAmountInt = manaDiameterInt.Sum();
                manaDiameterAmount = manaDiameterAmountInt * 0.01;
                pInfo?.SetBaseMana();
                pInfo?.SetAmountMana();
                screen?.SetManaStr();
                break;
            case Group.Gold:
                // A plain fraction, 80 percent giving 0.8, without the 1 that ArtifactManager
                // includes in its own goldPlusPer.
                goldPlusPer = goldPlusPerInt.Sum() * 0.01f;
                pInfo?.SetGoldDiameter();
                screen?.SetGoldStr();
                break;
            case Group.Guard:
                amountGuardDelay = guardDelayInt.Sum();
                // Only artifact 15 feeds guard time, through slot 0; its bands 0, 0, 1 add nothing
                // up to level 10 and reach 3 at level 13.
                amountGuardDuration = amountGuardDurationInt[0];
                GetComponent<CharSpellManager>()?.SetGuardAbility();
                break;
            case Group.Critical:
                criticalDiameterPlusAmount = criticalDiameter.Sum();
                pInfo?.SetAmountCriticalDiameter();
                screen?.SetCriticalStr();
                break;
            case Group.ManaCost:
                decreaseSkillManaAmount = decreaseSkillMana.Sum();
                pInfo?.SetBossArtifactDecreaseSkillMana();
                screen?.SetDecreaseStr();
                break;
            case Group.SkillDamage:
                skillDamageDiameterAmount = skillDamageDiameter.Sum();
                pInfo?.SetAmountSkillDamMul();
                screen?.SetSkillDamMulStr();
                break;
            default:
                bossDamageDiameterAmount = bossDamageDiameter.Sum();
                pInfo?.SetAmountBossDamMul();
                break;
        }
    }
}
