namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>The title that counts discarded stones.</summary>
    private const int DumpTitle = 10;

    /// <summary>
    /// Identifies one unidentified stone of rank <paramref name="unidenRank"/> into the temporary stone with three
    /// random lines. The stone is stored with the count it was paid with, so a quit before the player keeps or
    /// discards it loses nothing.
    /// </summary>
    public void GetNewRandomZorvStone(int unidenRank)
    {
        if (!IsRank(unidenRank))
        {
            return;
        }

        if (unidentifiedZorvStone[unidenRank] <= 0)
        {
            SetUnidentified(unidenRank, unidentifiedZorvStone[unidenRank]);
            return;
        }

        var stone = ZorvStone.Empty();
        stone.grade = unidenRank;
        int first = 0;
        if (unidenRank >= LegendGrade)
        {
            DrawLine(stone, 0, AllSkillType + 1, highMainLine: true);
            first = 1;
        }

        for (int i = first; i < zorvStoneAbilNum; i++)
        {
            DrawLine(stone, i, abilityTypeNum, highMainLine: false);
        }

        SetUnidentified(unidenRank, unidentifiedZorvStone[unidenRank] - 1);
        AddLedgers(unidenRank, -1, -1);
        SetTemp(stone);
    }

    /// <summary>Grade of the temporary stone, -1 when there is none.</summary>
    public int GetTempzorvStoneGrade() => tempZorvStone.grade;

    /// <summary>Main type of the temporary stone.</summary>
    public int GetTempzorvStoneMainType() => tempZorvStone.MainType;

    /// <summary>Title of the temporary stone: grade word and stone word.</summary>
    public string GetTitleTempZorvStoneMainType() => ZorvStoneTexts.Title(tempZorvStone);

    /// <summary>Line <paramref name="n"/> of the temporary stone; "-" when there is none.</summary>
    public string ViewTempZorvStoneAbility(int n) => ZorvStoneTexts.Line(tempZorvStone, n, Log);

    // Line 0 stores twice its draw, so a main line outweighs the other two.
    private void DrawLine(ZorvStone stone, int i, int typeCount, bool highMainLine)
    {
        int type = World.Random.Range(0, typeCount);
        int value = IdentifyRanges.Draw(World.Random, type, stone.grade, highMainLine);
        stone.abilityType[i] = type;
        stone.abilityValue[i] = i == 0 && type < AllSkillType ? value * 2 : value;
    }
}
