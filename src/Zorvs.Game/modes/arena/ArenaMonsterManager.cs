using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Builds the arena's one wave of eleven opponents when the scene starts: two looks of dressed fighters, magicians
/// growing with the type and level, and in the Challenge a dark magician whose fall ends the fight at once.
/// </summary>
public partial class ArenaMonsterManager : MonsterManager
{
    /// <summary>Opponents in an arena wave.</summary>
    public const int ArenaWaveSize = 11;

    private const int Ordinary = 0;
    private const int Magician = 1;
    private const int DarkKind = 2;

    /// <summary>The wave has been built.</summary>
    public bool onlyOneSet;

    /// <summary>Spell level of every magician and the dark magician.</summary>
    public int magicianLv;

    /// <summary>The arena type of the fight.</summary>
    public int arenaType;

    /// <summary>The arena level of the fight.</summary>
    public int arenaLevel;

    /// <summary>The run record.</summary>
    public TempSaveData? tData;

    /// <summary>Head pictures a magician's head is drawn from.</summary>
    public int headTypeMax = 5;

    /// <summary>The dark magician's slot; -1 none.</summary>
    public int darkMagicianNum = -1;

    private bool killingRest;

    /// <summary>Builds the wave once; a second call does nothing.</summary>
    public override void StageSetter()
    {
        if (onlyOneSet)
        {
            return;
        }

        onlyOneSet = true;
        if (World.Find("Background")?.GetComponent<SpriteRenderer>() is { } background)
        {
            background.SpritePath = "Images/Backgrounds/background_colosseum";
        }

        foreach (var obj in monObj)
        {
            if (obj.IsAlive())
            {
                Destroy(obj);
            }
        }

        monsNum = ArenaWaveSize;
        MaxY -= 1f;
        termY = (MaxY - MinY) / ArenaWaveSize;
        monObj = new GameObject?[monsNum];
        monTf = new Transform?[monsNum];
        monAlive = new bool[monsNum];
        MonsterInfo.SetNowStandardNum();
        int[] kinds = SlotKinds();
        int s = sm?.nowLevel ?? 0;
        SetArenaWaveKind(s);
        int a = s / 10 * 10;
        InitCharacterSprite(type, stageLevel, Random.Range(0, 3), -1);
        StoreLookSet(0);
        InitCharacterSprite(type, stageLevel + 1, Random.Range(0, 3), -1);
        StoreLookSet(1);
        for (int i = 0; i < monsNum; i++)
        {
            var monster = kinds[i] switch
            {
                Magician => MakeArenaMagician(),
                DarkKind => MakeArenaDarkMagician(a),
                _ => MakeArenaOrdinary(),
            };
            PlaceMonster(monster, i);
        }

        nowCount = ArenaWaveSize;
    }

    /// <summary>
    /// One opponent has died; the last one, or in the Challenge the dark magician, wins the fight. The dark magician
    /// takes every opponent still standing with it, each paid as a kill, even when the fight was already lost.
    /// </summary>
    public override void CountMonster()
    {
        nowCount--;
        if (nowCount <= 0)
        {
            sm?.NextLevel();
            return;
        }

        if (arenaType != ArenaRules.Challenge || darkMagicianNum < 0 || !CheckDead(darkMagicianNum) || killingRest)
        {
            return;
        }

        sm?.NextLevel();

        // Each of these deaths comes back here; the flag keeps them from starting the sweep again.
        killingRest = true;
        for (int i = 0; i < monsNum; i++)
        {
            if (monAlive[i] && monObj[i].IsAlive())
            {
                monObj[i]!.GetComponent<MonsterInfo>()?.DeadMonster();
            }
        }

        killingRest = false;
    }

    /// <summary>An ordinary look as on the main stage; a magician gets a human head of one of <see cref="headTypeMax"/> faces.</summary>
    public override void InitCharacterSprite(int type, int level, int monSize, int special)
    {
        base.InitCharacterSprite(type, level, monSize, special);
        if (special < 0 || MonsterLookTables.Robe(level) is not { } robe)
        {
            return;
        }

        int face = Random.Range(1, headTypeMax + 1);
        string head = "Images/Monsters/Head" + MonsterLookTables.Fill(robe.Head, "/Human", face, MonsterLookTables.MagicianColour(special));
        head00SprTemp = World.Sprites.Has(head) ? World.Sprites.Get(head) : null;
    }

    /// <summary>Reads the fight from the run record and the stored arena level, sets the magicians and builds the wave.</summary>
    protected override void Start()
    {
        sm = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<StageManager>();
        monsParent = World.Find("Monsters")?.Transform;
        tData = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>();
        arenaType = tData?.arenaType ?? 0;
        arenaLevel = World.Stores.Base.GetInt(StageManager.NowLevelKey, 1);
        if (ArenaMagicians.For(arenaType, arenaLevel, sm?.nowLevel ?? 0, Random) is { } magicians)
        {
            (magicianNum, magicianLv) = magicians;
        }

        StageSetter();
    }

    // The wave's race, outfit level and grade from the stage level, in steps of ten stages.
    private void SetArenaWaveKind(int s)
    {
        int t = (s / 10 * 10) - 1;
        int q = t / 80;
        int r = t - (80 * q);
        type = r / 10;
        int n = (2 * q) + (r / 5 % 2);
        stageLevel = n % 50;
        grade = n / 50;
    }

    private int[] SlotKinds()
    {
        var kinds = new int[ArenaWaveSize];
        int fullAt = ArenaWaveSize;
        if (arenaType == ArenaRules.Challenge)
        {
            darkMagicianNum = Random.Range(0, ArenaWaveSize);
            kinds[darkMagicianNum] = DarkKind;
            fullAt = ArenaWaveSize - 1;
        }

        if (magicianNum >= fullAt)
        {
            for (int i = 0; i < kinds.Length; i++)
            {
                kinds[i] = kinds[i] == Ordinary ? Magician : kinds[i];
            }

            return kinds;
        }

        while (magicianNum >= 1)
        {
            int i = Random.Range(0, ArenaWaveSize);
            if (kinds[i] == Ordinary)
            {
                kinds[i] = Magician;
                magicianNum--;
            }
        }

        return kinds;
    }
}
