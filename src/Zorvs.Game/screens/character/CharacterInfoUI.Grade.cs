/*
 * Raises the magician grade when the bought power and mana levels both reach a step's needs.
 * CheckGradeUp runs after a purchase and announces each accepted step, which may also grant a
 * level to a hidden spell; CatchUpGrade runs from Start without popups. Both compare against
 * saveGradeLevel and must advance it after an accepted step, or the next step is judged against an
 * old grade.
 */
using static Zorvs.StatText;

namespace Zorvs;

// The magician grade: raised one step at a time once both bought levels reach the step.
public partial class CharacterInfoUI
{
    private const int HiddenConditionMet = 2;

    /// <summary>Tries every grade step in turn after a bought power or mana level, so one purchase may raise several.</summary>
    public void CheckGradeUp()
    {
        if (pInfo is not { } p)
        {
            return;
        }

        // Steps must run upwards, because AnnounceGrade raises saveGradeLevel for the next pass:
        // at grade 3 with the needs of 4 and 5 met, k = 4 and then k = 5 are tried in one call.
        for (int k = 1; k <= MagicianGradeTable.TopGrade; k++)
        {
            var (power, mana) = MagicianGradeTable.Needs(k);
            if (saveGradeLevel >= k || p.GetAdvPowerLevel() < power || p.GetAdvManaLevel() < mana)
            {
                continue;
            }

            bool accepted = p.UpgradeGrade(saveGradeLevel);
            if (accepted)
            {
                AnnounceGrade(k);
            }

            // The grade feeds the power, mana and spell-damage parts, so those three tabs are
            // rewritten.
            if (accepted || k > 1)
            {
                SetPowerStr();
                SetManaStr();
                SetSkillDamMulStr();
            }
        }
    }

    // Once at start: a high grade left behind by the stored levels catches up silently.
    private void CatchUpGrade()
    {
        if (pInfo is not { } p || saveGradeLevel is < 8 or >= MagicianGradeTable.TopGrade)
        {
            return;
        }

        for (int k = saveGradeLevel + 1; k <= MagicianGradeTable.TopGrade; k++)
        {
            var (power, mana) = MagicianGradeTable.Needs(k);
            mana = k == MagicianGradeTable.CatchUpEasedGrade ? MagicianGradeTable.CatchUpEasedMana : mana;
            // Demanding the grade just below k stops the climb at the first step that fails, so no
            // grade is skipped.
            if (saveGradeLevel == k - 1 && p.GetAdvPowerLevel() >= power && p.GetAdvManaLevel() >= mana && p.UpgradeGrade(saveGradeLevel))
            {
                saveGradeLevel++;
            }
        }
    }

    private void AnnounceGrade(int k)
    {
        SoundEffectManager.Instance?.UseInformSound();
        string color = GradeColorOf(k);
        string name = T("MagicianGrade" + k);
        GetComponent<PopupMentManager>()?.SetPopup(T("MagicianGradeUpMent").Replace("{magician}", "<size=54><color='" + color + "'>'" + name + "'</color></size>", StringComparison.Ordinal));
        SetText(Sheet + "GradeTx", Colored(color, name));
        saveGradeLevel++;
        GrantHiddenCondition(k, name);
    }

    private void GrantHiddenCondition(int k, string gradeName)
    {
        int sn = MagicianGradeTable.HiddenSpell(k);
        string spell = sn >= 0 ? SpellTable.NameOf(sn) : "";
        // The negative number is tested first, since it names no spell. The stored mark makes the
        // grant happen once per spell.
        if (sn < 0 || !pInfo!.HaveSkill(sn) || World.Stores.Base.GetInt(spell + "Hidden2") == HiddenConditionMet)
        {
            return;
        }

        World.Stores.Base.SetInt(spell + "Hidden2", HiddenConditionMet);
        var layered = World.Stores.Layered;
        // A missing key starts the spell's extra level at 1; a stored 3 becomes 4.
        int n = layered.HasKey(spell + "Up") ? layered.GetInt(spell + "Up") + 1 : 1;
        layered.SetInt(spell + "Up", n);
        layered.Save();
        GetComponent<HiddenPopup>()?.SetHiddenMent(
            "<size=57>" + T(spell) + "</size>\n'" + T("HiddenGradeOption").Replace("{magician}", gradeName, StringComparison.Ordinal) + "'", n, sn);
    }
}
