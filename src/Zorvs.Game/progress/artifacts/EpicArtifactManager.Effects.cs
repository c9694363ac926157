using Zorvs.Engine.Scene;

namespace Zorvs;

// What a level of each epic artifact gives, how entering one fills its slots, and the pushes to the player record.
public partial class EpicArtifactManager
{
    private const int RetryArtifact = 28;
    private const int RuneBonusArtifact = 13;

    // The artifact whose crafting takes ten runes of each rune type from 3 to 28.
    private static readonly int[] runeArtifacts =
        [4, 5, 6, 7, 8, 9, 12, 14, 15, 16, 17, 18, 19, 20, 21, 23, 24, 25, 26, 27, 29, 30, 31, 33, 34, 35];

    private enum Group { Power, Mana, Gold, Critical, SkillDamage, Protect, ManaCost, DarkMagician, Intervals, Pet, ManaBall, SkillUp }

    /// <summary>One slot array per <see cref="EpicEffect"/>, each slot owned by one artifact's option.</summary>
    public int[][] effectSlots = effectSlotCounts.Select(c => new int[c]).ToArray();

    /// <summary>The value of artifact <paramref name="n"/>'s option at level <paramref name="lv"/>; 0 outside the table.</summary>
    public int GetLevelAbilityValue(int n, int lv, int option)
    {
        if (!IsArtifact(n))
        {
            Log.Info($"? (epic artifact {n} does not exist; its option reads as 0)");
            return 0;
        }

        if (n == RetryArtifact)
        {
            return option == 0 ? lv : 0;
        }

        var options = effectOptions[n];
        return option >= 0 && option < options.Length && lv >= 1 && lv <= MaxLv ? options[option].Values[lv - 1] : 0;
    }

    /// <summary>Enters artifact <paramref name="i"/>'s effects at its current level and, outside a load, recomputes and pushes what they touch.</summary>
    public void SetArtifacetAbility(int i)
    {
        ref var artifact = ref artifacts[i];
        if (up)
        {
            artifact.ok = false;
        }

        if (artifact.ok || artifact.lv > artifact.maxLv)
        {
            return;
        }

        var options = effectOptions[i];
        for (int o = 0; o < options.Length; o++)
        {
            if (options[o].Kind != EpicEffect.None)
            {
                effectSlots[(int)options[o].Kind][options[o].Slot] = GetLevelAbilityValue(i, artifact.lv, o);
            }
        }

        artifact.ok = true;
        if (firstSet)
        {
            return;
        }

        bool home = PlayerInfo.GetNowScene() == HomeScene;
        foreach (var group in options.Where(o => o.Kind != EpicEffect.None).Select(o => GroupOf(o.Kind)).Distinct().Order())
        {
            PushGroup(group, home);
        }
    }

    /// <summary>
    /// Recomputes every total and pushes each to the player record, the mana balls and spell levels included, so no
    /// stat depends on which manager's load happened to run last.
    /// </summary>
    public void PowerSet()
    {
        foreach (var group in new[] { Group.Power, Group.Mana, Group.Critical, Group.Gold, Group.SkillDamage, Group.ManaCost, Group.Protect, Group.DarkMagician, Group.Intervals, Group.Pet, Group.SkillUp, Group.ManaBall })
        {
            Sum(group);
            PushToPlayer(group, pushSkillUp: PlayerInfo.GetNowScene() == HomeScene);
        }
    }

    /// <summary>By how much the made epic artifacts lower the allowance of rune type <paramref name="type"/>.</summary>
    public int GetRuneValue(int type)
    {
        if (type < 3 || type > 28)
        {
            return 0;
        }

        int value = HaveArtifact(runeArtifacts[type - 3]) ? 10 : 0;
        bool bonus = HaveArtifact(RuneBonusArtifact);
        return type <= 9 && bonus ? value + 3 : value;
    }

    private int[] Slots(EpicEffect kind) => effectSlots[(int)kind];

    private static Group GroupOf(EpicEffect kind) => kind switch
    {
        EpicEffect.MPowerDiameterInt or EpicEffect.MPowerMulInt => Group.Power,
        EpicEffect.ManaDiameterInt or EpicEffect.ManaMulInt => Group.Mana,
        EpicEffect.GoldPlusPerInt => Group.Gold,
        EpicEffect.CriticalDiameter => Group.Critical,
        EpicEffect.SkillDamageDiameter => Group.SkillDamage,
        EpicEffect.ProtectInt => Group.Protect,
        EpicEffect.DecreaseSkillMana => Group.ManaCost,
        EpicEffect.DarkMagicianPerInt => Group.DarkMagician,
        EpicEffect.MagicTermMinusPerInt or EpicEffect.AutoMagicTermMinusPerInt => Group.Intervals,
        EpicEffect.PetPowerDiameterInt => Group.Pet,
        EpicEffect.SkillUpInt => Group.SkillUp,
        _ => Group.ManaBall,
    };

    private void PushGroup(Group group, bool home)
    {
        Sum(group);
        PushToPlayer(group, pushSkillUp: home);
        if (home)
        {
            PushToScreen(group, World.Find("GameManager")?.GetComponent<CharacterInfoUI>());
        }
    }

    private void PushToPlayer(Group group, bool pushSkillUp)
    {
        switch (group)
        {
            case Group.Power: pInfo?.SetBasePower(); pInfo?.SetAmountPower(); break;
            case Group.Mana: pInfo?.SetBaseMana(); pInfo?.SetAmountMana(); break;
            case Group.Gold: pInfo?.SetGoldDiameter(); break;
            case Group.Critical: pInfo?.SetAmountCriticalDiameter(); break;
            case Group.SkillDamage: pInfo?.SetAmountSkillDamMul(); break;
            case Group.ManaCost: pInfo?.SetBossArtifactDecreaseSkillMana(); break;
            case Group.DarkMagician: pInfo?.SetDarkMagicianInfo(); break;
            case Group.Intervals: pInfo?.SetMagicTermMinusPer(); pInfo?.SetAutoMagicTermMinusPer(); break;
            case Group.Pet: pInfo?.SetAmountPetDamMul(); break;
            case Group.ManaBall: pInfo?.SetManaballInfo(); break;
            case Group.SkillUp when pushSkillUp: pInfo?.VirtualSkillUpOffAllZorvUp(); break;
        }
    }

    private static void PushToScreen(Group group, CharacterInfoUI? screen)
    {
        switch (group)
        {
            case Group.Power: screen?.SetPowerStr(); break;
            case Group.Mana: screen?.SetManaStr(); break;
            case Group.Gold: screen?.SetGoldStr(); break;
            case Group.Critical: screen?.SetCriticalStr(); break;
            case Group.SkillDamage: screen?.SetSkillDamMulStr(); break;
            case Group.Protect: screen?.SetProtectStr(); break;
            case Group.ManaCost: screen?.SetDecreaseStr(); break;
            case Group.Pet: screen?.SetPetDamMulStr(); break;
            case Group.ManaBall: screen?.SetManaHealStr(); break;
            case Group.SkillUp: screen?.SetSkillUpStr(); break;
        }
    }
}
