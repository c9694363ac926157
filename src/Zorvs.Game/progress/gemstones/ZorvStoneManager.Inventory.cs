namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>Keeps the temporary stone in inventory place <paramref name="n"/>, over whatever was there; a bad place keeps nothing and leaves the stone pending.</summary>
    public void SaveToInventoryWithTempZorvStone(int n)
    {
        if (!IsPlace(n))
        {
            return;
        }

        if (tempZorvStone.HasStone)
        {
            SetInventory(n, tempZorvStone.Copy());
        }

        SetTemp(ZorvStone.Empty());
    }

    /// <summary>Discards the temporary stone; one of grade 4 or more goes to the collection instead.</summary>
    public void DumpTempZorvStone()
    {
        if (!tempZorvStone.HasStone)
        {
            return;
        }

        var stone = tempZorvStone;
        SetTemp(ZorvStone.Empty());
        if (stone.grade < LegendGrade)
        {
            AddDumpCount(DumpWeight(stone.grade));
            return;
        }

        AddToCollection(stone);
    }

    /// <summary>Discards the stone of inventory place <paramref name="invNum"/>; the place is written empty in every case.</summary>
    public void DumpInvenZorvStone(int invNum)
    {
        if (!IsPlace(invNum))
        {
            return;
        }

        if (inventory[invNum].HasStone)
        {
            AddDumpCount(DumpWeight(inventory[invNum].grade));
        }

        SetInventory(invNum, ZorvStone.Empty());
    }

    /// <summary>The lowest empty inventory place; -1 when all ten hold stones.</summary>
    public int NowEmptyInventorySlot() => Array.FindIndex(inventory, s => !s.HasStone);

    /// <summary>Title of the stone at place <paramref name="invN"/>; "?" for no place.</summary>
    public string GetTitleInvenZorvStoneMainType(int invN) => IsPlace(invN) ? ZorvStoneTexts.Title(inventory[invN]) : "?";

    /// <summary>Line <paramref name="n"/> of the stone at place <paramref name="invN"/>; "-" when there is none.</summary>
    public string ViewInventoryZorvStoneAbility(int invN, int n) => IsPlace(invN) ? ZorvStoneTexts.Line(inventory[invN], n, Log) : "-";

    /// <summary>Grade at place <paramref name="invN"/>; -1 for an empty or no place.</summary>
    public int GetInvenGrade(int invN) => IsPlace(invN) ? inventory[invN].grade : -1;

    /// <summary>Main type at place <paramref name="invN"/>; 0 for no place.</summary>
    public int GetInvenMainType(int invN) => IsPlace(invN) ? inventory[invN].MainType : 0;

    /// <summary>Rebuilds the display order: stones by grade from highest, equal grades in place order, then -1.</summary>
    public void ResetInventoryVirtualNumber()
    {
        Array.Fill(invenVirNum, -1);
        for (int i = 0; i < inventoryNum; i++)
        {
            int g = inventory[i].grade;
            if (g < 0)
            {
                continue;
            }

            int k = 0;
            for (int j = 0; j < inventoryNum; j++)
            {
                if ((j < i && inventory[j].grade >= g) || (j > i && inventory[j].grade > g))
                {
                    k++;
                }
            }

            invenVirNum[k] = i;
        }
    }

    private static bool IsPlace(int n) => n >= 0 && n < inventoryNum;
}
