namespace Zorvs;

// The sources of each stat, read from the player record and the managers; the tabs and the detail panel share them.
public partial class CharacterInfoUI
{
    private const int GoldStaff = 3;
    private const int RefillStaff = 5;

    private ArtifactManager? artifacts;
    private BossArtifactManager? bossArtifacts;
    private EpicArtifactManager? epicArtifacts;
    private TitleManager? titles;
    private OverLevelManager? overLevel;
    private ZorvStoneManager? stones;
    private ClothesManager? clothes;
    private SpecialStaffManager? specialStaffs;

    private string ArenaColor => aManager?.nowClassColorStr ?? "#FFFFFFFF";

    /// <summary>
    /// The gold parts in display order (staff, clothes, artifacts, titles, arena, over-level, collection) and how many
    /// of them count as sources: the gold staff's own share, owned but not equipped, adds gold but no source.
    /// </summary>
    internal (List<StatPart> Parts, int Sources) GoldParts()
    {
        int a = (artifacts?.GetPlusGoldInt() ?? 0) + (bossArtifacts?.GetPlusGoldInt() ?? 0) + (epicArtifacts?.GetPlusGoldInt() ?? 0);
        int t = titles?.amountGoldDia ?? 0;
        int r = (int)Math.Round(ArenaClassTable.GoldAmount(aManager?.GetMyArenaClass() ?? 0) * 100);
        int o = 4 * (overLevel?.GetGoldStatPoint() ?? 0);
        int c = stones?.GetCollectionGoldInt() ?? 0;
        int k = clothes?.GetGoldPlusInt() ?? 0;
        var (p, staffSource) = StaffGold(a + r + o + k + c + t);
        int sources = (staffSource ? 1 : 0) + new[] { k, a, t, r, o, c }.Count(x => x > 0);
        return (Positive([new(StatText.StaffColor, p, "CharInfoStaff"), new(StatText.ClothesColor, k, "CharInfoClothes"), new(StatText.ArtifactColor, a, "CharInfoArtifact"),
            new(StatText.TitleColor, t, "CharInfoTitle"), new(ArenaColor, r, "CharInfoArena"), new(StatText.OverColor, o, "CharInfoOver"), new(StatText.CollectionColor, c, "CharInfoCollect")]), sources);
    }

    /// <summary>The protection sources: artifacts, titles.</summary>
    internal List<StatPart> ProtectParts() =>
        Positive([new(StatText.ArtifactColor, epicArtifacts?.GetAmountProtect() ?? 0, "CharInfoArtifact"), new(StatText.TitleColor, titles?.amountProtect ?? 0, "CharInfoTitle")]);

    /// <summary>The spell-damage sources: clothes, artifacts, grade, titles, over-level.</summary>
    internal List<StatPart> SkillDamParts()
    {
        var p = pInfo!;
        int ar = Percent(p.GetEpicArtifactSkillDamMul()) + Percent(p.GetBossArtifactSkillDamMul());
        return Positive([new(StatText.ClothesColor, clothes?.GetSkillDamageDiameterInt() ?? 0, "CharInfoClothes"), new(StatText.ArtifactColor, ar, "CharInfoArtifact"),
            new(StatText.GradeColor, Percent(p.GetGradeSkillDamMul()), "CharInfoMagician"), new(StatText.TitleColor, Percent(p.GetTitleSkillDamMul()), "CharInfoTitle"),
            new(StatText.OverColor, Percent(p.GetOverSkillDamMul()), "CharInfoOver")]);
    }

    /// <summary>The pet-damage sources: artifacts, titles.</summary>
    internal List<StatPart> PetDamParts() =>
        Positive([new(StatText.ArtifactColor, epicArtifacts?.GetPetDamMulInt() ?? 0, "CharInfoArtifact"), new(StatText.TitleColor, Percent(pInfo!.GetTitlePetDamMul()), "CharInfoTitle")]);

    /// <summary>The spell-level sources: staff, artifacts, titles.</summary>
    internal List<StatPart> SkillUpParts()
    {
        int s = specialStaffs?.GetNowSpecialStaffNum() ?? -1;
        int staff = SpecialStaffSkillUpTable.Of(s, specialStaffs?.GetStaffLevel(s) ?? 0) + (stones?.GetNowStaffSkillUpNum(Math.Max(0, s)) ?? 0);
        return Positive([new(StatText.StaffColor, staff, "CharInfoStaff"), new(StatText.ArtifactColor, epicArtifacts?.GetSkillUpInt() ?? 0, "CharInfoArtifact"),
            new(StatText.TitleColor, titles?.amountSkillUp ?? 0, "CharInfoTitle")]);
    }

    /// <summary>Mana-ball chance from artifacts and from the equipped staff, in percent.</summary>
    internal (int Artifacts, int Staff) ManaBallChance()
    {
        int s = specialStaffs?.GetNowSpecialStaffNum() ?? -1;
        return ((artifacts?.GetManaBallGetPer() ?? 0) + (epicArtifacts?.GetManaBallGetPer() ?? 0), SpecialStaffManaBallTable.Of(s, specialStaffs?.GetStaffLevel(s) ?? 0));
    }

    /// <summary>Mana-ball refill from artifacts and from the refill staff owned, in percent.</summary>
    internal (int Artifacts, int Staff) ManaBallRefill()
    {
        int level = specialStaffs?.GetStaffLevel(RefillStaff) ?? 0;
        return ((artifacts?.GetManaBallRecurcivePerInt() ?? 0) + (epicArtifacts?.GetManaBallRecurcivePerInt() ?? 0), level >= 1 ? ((level - 1) / 5) + 1 : 0);
    }

    /// <summary>Spell mana reduction: artifacts in tenths, over-level points at a quarter percent, clothes in hundredths.</summary>
    internal (int Artifacts, int OverPoints, int Clothes) DecreaseParts() =>
        ((bossArtifacts?.GetDecreaseSkillManaIntX() ?? 0) + (epicArtifacts?.GetDecreaseSkillManaIntX() ?? 0), overLevel?.GetDecreaseStatPoint() ?? 0, clothes?.GetDecreaseSkillManaIntX() ?? 0);

    // The equipped staff's gold and whether it counts as a source, with the gold staff's own share whichever staff is equipped.
    private (int Gold, bool Source) StaffGold(int others)
    {
        int s = specialStaffs?.GetNowSpecialStaffNum() ?? -1;
        int level = specialStaffs?.GetStaffLevel(s) ?? 0;
        double gemGold = stones?.GetAmountGoldPlusPer() ?? 0;
        int g = (int)(gemGold * 100);
        int p = s switch
        {
            GoldStaff => SpecialStaffGoldTable.Percent(s, level) + g + (int)(0.2f * (others + g)),
            >= 6 and <= 10 => SpecialStaffGoldTable.Percent(s, level) + g,
            _ => gemGold > 0.01 ? g : 0,
        };
        bool source = s is GoldStaff or (>= 6 and <= 10) || gemGold > 0.01;
        int goldStaffLevel = specialStaffs?.GetStaffLevel(GoldStaff) ?? 0;
        return (p + (goldStaffLevel > 0 ? 5 * goldStaffLevel : 0), source);
    }

    private static List<StatPart> Positive(StatPart[] parts) => [.. parts.Where(part => part.Value > 0)];

    private static int Percent(double multiplier) => (int)(multiplier * 100);
}
