/*
 * Holds the prices and effect values that the rest of the class looks up by artifact number, 0 to
 * 36. Dark souls and gems cost the same at each step of an artifact, while miracle pieces rise
 * with its level; the public price arrays are columns copied out of the private cost rows. An
 * effect option names an array, a slot and five values, with level 1 at index 0. Each slot belongs
 * to one artifact and must lie below its kind's count in effectSlotCounts. Option order matters
 * too, since effectLines refers to options by index.
 */
namespace Zorvs;

// The fixed tables of the epic artifacts: the price of each step and the value of each effect at each level.
public partial class EpicArtifactManager
{
    /// <summary>One effect of an artifact: the array it enters, its slot there and its values at levels 1 to 5.</summary>
    public sealed record EffectOption(EpicEffect Kind, int Slot, int[] Values);

    /// <summary>Slots of each effect array, in <see cref="EpicEffect"/> order.</summary>
    public static readonly int[] effectSlotCounts = [19, 4, 21, 5, 10, 14, 11, 1, 6, 1, 3, 4, 8, 5, 2, 2];

    // Dark souls and gems per step, and the miracle pieces of the steps 1→2 … 4→5, by artifact number.
    private static readonly (int DarkSouls, int Zorvs, int[] Miracle)[] costs =
    [
        (55, 6000, [6, 9, 13, 18]), // 0
        (55, 6000, [6, 9, 13, 19]), // 1
        (55, 9000, [7, 10, 14, 19]), // 2
        (650, 25000, [13, 18, 24, 31]), // 3
        (220, 10000, [10, 14, 19, 25]), // 4
        (220, 13000, [10, 14, 19, 25]), // 5
        (330, 20000, [12, 16, 21, 27]), // 6
        (380, 28000, [12, 16, 21, 27]), // 7
        (440, 40000, [12, 16, 21, 27]), // 8
        (550, 70000, [16, 21, 28, 36]), // 9
        (110, 30000, [8, 11, 15, 16]), // 10
        (600, 80000, [19, 25, 33, 42]), // 11
        (650, 100000, [16, 21, 28, 37]), // 12
        (1100, 180000, [16, 21, 28, 37]), // 13
        (750, 130000, [19, 25, 33, 42]), // 14
        (850, 150000, [16, 21, 28, 36]), // 15
        (1100, 180000, [16, 21, 28, 38]), // 16
        (1300, 210000, [24, 33, 45, 58]), // 17
        (1400, 230000, [24, 33, 45, 58]), // 18
        (1500, 240000, [28, 37, 49, 62]), // 19
        (1500, 250000, [29, 38, 50, 63]), // 20
        (1600, 260000, [30, 39, 51, 64]), // 21
        (1300, 210000, [24, 33, 46, 62]), // 22
        (1700, 270000, [30, 40, 53, 67]), // 23
        (1700, 270000, [30, 40, 53, 67]), // 24
        (1900, 290000, [50, 64, 82, 105]), // 25
        (1900, 290000, [50, 64, 82, 105]), // 26
        (1900, 300000, [50, 64, 82, 105]), // 27
        (60, 7000, [7, 12, 22, 40]), // 28
        (2100, 320000, [50, 64, 82, 105]), // 29
        (2100, 320000, [50, 64, 82, 105]), // 30
        (2100, 320000, [50, 64, 82, 105]), // 31
        (1800, 350000, [34, 44, 58, 72]), // 32
        (2300, 350000, [55, 70, 90, 115]), // 33
        (2500, 350000, [60, 75, 95, 120]), // 34
        (2700, 400000, [70, 88, 110, 140]), // 35
        (2500, 350000, [50, 64, 82, 105]), // 36
    ];

    /// <summary>Dark souls paid for every step of artifact n.</summary>
    public static readonly int[] upgradeNeedsDarkSouls = costs.Select(c => c.DarkSouls).ToArray();

    /// <summary>Gems paid for every step of artifact n.</summary>
    public static readonly int[] upgradeNeedsZorvs = costs.Select(c => c.Zorvs).ToArray();

    /// <summary>Miracle pieces of the step from level 1.</summary>
    public static readonly int[] upgradeNeedsMiraclePart1 = MiracleColumn(0);

    /// <summary>Miracle pieces of the step from level 2.</summary>
    public static readonly int[] upgradeNeedsMiraclePart2 = MiracleColumn(1);

    /// <summary>Miracle pieces of the step from level 3.</summary>
    public static readonly int[] upgradeNeedsMiraclePart3 = MiracleColumn(2);

