using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The raid fight's monster manager on "GameManager": slot 0 holds the boss, slots 1 to 10 the juniors it
/// summons. It dresses the field for the boss's family, counts the living juniors for the stage flow and
/// offers the operations by which boss patterns strengthen, heal or remove juniors.
/// </summary>
public partial class BossMonsterManager : MonsterManager
{
    /// <summary>Slots in the fight: the boss and ten juniors.</summary>
    public const int PoolSize = 11;

    /// <summary>Living juniors from which the stage flow is told.</summary>
    public const int WarnFrom = 5;

    private static readonly Vector3 bossPosition = new(0f, 1.81f, 0f);

    /// <summary>The boss of this fight, 0 to 35.</summary>
    public int bossNum;

    /// <summary>Living juniors.</summary>
    public int juniorMons;

    /// <summary>The scene's raid stage flow.</summary>
    public BossStageManager? bsm;

    /// <summary>The junior kinds of the boss's family.</summary>
    public string normalMon1 = string.Empty;

    /// <summary>The junior kinds of the boss's family.</summary>
    public string normalMon2 = string.Empty;

    /// <summary>The junior kinds of the boss's family.</summary>
    public string normalMon3 = string.Empty;

    /// <summary>Junior kinds per family.</summary>
    public int normalMonTypeNum = 3;

    /// <summary>The slot number of the boss record whose bar is now shown.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the boss records.")]
    public int nowBossHealth { get; set; }

    /// <summary>The boss of the stored page and place.</summary>
    public static int StoredBossNum(World world)
    {
        var layered = world.Stores.Layered;
        int page = layered.GetInt(RunKeys.BossMode, 0);
        int place = layered.GetInt(RunKeys.BossNum, 0);
        return (page is >= 1 and <= 3 ? page * BossRaidManager.BossNum : 0) + place;
    }

    /// <summary>Builds the fight once, when the scene starts: background, the boss in slot 0 and ten hidden juniors.</summary>
    public override void StageSetter()
    {
        firstLoad = false;
        int family = bossNum / 3;
        string folder = DressField(family);
        DestroyWave();
        monsNum = PoolSize;
        monObj = new GameObject?[monsNum];
        monTf = new Transform?[monsNum];
        monAlive = new bool[monsNum];
        MonsterInfo.SetNowStandardNum();
        if (bossNum is < 0 or >= BossRaidManager.BossTotalNum)
        {
            return;
        }

        if (!PlaceBoss(folder))
        {
            return;
        }

        for (int i = 1; i < monsNum; i++)
        {
            PlaceJunior(i);
        }

        PlaceDarkSoul();
        nowCount = 1;
        juniorMons = 0;
    }

    /// <summary>Brings the first hidden junior to <paramref name="pos"/> in drawing band <paramref name="indexN"/>; nothing when all ten are out.</summary>
    public void CallMonster(Vector3 pos, int indexN)
    {
        for (int i = 1; i < monsNum; i++)
        {
            if (monObj[i] is not { } junior || junior.ActiveSelf)
            {
                continue;
            }

            junior.Transform.Position = pos;
            junior.SetActive(true);
            junior.GetComponent<SpriteIndexSetter>()?.SetIndex(indexN);
            junior.GetComponent<MonsterInfo>()?.SetMonsterInfo(i);
            monAlive[i] = true;
            juniorMons++;
            InformNowJuniorMonster();
            return;
        }
    }

    /// <summary>Tells the stage flow the living juniors once there are five or more.</summary>
    public void InformNowJuniorMonster()
    {
        if (juniorMons >= WarnFrom)
        {
            bsm?.CheckNowJuniorMonster(juniorMons);
        }
    }

    /// <summary>The object of slot <paramref name="n"/> (0 the boss).</summary>
    public GameObject? GetMonsterObj(int n) => n >= 0 && n < monObj.Length ? monObj[n] : null;

    /// <summary>Living juniors.</summary>
    public int GetNowJuniorMonster() => juniorMons;

    /// <summary>One junior fewer.</summary>
    public void DisableMonster() => juniorMons--;

    /// <summary>The boss is still alive.</summary>
    public bool CheckAliveBoss() => monAlive.Length > 0 && monAlive[0];

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        bsm = GetComponent<BossStageManager>();
        bossNum = StoredBossNum(World);
    }

    // The background of the family (the seasonal one during the winter event) and its effect; the template folder.
    private string DressField(int family)
    {
        var events = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<GameEventChecker>();
        bool seasonal = events is { eventOn: true } && GameEventChecker.NowEventType() == 2;
        string eventFolder = seasonal ? events!.eventStr : string.Empty;
        var background = World.Find("Background")?.GetComponent<SpriteRenderer>();
        if (background is not null)
        {
            background.SpritePath = "Images/Backgrounds" + eventFolder + "/background_boss" + Num(family);
        }

        if (family is >= 0 and < 12)
        {
            Instantiate(BossFamilies.BackgroundEffect + Num(family));

            (normalMon1, normalMon2, normalMon3) = (BossFamilies.juniors[family][0], BossFamilies.juniors[family][1], BossFamilies.juniors[family][2]);
        }

        return "Prefabs" + eventFolder;
    }

    // A boss whose template is not there leaves the field empty, as a boss outside the raid does.
    private bool PlaceBoss(string folder)
    {
        string path = folder + BossFamilies.bossTemplates[bossNum];
        if (!World.Templates.Has(path))
        {
            Log.Error($"No boss template at '{path}'.");
            return false;
        }

        var boss = Instantiate(path, monsParent);
        boss.GetComponent<SpriteIndexSetter>()?.SetIndex(-50);
        boss.Transform.Position = bossPosition;
        Hold(0, boss);
        monAlive[0] = true;
        var record = boss.GetComponent<MonsterInfo>();
        if (record is not null)
        {
            record.monNum = 0;
            record.SetMonsterInfo(0);
        }

        return true;
    }

    // Kinds come up 1/3, 4/9 and 2/9.
    private void PlaceJunior(int slot)
    {
        string kind = Random.Range(0, normalMonTypeNum) == 0 ? normalMon1 : Random.Range(0, 3) == 2 ? normalMon3 : normalMon2;
        var junior = Instantiate("Prefabs/" + kind, monsParent);
        Hold(slot, junior);
        var record = junior.GetComponent<MonsterInfo>();
        if (record is not null)
        {
            record.monNum = slot;
            record.SetDisable();
        }

        monAlive[slot] = false;
        junior.SetActive(false);
    }

    private void Hold(int slot, GameObject obj)
    {
        monObj[slot] = obj;
        monTf[slot] = obj.Transform;
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
