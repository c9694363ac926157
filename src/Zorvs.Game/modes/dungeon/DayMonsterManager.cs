using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The daily dungeon's one wave on "GameManager": the day's boss in slot 0, behind everything, and six idle minion
/// slots that the boss fills by summoning. The boss is the wave's only monster to kill.
/// </summary>
public class DayMonsterManager : MonsterManager
{
    /// <summary>Slots: the boss and six minions.</summary>
    public const int Slots = 7;

    /// <summary>The day's dungeon kind 0 to 4.</summary>
    public int dayNum;

    /// <summary>Live minions.</summary>
    public int juniorMons;

    /// <summary>The monster whose bar routine owns the shared boss bar.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the boss records.")]
    public int nowBossHealth { get; set; }

    /// <summary>Builds the wave: the background, the boss set up in slot 0 and six dead minion slots.</summary>
    public override void StageSetter()
    {
        if (dayNum is < 0 or > 4)
        {
            Log.Error($"??? (daily dungeon {dayNum} does not exist; no wave is built)");
            return;
        }

        string day = dayNum.ToString(CultureInfo.InvariantCulture);
        SetBackground("Images/Backgrounds/background_day" + day, DayDungeonTemplates.DayBackgroundEffect + day);
        BuildWave("Prefabs/DayDungeon/DayBoss" + day, _ => "Prefabs/DayDungeon/DayNormalMon" + day);
    }

    /// <summary>Replaces the wave: the boss set up in slot 0 and six dead minion slots.</summary>
    protected void BuildWave(string bossTemplate, Func<int, string> minionTemplate)
    {
        foreach (var obj in monObj)
        {
            if (obj.IsAlive())
            {
                Destroy(obj);
            }
        }

        monsNum = Slots;
        termY = (MaxY - MinY) / Slots;
        monObj = new GameObject?[Slots];
        monTf = new Transform?[Slots];
        monAlive = new bool[Slots];
        MonsterInfo.SetNowStandardNum();
        var boss = Place(0, bossTemplate);
        boss.GetComponent<SpriteIndexSetter>()?.SetIndex(-50);
        boss.Transform.Position = new Vector3(0f, -0.1f, 0f);
        monAlive[0] = true;
        boss.GetComponent<MonsterInfo>()?.SetMonsterInfo(0);
        for (int i = 1; i < Slots; i++)
        {
            var minion = Place(i, minionTemplate(i));
            minion.GetComponent<MonsterInfo>()?.SetDisable();
            minion.SetActive(false);
        }

        nowCount = 1;
        juniorMons = 0;
    }

    /// <summary>Summons a minion into the lowest free slot at <paramref name="pos"/>, drawn at order <paramref name="indexN"/>; nothing when all are out.</summary>
    public void CallMonster(Vector3 pos, int indexN)
    {
        for (int i = 1; i < monsNum; i++)
        {
            if (monObj[i] is not { ActiveSelf: false } minion)
            {
                continue;
            }

            minion.Transform.Position = pos;
            minion.SetActive(true);
            minion.GetComponent<SpriteIndexSetter>()?.SetIndex(indexN);
            minion.GetComponent<MonsterInfo>()?.SetMonsterInfo(i);
            monAlive[i] = true;
            juniorMons++;
            return;
        }
    }

    /// <summary>The object in slot <paramref name="n"/>, or nothing.</summary>
    public GameObject? GetMonsterObj(int n) => n >= 0 && n < monObj.Length ? monObj[n] : null;

    /// <summary>A daily minion has died.</summary>
    public void DisableMonster() => juniorMons--;

    /// <summary>Live minions.</summary>
    public int GetNowJuniorMonster() => juniorMons;

    /// <summary>The boss still stands.</summary>
    public bool CheckAliveBoss() => monAlive.Length > 0 && monAlive[0];

    /// <summary>Reads the day's kind and builds the wave.</summary>
    protected override void Start()
    {
        sm = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<StageManager>();
        monsParent = World.Find("Monsters")?.Transform;
        dayNum = World.Stores.Base.GetInt(KindKey, 0);
        StageSetter();
    }

    /// <summary>The store key of the dungeon kind.</summary>
    protected virtual string KindKey => FireBaseManager.DayDungeonNumKey;

    /// <summary>Paints the background and makes its effect.</summary>
    protected void SetBackground(string sprite, string effect)
    {
        if (World.Find("Background")?.GetComponent<SpriteRenderer>() is { } background)
        {
            background.SpritePath = sprite;
        }

        Instantiate(effect);
    }

    private GameObject Place(int slot, string template)
    {
        var obj = Instantiate(template, monsParent);
        monObj[slot] = obj;
        monTf[slot] = obj.Transform;
        if (obj.GetComponent<MonsterInfo>() is { } info)
        {
            info.monNum = slot;
        }

        return obj;
    }
}
