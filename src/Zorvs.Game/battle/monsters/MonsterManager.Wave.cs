using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Building one main-stage wave: the kind of the wave from its stage, two looks, thirteen monsters in a column.
public partial class MonsterManager
{
    /// <summary>Monsters in a main-stage wave.</summary>
    public const int WaveSize = 13;

    /// <summary>The dark magician's type.</summary>
    public const int DarkMagician = 3;

    private const int BigBudget = 4;
    private const int BackgroundCount = 8;
    private const float OrdinaryScale = 1.37f;
    private const float BigScale = 1.61f;

    // Magician levels: the level is one more than the number of bounds the stage (minus one) has reached.
    private static readonly long[] magicianLevelBounds = [80, 400, 800, 1_600, 4_000, 8_000, 40_000, 80_000, 160_000];

    /// <inheritdoc />
    protected override void Awake()
    {
        sm = GetComponent<StageManager>();
        monsParent = World.Find("Monsters")?.Transform;
        darkMagicianPer = World.Find("DDGM")?.GetComponent<PlayerInfo>()?.GetDarkMagicianInfo() ?? 0;
    }

    private void SetBackground(int lv, int previous)
    {
        int number = BackgroundNumber(lv);
        if (!firstLoad && number == BackgroundNumber(previous))
        {
            return;
        }

        firstLoad = false;
        var renderer = World.Find("Background")?.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.SpritePath = "Images/Backgrounds/background" + number;
        }
    }

    private static int BackgroundNumber(int lv) => (lv - 1) / 10 % BackgroundCount;

    protected void DestroyWave()
    {
        foreach (var obj in monObj)
        {
            if (obj.IsAlive())
            {
                Destroy(obj);
            }
        }

        monObj = [];
        monTf = [];
        monAlive = [];
    }

    // The type changes every ten stages and cycles every 80; the level rises by 2 every 80 stages and by 1 in the
    // second half of each ten; the grade rises every 2,000 stages.
    private void SetWaveKind(int lv)
    {
        int b = (lv - 1) / 80;
        int d = (lv - 1) % 80;
        type = d / 10;
        int h = d / 5 % 2;
        stageLevel = (2 * b + h) % 50;
        grade = (2 * b + h) / 50;
    }

    private void PrepareLookSets()
    {
        InitCharacterSprite(type, stageLevel, Random.Range(0, 3), -1);
        StoreLookSet(0);
        InitCharacterSprite(type, stageLevel + 1, Random.Range(0, 3), -1);
        StoreLookSet(1);
    }

    private GameObject MakeMagician(int lv)
    {
        int level = GetNowMagicianMonsterLevel(lv);
        int t = GetRandomMagicianMonsterType();
        if (setMagician)
        {
            t = magicianNum;
            magicianNum = -1;
        }

        setMagician = false;
        bool tenth = lv % 10 == 0;
        if (t <= 2)
        {
            InitCharacterSprite(type, stageLevel, Random.Range(0, 3), t);
            var magician = Instantiate("Prefabs/Monsters/SpMonType" + body00TypeTemp);
            InitCharacter(magician.Transform, 0, 2);
            SetScale(magician, tenth ? 1.79f : 1.74f);
            SetRecord(magician, 2);
            magician.GetComponent<MagicianMonsterAction>()?.SpellLvSetting(t, level);
            return magician;
        }

        var dark = Instantiate("Prefabs/Monsters/HighSpMonType" + DarkTier(lv) + (tenth ? 1 : 0));
        SetScale(dark, tenth ? 1.86f : 1.82f);
        SetRecord(dark, 3);
        dark.GetComponent<DarkSpecialMonsterAction>()?.SpellLvSetting(level);
        return dark;
    }

    private static int DarkTier(int lv) => lv < 1_000 ? 0 : lv < 10_000 ? 1 : lv < 100_000 ? 2 : lv < 1_000_000 ? 3 : 4;

    private GameObject MakeOrdinary(ref int bigBudget)
    {
        int variant = Random.Range(0, 2);
        bool big = false;
        if (bigBudget >= 1)
        {
            big = Random.Range(0, 10) > 4;
            if (big)
            {
                bigBudget--;
            }
        }

        int body = big ? (variant == 0 ? body10Type : body11Type) : (variant == 0 ? body00Type : body01Type);
        var monster = Instantiate("Prefabs/Monsters/MonType" + body);
        InitCharacter(monster.Transform, variant, big ? 1 : 0);
        SetScale(monster, big ? BigScale : OrdinaryScale);
        SetRecord(monster, big ? 1 : 0);
        return monster;
    }

    private static void SetScale(GameObject monster, float scale) => monster.Transform.LocalScale = new Vector3(scale, scale, 1f);

    /// <summary>Sets the monster's record for <paramref name="monsterGrade"/>, then its body picture, which shows the wave's type and that grade.</summary>
    protected void SetRecord(GameObject monster, int monsterGrade)
    {
        monster.GetComponent<MonsterInfo>()?.SetMonsterInfo(monsterGrade);
        var renderer = monster.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.SpritePath = BattleSprites.MonsterPath(type, monsterGrade);
        }
    }

    /// <summary>Puts <paramref name="monster"/> into wave slot <paramref name="i"/> at its row and starts it.</summary>
    protected void PlaceMonster(GameObject monster, int i)
    {
        monsParent ??= World.Find("Monsters")?.Transform;
        monster.Transform.SetParent(monsParent, worldPositionStays: false);
        float x = Random.Range(MinX, MaxX);
        float y = MaxY - termY * i + (-termY / 3f) * Random.Range(-1f, 1f);
        monster.Transform.Position = new Vector3(x, y, 0f);
        var record = monster.GetComponent<MonsterInfo>();
        if (record is not null)
        {
            record.monNum = i;
        }

        monObj[i] = monster;
        monTf[i] = monster.Transform;
        monAlive[i] = true;
        monster.GetComponent<SpriteIndexSetter>()?.SetIndex(i);
        monster.GetComponent<OtherNormalMonsterAction>()?.Idle();
    }
}
