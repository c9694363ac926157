using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Builds each main-stage wave on "GameManager" and keeps the registry of the monsters on the field: thirteen
/// in a column, a magician on every fifth stage; counts deaths and tells the stage manager when the wave is
/// wiped out; answers the nearest, farthest and dead-monster scans. Every mode's monster manager derives from
/// it, replaces its four virtual operations and may register extra monsters.
/// </summary>
public partial class MonsterManager : Component
{
    /// <summary>The wave's monsters; index = <see cref="MonsterInfo.monNum"/>.</summary>
    public GameObject?[] monObj = [];

    /// <summary>Transforms of the wave's monsters.</summary>
    public Transform?[] monTf = [];

    /// <summary>The wave monster is alive.</summary>
    public bool[] monAlive = [];

    /// <summary>Wave size: 13 on the main stage.</summary>
    public int monsNum;

    /// <summary>Wave monsters still to die before the wave counts as cleared.</summary>
    public int nowCount;

    /// <summary>Extra monsters registered by a mode; live while active; numbered 100 + index in the scans.</summary>
    public Transform?[] pMonTf = [];

    /// <summary>Number of extra monsters.</summary>
    public int pMonsNum;

    /// <summary>The scene object "Monsters", parent of every wave monster.</summary>
    public Transform? monsParent;

    /// <summary>The stage manager on "GameManager".</summary>
    public StageManager? sm;

    /// <summary>Spawn area bound; the scene may set another.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the scenes.")]
    public float MinX = -5.5f;

    /// <summary>Spawn area bound; the scene may set another.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the scenes.")]
    public float MaxX = 5.5f;

    /// <summary>Spawn area bound; the scene may set another.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the scenes.")]
    public float MinY = -4.3f;

    /// <summary>Spawn area bound; the scene may set another.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the scenes.")]
    public float MaxY = 6.2f;


    /// <summary>Vertical spacing, (<see cref="MaxY"/> − <see cref="MinY"/>) / 13.</summary>
    public float termY;

    /// <summary>Stage of the current wave; -1 before the first.</summary>
    public int tempLv = -1;

    /// <summary>Stage of the previous wave.</summary>
    public int pastLv;

    /// <summary>The first wave has not been built yet.</summary>
    public bool firstLoad = true;

    /// <summary>The wave's monster level, 0 to 49.</summary>
    public int stageLevel;

    /// <summary>The wave's monster type, 0 to 7.</summary>
    public int type;

    /// <summary>The wave's monster grade.</summary>
    public int grade;

    /// <summary>Index of the wave's magician; -1 none.</summary>
    public int specialMonNum = -1;

    /// <summary>Dark magician chance in whole percent.</summary>
    public int darkMagicianPer;

    /// <summary>The next magician is forced to <see cref="magicianNum"/> (after a failed stage jump).</summary>
    public bool setMagician;

    /// <summary>The forced magician type; -1 none.</summary>
    public int magicianNum = -1;

    public float minDist;
    public float tempDist;
    public int minDistNum;
    public float maxDist;
    public int maxDistNum;
    public Transform? tempTf;

    /// <summary>Builds the wave for the stage manager's stage; also called by the stage change.</summary>
    public virtual void StageSetter()
    {
        pastLv = tempLv;
        tempLv = sm?.nowLevel ?? 1;
        int lv = tempLv;
        SetBackground(lv, pastLv);
        DestroyWave();
        monsNum = WaveSize;
        termY = (MaxY - MinY) / WaveSize;
        monObj = new GameObject?[monsNum];
        monTf = new Transform?[monsNum];
        monAlive = new bool[monsNum];
        SetWaveKind(lv);
        specialMonNum = lv % 5 == 0 ? Random.Range(6, 9) : -1;
        PrepareLookSets();
        MonsterInfo.SetNowStandardNum();
        int bigBudget = BigBudget;
        for (int i = 0; i < monsNum; i++)
        {
            var monster = i == specialMonNum ? MakeMagician(lv) : MakeOrdinary(ref bigBudget);
            PlaceMonster(monster, i);
        }

        nowCount = WaveSize;
    }

    /// <summary>Prepares one look (type 0..7, level 0..52, build variant 0..2, -1 or magician type) into the staging fields.</summary>
    public virtual void InitCharacterSprite(int type, int level, int monSize, int special)
    {
        SetWeapons(type, level, special);
        SetBodies(type, level, monSize, special);
    }

    /// <summary>Dresses one monster from look set <paramref name="lv"/> (0 or 1; other values keep the staging look), body variant <paramref name="type"/>.</summary>
    public virtual void InitCharacter(Transform targetTf, int type, int lv)
    {
        if (lv is 0 or 1)
        {
            TakeLook(type, lv);
        }

        Dress(targetTf);
        ClearStaging();
    }

    /// <summary>A wave monster's death is final: one fewer to go; at 0 or below the stage manager's <see cref="StageManager.NextLevel"/>.</summary>
    public virtual void CountMonster()
    {
        nowCount--;
        if (nowCount <= 0)
        {
            sm?.NextLevel();
        }
    }

    /// <summary>Marks wave monster <paramref name="n"/> dead; ignored when out of range.</summary>
    public void DeadMonster(int n)
    {
        if (n >= 0 && n < monsNum && n < monAlive.Length)
        {
            monAlive[n] = false;
        }
    }

    /// <summary>Wave monster <paramref name="n"/> exists and is dead.</summary>
    public bool CheckDead(int n) => n >= 0 && n < monsNum && n < monAlive.Length && !monAlive[n];

    /// <summary>Any wave monster alive or any extra monster active.</summary>
    public bool CheckAliveMonster() => monAlive.Any(alive => alive) || Extras().Any(e => e.Active);

    /// <summary>Dead wave monsters plus inactive extra monsters.</summary>
    public int CheckDeadMonsterNum() => monAlive.Count(alive => !alive) + Extras().Count(e => !e.Active);

    /// <summary>The magician level for stage <paramref name="lv"/>, 1 to 10.</summary>
    public int GetNowMagicianMonsterLevel(int lv)
    {
        long s = (long)lv - 1;
        for (int i = 0; i < magicianLevelBounds.Length; i++)
        {
            if (s < magicianLevelBounds[i])
            {
                return i + 1;
            }
        }

        return magicianLevelBounds.Length + 1;
    }

    /// <summary>A magician type for the next magician: 0 to 2, or 3 for the dark magician.</summary>
    public int GetRandomMagicianMonsterType()
    {
        int a = Random.Range(0, 100);
        int b = 100 - darkMagicianPer;
        if (a >= b)
        {
            return DarkMagician;
        }

        return a < b / 3 ? 0 : a < 2 * (b / 3) ? 1 : 2;
    }

    /// <summary>Forces the next wave's magician to type <paramref name="mn"/> once.</summary>
    public void SettingAfterJumpingFail(int mn)
    {
        setMagician = true;
        magicianNum = mn;
    }

    /// <summary>Re-applies the health-bar viewing option to every living monster.</summary>
    public void ResetHealthBarOption()
    {
        foreach (var record in LivingRecords())
        {
            record.SetHealthBarBaseOption();
        }
    }

    /// <summary>Re-applies the health-bar drawing-order option to every living monster.</summary>
    public void ResetHealthBarOrderOption()
    {
        foreach (var record in LivingRecords())
        {
            record.SetHealthBarExOrderOption();
        }
    }
}
