namespace Zorvs;

/// <summary>What each boss artifact's level gives: the slot it feeds and the value at each level, as data.</summary>
public static class BossArtifactEffectTable
{
    /// <summary>The eleven kinds of effect a boss artifact can give.</summary>
    public enum Slot
    {
        Gold, ManaFlat, ManaPercent, PowerFlat, PowerPercent, GuardDelay, GuardTime, Critical, ManaCost, SkillDamage, BossDamage,
    }

    /// <summary>
    /// One effect line: its slot and index; either three growth bands (per level up to 5, 6 to 10, 11 to 15) or
    /// flat values from level 1 on.
    /// </summary>
    public readonly record struct Line(Slot Slot, int Index, int[]? Bands, long[]? Flat)
    {
        /// <summary>The value at level <paramref name="lv"/>; 0 at level 0 and beyond the listed levels.</summary>
        public long ValueAt(int lv)
        {
            if (lv <= 0)
            {
                return 0;
            }

            if (Flat is not null)
            {
                return lv <= Flat.Length ? Flat[lv - 1] : 0;
            }

            int[] b = Bands!;
            return (b[0] * (long)Math.Min(lv, 5)) + (b[1] * (long)Math.Clamp(lv - 5, 0, 5)) + (b[2] * (long)Math.Clamp(lv - 10, 0, 5));
        }
    }

    /// <summary>The effect lines of each artifact, by number; a second line is option 1.</summary>
    public static readonly Line[][] lines =
    [
        [P(Slot.Gold, 0, 10, 15)],
        [F(Slot.ManaFlat, 0, 3000, 6000, 12_000, 25_000, 50_000, 100_000, 200_000, 480_000, 1_200_000, 3_500_000)],
        [P(Slot.ManaPercent, 0, 7, 10)],
        [F(Slot.PowerFlat, 0, 2800, 4200, 8000, 14_000, 26_000, 50_000, 96_000, 160_000, 280_000, 460_000)],
        [P(Slot.PowerPercent, 0, 7, 9)],
        [F(Slot.PowerFlat, 2, 2000, 3400, 6000, 10_000, 18_000, 34_000, 62_000, 100_000, 180_000, 320_000), P(Slot.PowerPercent, 2, 5, 7)],
        [P(Slot.GuardDelay, 0, 1, 1)],
        [P(Slot.Critical, 0, 15, 15)],
        [P(Slot.ManaCost, 0, 5, 5)],
        [P(Slot.Gold, 1, 12, 20, 50)],
        [F(Slot.ManaFlat, 1, 5000, 10_000, 20_000, 40_000, 80_000, 160_000, 330_000, 700_000, 1_600_000, 4_500_000, 60_000_000, 360_000_000, 1_200_000_000, 5_200_000_000, 21_000_000_000)],
        [P(Slot.ManaPercent, 1, 10, 18, 60)],
        [F(Slot.PowerFlat, 1, 4500, 8000, 14_000, 26_000, 50_000, 96_000, 160_000, 280_000, 460_000, 780_000, 4_200_000, 14_000_000, 48_000_000, 155_000_000, 470_000_000)],
        [P(Slot.PowerPercent, 1, 10, 20, 60)],
        [F(Slot.PowerFlat, 3, 3000, 5000, 9000, 15_000, 26_000, 46_000, 80_000, 140_000, 260_000, 420_000, 2_200_000, 6_200_000, 23_000_000, 66_000_000, 220_000_000), P(Slot.PowerPercent, 3, 7, 13, 40)],
        [P(Slot.GuardDelay, 1, 2, 2, 0), P(Slot.GuardTime, 0, 0, 0, 1)],
        [P(Slot.Critical, 1, 20, 35, 75)],
        [P(Slot.ManaCost, 1, 10, 10, 12)],
        [P(Slot.ManaPercent, 2, 23, 55, 140)],
        [P(Slot.PowerPercent, 4, 25, 60, 140)],
        [P(Slot.SkillDamage, 0, 4, 10, 27)],
        [P(Slot.Gold, 2, 30, 70, 150)],
        [P(Slot.PowerPercent, 5, 15, 35, 85), P(Slot.ManaPercent, 3, 15, 35, 85)],
        [P(Slot.Critical, 2, 30, 80, 170)],
        [P(Slot.PowerPercent, 6, 35, 75, 170)],
        [P(Slot.ManaPercent, 4, 38, 80, 180)],
        [P(Slot.BossDamage, 0, 1, 1, 2)],
        [P(Slot.ManaPercent, 5, 70, 150, 300)],
        [P(Slot.PowerPercent, 7, 70, 150, 300)],
        [P(Slot.SkillDamage, 1, 7, 15, 32)],
        [P(Slot.Gold, 3, 60, 120, 240)],
        [P(Slot.PowerPercent, 8, 36, 78, 155), P(Slot.ManaPercent, 6, 36, 78, 155)],
        [P(Slot.Critical, 3, 65, 130, 265)],
        [P(Slot.PowerPercent, 9, 75, 160, 320)],
        [P(Slot.ManaPercent, 7, 75, 160, 320)],
        [P(Slot.BossDamage, 1, 1, 1, 2)],
    ];

    private static Line P(Slot slot, int index, int a, int b, int c = 0) => new(slot, index, [a, b, c], null);

    private static Line F(Slot slot, int index, params long[] values) => new(slot, index, null, values);
}
