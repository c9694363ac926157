using Zorvs.Engine.Scene;

namespace Zorvs;

// The option of the worn type, and pushing mana and option into the player record and the character screen.
public partial class ClothesManager
{
    // Per band of ten levels: type 0 (a, b, c) for a·L + b·d − c; type 1 (a, c) for a·(L + d) − c; type 2 as written.
    private static readonly (int A, int B, int C)[] powerBands =
    [
        (1, 2, 0), (2, 4, 6), (3, 6, 18), (5, 10, 66), (7, 14, 126), (9, 18, 198),
        (12, 24, 342), (15, 30, 504), (20, 40, 844), (25, 50, 1214), (30, 60, 1614),
    ];

    private static readonly (int A, int C)[] goldBands =
    [
        (5, 0), (10, 40), (15, 120), (25, 390), (40, 940), (70, 2350),
        (110, 4610), (150, 7190), (200, 10890), (250, 14990), (300, 19490),
    ];

    /// <summary>Spell-power option in whole percent.</summary>
    public int skillDamageDiameter;

    /// <summary>Spell-power option as a fraction.</summary>
    public float skillDamageDiameterPer;

    /// <summary>Gold option in whole percent.</summary>
    public int goldPlus;

    /// <summary>Gold option as a fraction.</summary>
    public float goldPlusPer;

    /// <summary>Use-mana option in hundredths of a percent.</summary>
    public int decreaseSkillMana;

    /// <summary>Use-mana option as a fraction.</summary>
    public float decreaseSkillManaPer;

    /// <summary>Spell-damage bonus as a fraction.</summary>
    public float GetSkillDamageDiameterPer() => skillDamageDiameterPer;

    /// <summary>Gold bonus as a fraction.</summary>
    public float GetGoldPlus() => goldPlusPer;

    /// <summary>Spell mana-cost reduction as a fraction.</summary>
    public float GetDecreaseSkillManaPer() => decreaseSkillManaPer;

    /// <summary>Spell-power option in whole percent.</summary>
    public int GetSkillDamageDiameterInt() => skillDamageDiameter;

    /// <summary>Gold option in whole percent.</summary>
    public int GetGoldPlusInt() => goldPlus;

    /// <summary>Use-mana option in hundredths of a percent.</summary>
    public int GetDecreaseSkillManaIntX() => decreaseSkillMana;

    /// <summary>The option of <paramref name="tempType"/> at <paramref name="tempLv"/>, in the type's own unit.</summary>
    public int GetCharacteristicClothes(int tempType, int tempLv)
    {
        if (!IsType(tempType))
        {
            Log.Info($"??? (clothes type {tempType} does not exist; its option reads as 0)");
            return 0;
        }

        int lv = Math.Clamp(tempLv, 0, maxLevel);
        int band = lv / 10;
        int d = (lv - band * 10) / 5;
        return tempType switch
        {
            0 => powerBands[band].A * lv + powerBands[band].B * d - powerBands[band].C,
            1 => goldBands[band].A * (lv + d) - goldBands[band].C,
            _ => UseManaOption(lv, band, d),
        };
    }

    /// <summary>Recomputes mana and option and pushes both.</summary>
    public void SettingChangeOptions()
    {
        SetManaDia();
        SetPlusOptionStatus();
    }

    /// <summary>Sums the three types' mana and pushes it into the player's base and maximum mana.</summary>
    public void SetManaDia()
    {
        amountManaPlus = BigLong.zero;
        for (int t = 0; t < typeNum; t++)
        {
            manaPlus[t] = readManaPlus[nowTypeLevel[t]];
            amountManaPlus += manaPlus[t];
        }

        pInfo?.SetBaseMana();
        pInfo?.SetAmountMana();
        CharacterScreen()?.SetManaStr();
    }

    /// <summary>Recomputes the worn type's option, the others at 0, and pushes all three.</summary>
    public void SetPlusOptionStatus()
    {
        (skillDamageDiameter, goldPlus, decreaseSkillMana) = (0, 0, 0);
        int value = GetCharacteristicClothes(nowSelectType, nowTypeLevel[nowSelectType]);
        switch (nowSelectType)
        {
            case 0: skillDamageDiameter = value; break;
            case 1: goldPlus = value; break;
            default: decreaseSkillMana = value; break;
        }

        skillDamageDiameterPer = skillDamageDiameter * 0.01f;
        goldPlusPer = goldPlus * 0.01f;
        decreaseSkillManaPer = decreaseSkillMana * 0.0001f;
        pInfo?.SetBossArtifactDecreaseSkillMana();
        pInfo?.SetAmountSkillDamMul();
        pInfo?.SetGoldDiameter();
        CharacterScreen()?.SetGoldStr();
    }

    private static int UseManaOption(int lv, int band, int d) => band switch
    {
        < 6 => 15 * (lv + lv / 5),
        6 => 10 * (lv + d) + 480,
        7 => 5 * (lv + d) + 850,
        8 => 3 * (lv + d) + 1020,
        9 => lv + d + 1206,
        _ => lv + (lv - 90) / 5 + 1206,
    };

    private CharacterInfoUI? CharacterScreen() =>
        PlayerInfo.GetNowScene() == 1 ? World.Find("GameManager")?.GetComponent<CharacterInfoUI>() : null;
}
