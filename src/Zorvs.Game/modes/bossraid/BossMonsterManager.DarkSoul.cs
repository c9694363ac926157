using System.Numerics;

namespace Zorvs;

// A dark soul may join a fight at a difficulty of 2 or more that was cleared before.
public partial class BossMonsterManager
{
    /// <summary>The dark soul's template.</summary>
    public const string DarkSoulTemplate = "Prefabs/DarkSoulMonster";

    private static readonly Vector3 darkSoulPosition = new(-3.6f, 4.6f, 0f);

    private void PlaceDarkSoul()
    {
        if (bossNum < 9 || !World.Templates.Has(DarkSoulTemplate))
        {
            return;
        }

        string bn = Num(bossNum);
        int level = World.Stores.Base.GetInt(BossRaidManager.LevelKey + bn, 0);
        int cleared = World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + bn, 0);
        int chance = bossNum % 3 == 2 ? 60 : bossNum < 18 ? 30 : 40;
        if (level < 2 || level >= cleared || Random.Range(0, 100) >= chance)
        {
            return;
        }

        var soul = Instantiate(DarkSoulTemplate, monsParent);
        soul.Transform.Position = darkSoulPosition;
        soul.GetComponent<MonsterInfo>()?.SetMonsterInfo(100);
    }
}
