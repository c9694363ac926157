namespace Zorvs;

public partial class PetManager
{
    /// <summary>The mana share of one charge of each pet before reincarnations, in tenths of a percent.</summary>
    private static readonly int[] baseManaShares = [350, 270, 290, 360];

    /// <summary>The battle damage multiplier of pet <paramref name="pn"/>; 0 for no pet.</summary>
    public float GetPetAttDia(int pn)
    {
        if (!IsPet(pn))
        {
            return 0f;
        }

        int c = Math.Min(pets[pn].level, limitLevel);
        int x = Math.Min(pets[pn].exLevel, limitAcLevel);
        float tier = c < 20 ? 0f : c < 40 ? 0.05f : 0.1f;
        return tier + 1f + (0.003f * c) + (0.001f * x);
    }

    /// <summary>The damage multiplier's part above 1 in tenths of a percent; 0 for no pet.</summary>
    public int GetPetAttDiaIntX10(int pn) =>
        IsPet(pn) ? AttDiaX10(Math.Min(pets[pn].level, limitLevel), Math.Min(pets[pn].exLevel, limitAcLevel)) : 0;

    /// <summary>What <see cref="GetPetAttDiaIntX10"/> gives just after pet <paramref name="pn"/> reincarnates.</summary>
    public int GetPetAttDiaIntX10WithReincarnation(int pn)
    {
        int s = pets[pn].level + pets[pn].exLevel;
        return s < limitAcLevel ? s + 3 : limitAcLevel + 3;
    }

    /// <summary>The share of the maximum mana one charge of pet <paramref name="pn"/> needs, in tenths of a percent; 400 for no pet.</summary>
    public int GetPetNeedManaPerX10Int(int pn) =>
        IsPet(pn) ? baseManaShares[pn] - (10 * Math.Min(pets[pn].acCount, 5)) : 400;

    /// <summary>The magic-power bonus of pets 0 and 2 as a fraction.</summary>
    public double GetPetPowerPer() => (OwnedBonus(0) + OwnedBonus(2)) * 0.01;

    /// <summary>The mana bonus of pets 1 and 3 as a fraction.</summary>
    public double GetPetManaPer() => (OwnedBonus(1) + OwnedBonus(3)) * 0.01;

    /// <summary>The passive bonus of pet <paramref name="pn"/> in whole percents, as if it were owned.</summary>
    public int GetPetBonusPercent(int pn) =>
        BonusPercent(Math.Min(pets[pn].level, limitLevel), Math.Min(pets[pn].exLevel, limitAcLevel));

    /// <summary>Whether pet <paramref name="pn"/> adds to the mana rather than the magic power.</summary>
    public static bool FeedsMana(int pn) => pn % 2 == 1;

    private static int AttDiaX10(int c, int x) => (c < 20 ? 0 : c < 40 ? 50 : 100) + (3 * c) + x;

    private static int BonusPercent(int c, int x) => 5 + (c / 5 * 2) + (x / 5 * 3);

    private int OwnedBonus(int pn) => pets != null && pets[pn].level >= 1 ? GetPetBonusPercent(pn) : 0;
}
