using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The digit grids and the unit records: looked up by value, first idle object wins.
public partial class DamageExpression
{
    private const int UnitsPerLevelPool = 24;

    /// <summary>The first idle object of digit <paramref name="n"/>; the overflow grid is built when the main one is full.</summary>
    public GameObject? ScanNumbers(int n)
    {
        if (n is < 0 or > 9)
        {
            return null;
        }

        var found = FirstIdle(numPool, n);
        if (found is not null)
        {
            return found;
        }

        CreatePlusNumbers();
        return FirstIdle(plusNumPool, n);
    }

    /// <summary>The first idle unit object of level <paramref name="lv"/>; a free record is taken for it when needed.</summary>
    public GameObject? ScanNumlvs(int lv)
    {
        foreach (var record in lvPools)
        {
            if (record.lv == -1)
            {
                record.lv = lv;
                record.objs = new GameObject?[UnitsPerLevelPool];
                for (int i = 0; i < UnitsPerLevelPool; i++)
                {
                    record.objs[i] = MakeSprite(NumberSprites.UnitPath(nowEquipedDamSkin, lv));
                }

                return record.objs[0];
            }

            if (record.lv == lv && Array.Find(record.objs, o => o.IsAlive() && !o.ActiveSelf) is { } idle)
            {
                return idle;
            }
        }

        return null;
    }

    /// <summary>Builds the overflow digit grid once.</summary>
    public void CreatePlusNumbers()
    {
        if (plusNumPool.GetLength(0) == 0)
        {
            plusNumPool = BuildGrid(PlusRows);
        }
    }

    /// <summary>Reloads the equipped skin's sprites into every digit and unit object.</summary>
    public void ResetNumPool()
    {
        string[] digits = DigitPaths();
        foreach (var grid in new[] { numPool, plusNumPool })
        {
            for (int r = 0; r < grid.GetLength(0); r++)
            {
                for (int d = 0; d < 10; d++)
                {
                    SetSprite(grid[r, d], digits[d]);
                }
            }
        }

        foreach (var record in lvPools.Where(p => p.lv >= 0))
        {
            foreach (var obj in record.objs)
            {
                SetSprite(obj, NumberSprites.UnitPath(nowEquipedDamSkin, record.lv));
            }
        }
    }

    private static GameObject? FirstIdle(GameObject?[,] grid, int d)
    {
        for (int r = 0; r < grid.GetLength(0); r++)
        {
            if (grid[r, d] is { } obj && obj.IsAlive() && !obj.ActiveSelf)
            {
                return obj;
            }
        }

        return null;
    }

    private static void SetSprite(GameObject? obj, string path)
    {
        if (obj.IsAlive() && obj.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpritePath = path;
        }
    }

    private GameObject?[,] BuildGrid(int rows)
    {
        var grid = new GameObject?[rows, 10];
        string[] digits = DigitPaths();
        for (int d = 0; d < 10; d++)
        {
            for (int r = 0; r < rows; r++)
            {
                grid[r, d] = MakeSprite(digits[d]);
            }
        }

        return grid;
    }

    private GameObject MakeSprite(string path)
    {
        var obj = MakeParked(baseNum);
        SetSprite(obj, path);
        return obj;
    }

    // The equipped skin's sheet, loaded at once; a short sheet leaves its numbered paths for the missing digits.
    private string[] DigitPaths()
    {
        string sheet = NumberSprites.DigitSheet(nowEquipedDamSkin);
        var sprites = SpriteSheets.Load(World.Sprites, sheet);
        return [.. Enumerable.Range(0, 10).Select(d => d < sprites.Count ? sprites[d].Path : SpriteSheets.MemberPath(sheet, d))];
    }
}