    /// <summary>Miracle pieces of the step from level 4.</summary>
    public static readonly int[] upgradeNeedsMiraclePart4 = MiracleColumn(3);

    /// <summary>The effects of each artifact in option order; artifact 28's single option is its level and enters nothing.</summary>
    public static readonly EffectOption[][] effectOptions =
    [
        /* 0 */ [new(EpicEffect.MPowerDiameterInt, 0, [15, 30, 45, 65, 95]), new(EpicEffect.ManaDiameterInt, 0, [15, 30, 45, 65, 95])],
        /* 1 */ [new(EpicEffect.ManaDiameterInt, 1, [10, 25, 40, 70, 100]), new(EpicEffect.ManaBallGetPercentInt, 0, [5, 5, 6, 6, 6]), new(EpicEffect.ManaBallRecursivePlusInt, 0, [2, 3, 3, 3, 4])],
        /* 2 */ [new(EpicEffect.MPowerDiameterInt, 1, [10, 20, 30, 40, 60]), new(EpicEffect.CriticalDiameter, 0, [25, 40, 55, 70, 90]), new(EpicEffect.GoldPlusPerInt, 0, [40, 60, 80, 120, 160])],
        /* 3 */ [new(EpicEffect.MPowerDiameterInt, 2, [60, 90, 120, 150, 190]), new(EpicEffect.ManaDiameterInt, 2, [60, 90, 120, 150, 190]), new(EpicEffect.SkillDamageDiameter, 0, [10, 15, 20, 25, 30])],
        /* 4 */ [new(EpicEffect.MPowerDiameterInt, 3, [20, 35, 50, 70, 100]), new(EpicEffect.ManaDiameterInt, 3, [20, 35, 50, 70, 100]), new(EpicEffect.CriticalDiameter, 1, [20, 35, 50, 70, 100]), new(EpicEffect.GoldPlusPerInt, 1, [20, 35, 50, 70, 100])],
        /* 5 */ [new(EpicEffect.ManaDiameterInt, 4, [30, 70, 110, 150, 220]), new(EpicEffect.DecreaseSkillMana, 0, [15, 15, 18, 18, 18]), new(EpicEffect.ProtectInt, 0, [5, 5, 5, 6, 7])],
        /* 6 */ [new(EpicEffect.MPowerDiameterInt, 4, [25, 45, 65, 90, 120]), new(EpicEffect.CriticalDiameter, 2, [25, 45, 65, 90, 120]), new(EpicEffect.SkillDamageDiameter, 1, [5, 8, 12, 16, 20])],
        /* 7 */ [new(EpicEffect.ManaDiameterInt, 5, [40, 75, 100, 130, 180]), new(EpicEffect.DecreaseSkillMana, 1, [30, 30, 30, 30, 30]), new(EpicEffect.DarkMagicianPerInt, 0, [3, 4, 6, 7, 8])],
        /* 8 */ [new(EpicEffect.MagicTermMinusPerInt, 0, [10, 12, 14, 15, 15]), new(EpicEffect.AutoMagicTermMinusPerInt, 0, [10, 10, 10, 11, 12]), new(EpicEffect.GoldPlusPerInt, 5, [0, 40, 80, 120, 180])],
        /* 9 */ [new(EpicEffect.MPowerDiameterInt, 5, [50, 75, 100, 130, 160]), new(EpicEffect.CriticalDiameter, 3, [30, 55, 80, 100, 130]), new(EpicEffect.SkillDamageDiameter, 2, [10, 15, 20, 25, 30]), new(EpicEffect.PetPowerDiameterInt, 0, [15, 30, 45, 65, 90])],
        /* 10 */ [new(EpicEffect.MPowerDiameterInt, 6, [25, 45, 65, 90, 120]), new(EpicEffect.ManaDiameterInt, 6, [25, 45, 65, 90, 120]), new(EpicEffect.GoldPlusPerInt, 2, [25, 55, 85, 110, 150])],
        /* 11 */ [new(EpicEffect.MPowerDiameterInt, 7, [50, 80, 110, 145, 185]), new(EpicEffect.ManaDiameterInt, 7, [50, 80, 110, 145, 185]), new(EpicEffect.DecreaseSkillMana, 2, [10, 10, 10, 10, 10]), new(EpicEffect.CriticalDiameter, 4, [25, 50, 75, 100, 140]), new(EpicEffect.SkillDamageDiameter, 3, [10, 15, 20, 25, 30]), new(EpicEffect.PetPowerDiameterInt, 1, [20, 35, 50, 70, 95])],
        /* 12 */ [new(EpicEffect.ManaDiameterInt, 8, [60, 110, 160, 220, 300]), new(EpicEffect.DecreaseSkillMana, 3, [15, 15, 15, 15, 15]), new(EpicEffect.ManaBallGetPercentInt, 1, [3, 4, 4, 4, 5]), new(EpicEffect.MagicTermMinusPerInt, 1, [5, 6, 7, 7, 7]), new(EpicEffect.AutoMagicTermMinusPerInt, 1, [5, 6, 7, 8, 8])],
        /* 13 */ [new(EpicEffect.MPowerDiameterInt, 10, [0, 25, 50, 120, 220]), new(EpicEffect.DecreaseSkillMana, 4, [10, 15, 20, 20, 20])],
        /* 14 */ [new(EpicEffect.MPowerDiameterInt, 8, [15, 35, 55, 80, 120]), new(EpicEffect.SkillDamageDiameter, 4, [10, 15, 20, 25, 30]), new(EpicEffect.PetPowerDiameterInt, 2, [40, 70, 100, 130, 160])],
        /* 15 */ [new(EpicEffect.CriticalDiameter, 5, [120, 200, 280, 370, 480]), new(EpicEffect.GoldPlusPerInt, 3, [50, 90, 140, 200, 270])],
        /* 16 */ [new(EpicEffect.SkillUpInt, 0, [1, 1, 2, 2, 3]), new(EpicEffect.ManaDiameterInt, 9, [30, 65, 80, 120, 150]), new(EpicEffect.SkillDamageDiameter, 6, [0, 15, 15, 30, 30])],
        /* 17 */ [new(EpicEffect.MPowerDiameterInt, 9, [120, 190, 260, 330, 400]), new(EpicEffect.ManaDiameterInt, 10, [120, 190, 260, 330, 400]), new(EpicEffect.CriticalDiameter, 6, [60, 100, 140, 190, 270]), new(EpicEffect.SkillDamageDiameter, 5, [20, 30, 40, 50, 60]), new(EpicEffect.PetPowerDiameterInt, 3, [30, 50, 70, 90, 110])],
        /* 18 */ [new(EpicEffect.ManaDiameterInt, 11, [100, 180, 260, 340, 440]), new(EpicEffect.CriticalDiameter, 7, [50, 100, 160, 240, 320]), new(EpicEffect.GoldPlusPerInt, 4, [150, 280, 420, 560, 700]), new(EpicEffect.AutoMagicTermMinusPerInt, 2, [5, 7, 9, 9, 10])],
        /* 19 */ [new(EpicEffect.ManaDiameterInt, 12, [240, 350, 460, 570, 700]), new(EpicEffect.GoldPlusPerInt, 6, [120, 250, 380, 520, 690]), new(EpicEffect.PetPowerDiameterInt, 4, [60, 90, 120, 150, 180])],
        /* 20 */ [new(EpicEffect.MPowerDiameterInt, 11, [240, 320, 400, 480, 580]), new(EpicEffect.CriticalDiameter, 8, [120, 200, 300, 420, 540]), new(EpicEffect.SkillDamageDiameter, 7, [40, 50, 60, 70, 80])],
        /* 21 */ [new(EpicEffect.MPowerDiameterInt, 12, [160, 260, 360, 470, 600]), new(EpicEffect.ManaDiameterInt, 13, [160, 260, 380, 520, 680]), new(EpicEffect.CriticalDiameter, 9, [160, 260, 360, 470, 600]), new(EpicEffect.MagicTermMinusPerInt, 2, [5, 6, 7, 7, 8]), new(EpicEffect.AutoMagicTermMinusPerInt, 3, [5, 6, 7, 7, 7])],
        /* 22 */ [new(EpicEffect.ManaDiameterInt, 14, [100, 240, 350, 650, 900]), new(EpicEffect.SkillUpInt, 1, [1, 1, 2, 2, 3])],
        /* 23 */ [new(EpicEffect.ManaDiameterInt, 15, [160, 300, 440, 640, 880]), new(EpicEffect.GoldPlusPerInt, 7, [220, 360, 500, 700, 900]), new(EpicEffect.DecreaseSkillMana, 5, [10, 15, 20, 20, 20]), new(EpicEffect.ManaBallRecursivePlusInt, 1, [1, 1, 2, 2, 3])],
        /* 24 */ [new(EpicEffect.MPowerDiameterInt, 13, [160, 300, 440, 630, 830]), new(EpicEffect.SkillDamageDiameter, 8, [50, 60, 70, 80, 90]), new(EpicEffect.PetPowerDiameterInt, 5, [80, 100, 140, 170, 200]), new(EpicEffect.CriticalDiameter, 10, [180, 300, 440, 630, 830])],
        /* 25 */ [new(EpicEffect.MPowerDiameterInt, 14, [300, 500, 850, 1150, 1500]), new(EpicEffect.ManaDiameterInt, 16, [300, 500, 850, 1150, 1500]), new(EpicEffect.GoldPlusPerInt, 8, [300, 500, 850, 1150, 1500]), new(EpicEffect.CriticalDiameter, 11, [300, 500, 850, 1150, 1500])],
        /* 26 */ [new(EpicEffect.MPowerDiameterInt, 15, [300, 550, 850, 1150, 1500]), new(EpicEffect.SkillDamageDiameter, 9, [70, 85, 100, 120, 140]), new(EpicEffect.PetPowerDiameterInt, 6, [70, 85, 100, 120, 140])],
        /* 27 */ [new(EpicEffect.ManaDiameterInt, 17, [330, 600, 950, 1300, 1700]), new(EpicEffect.SkillUpInt, 2, [1, 1, 2, 2, 3])],
        /* 28 */ [new(EpicEffect.None, -1, [1, 2, 3, 4, 5])],
        /* 29 */ [new(EpicEffect.MPowerDiameterInt, 16, [300, 550, 850, 1150, 1500]), new(EpicEffect.MPowerMulInt, 0, [5, 10, 16, 23, 30]), new(EpicEffect.CriticalDiameter, 12, [300, 550, 850, 1150, 1500]), new(EpicEffect.GoldPlusPerInt, 9, [300, 550, 850, 1150, 1500])],
        /* 30 */ [new(EpicEffect.ManaDiameterInt, 18, [300, 550, 850, 1150, 1500]), new(EpicEffect.ManaMulInt, 0, [5, 10, 16, 23, 30]), new(EpicEffect.SkillDamageDiameter, 10, [75, 90, 105, 125, 145])],
        /* 31 */ [new(EpicEffect.MPowerDiameterInt, 17, [350, 650, 1000, 1375, 1750]), new(EpicEffect.ManaDiameterInt, 19, [350, 650, 1000, 1375, 1750]), new(EpicEffect.SkillUpInt, 3, [1, 1, 2, 2, 3])],
        /* 32 */ [new(EpicEffect.MPowerMulInt, 1, [5, 10, 16, 23, 30]), new(EpicEffect.ManaMulInt, 1, [5, 10, 16, 23, 30])],
        /* 33 */ [new(EpicEffect.MPowerMulInt, 2, [3, 6, 9, 12, 15]), new(EpicEffect.ManaMulInt, 2, [6, 13, 21, 30, 40])],
        /* 34 */ [new(EpicEffect.MPowerDiameterInt, 18, [350, 650, 1000, 1375, 1750]), new(EpicEffect.ManaDiameterInt, 20, [350, 650, 1000, 1375, 1750]), new(EpicEffect.CriticalDiameter, 13, [350, 650, 1000, 1375, 1750]), new(EpicEffect.PetPowerDiameterInt, 7, [80, 100, 120, 140, 160])],
        /* 35 */ [new(EpicEffect.MPowerMulInt, 3, [2, 4, 6, 9, 12]), new(EpicEffect.ManaMulInt, 3, [5, 10, 16, 23, 30]), new(EpicEffect.SkillUpInt, 4, [1, 1, 2, 2, 3])],
        /* 36 */ [new(EpicEffect.ManaMulInt, 4, [10, 20, 32, 46, 60])],
    ];

    /// <summary>Miracle pieces of artifact <paramref name="n"/>'s step from level <paramref name="lv"/> (1 to 4); 0 otherwise.</summary>
    public static int MiracleCost(int n, int lv) => IsArtifact(n) && lv >= 1 && lv <= 4 ? costs[n].Miracle[lv - 1] : 0;

    /// <summary>
    /// Picks one step out of every cost row, so the result is indexed by artifact number: step 0
    /// begins 6, 6, 7, 13. The step counts from 0 while levels count from 1, so
    /// upgradeNeedsMiraclePart2[3] and MiracleCost(3, 2) both give 18. A step outside 0 to 3 throws
    /// an index error. The static fields call this while the class initializes, and static
    /// initializers run in textual order, so the costs table has to stay above them; placed below,
    /// it would still be null and initialization would fail.
    /// </summary>
    private static int[] MiracleColumn(int step) => costs.Select(c => c.Miracle[step]).ToArray();
}
