using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The floating damage numbers of a battle, on "GameManager": pooled digit and unit sprites, the pool of number
/// sets, and the damage skins, which follow the highest unit level ever shown.
/// </summary>
public partial class DamageExpression : Component
{
    /// <summary>The layered-store key of the highest unit level ever shown.</summary>
    public const string HighDamSkinKey = "NowHighNormalDamSkin";

    /// <summary>Distance between neighbouring digits.</summary>
    public const float DigitPitch = 1.04f;

    /// <summary>How far a number with a unit sprite moves left to make room for it.</summary>
    public const float UnitShift = 0.442f;

    /// <summary>How much nearer each unit level draws a number.</summary>
    public const float UnitDepthStep = 0.51f;

    /// <summary>How much nearer a critical hit draws its number.</summary>
    public const float CriticalDepth = 0.4f;

    /// <summary>The size of a critical hit's number against a normal one.</summary>
    public const float CriticalScale = 1.3f;

    private const int MainRows = 120;
    private const int PlusRows = 90;
    private const int LevelPoolCount = 15;
    private static readonly Vector3 parkingPoint = new(100f, 100f, 0f);

    // The jitter is only a look: its draws must not shift the game's random sequence.
    private static readonly SeededRandom jitter = new(3121);

    /// <summary>Template of one digit or unit sprite.</summary>
    public string baseNum = "Prefabs/Systems/DamageNumber";

    /// <summary>Template of a number set.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name set on the scene object.")]
    public string NumSet = "Prefabs/Systems/DamageNumberSet";

    /// <summary>"Numbers", where idle sprites live.</summary>
    public Transform? numbersParent;

    public GameObject?[] numSets = [];

    /// <summary>How many number sets the scene keeps.</summary>
    public int numSetsNum = 80;

    /// <summary>Digit objects: row r, column d shows digit d.</summary>
    public GameObject?[,] numPool = new GameObject?[0, 10];

    /// <summary>The overflow grid, built when the first is full.</summary>
    public GameObject?[,] plusNumPool = new GameObject?[0, 10];

    /// <summary>Unit sprites by level.</summary>
    public LevelSpritePool[] lvPools = [];

    /// <summary>The damage skin in use.</summary>
    public int nowEquipedDamSkin;

    /// <summary>The highest unit level ever shown.</summary>
    public int nowHighDamSkin;

    /// <summary>The scale of every number set.</summary>
    public Vector2 baseScale = Vector2.One;

    public BigLong tempBL;
    public int dNumLv;
    public string damage = string.Empty;
    public int damLength;
    public GameObject? tempSetObj;
    public GameObject? tempGam;
    public long temp;
    public Vector3 tempVec;

    /// <summary>Shows one damage number for <paramref name="dNum"/> above <paramref name="tVec"/> (x and y).</summary>
    public void SettingNumbers(Vector3 tVec, BigLong dNum, bool criticalOn)
    {
        tempBL = dNum;
        long m = tempBL.num;
        int level = tempBL.lv;
        (m, dNumLv) = level < 1 ? (m / 10000, level) : m >= 100_000 ? (m / 10000, level) : (m, level - 1);
        if (dNumLv >= 1)
        {
            tVec.X -= UnitShift;
            RaiseHighSkin(dNumLv);
        }

        float z = jitter.Range(-0.002f, 0.002f) - (UnitDepthStep * dNumLv) - (criticalOn ? CriticalDepth : 0f);
        tempSetObj = GetNumberSetCase();
        if (tempSetObj is null)
        {
            return;
        }

        tempSetObj.Transform.Position = new Vector3(tVec.X, tVec.Y, z);
        tempSetObj.Transform.LocalScale = Vector3.One;
        PlaceDigits(Math.Max(0, m), tVec, z);
        if (level >= 1)
        {
            PlaceSprite(ScanNumlvs(dNumLv), tVec.X + (DigitPitch * damLength) - (0.52f * (damLength - 1)), tVec.Y, z);
        }

        float scale = criticalOn ? CriticalScale : 1f;
        tempSetObj.Transform.LocalScale = new Vector3(baseScale.X * scale, baseScale.Y * scale, 1f);
        tempSetObj.SetActive(true);
    }

    /// <summary>The first number set that is switched off, or null.</summary>
    public GameObject? GetNumberSetCase() => Array.Find(numSets, s => s.IsAlive() && !s.ActiveSelf);

    /// <inheritdoc />
    protected override void Awake()
    {
        numbersParent = World.Find("Numbers")?.Transform;
        nowEquipedDamSkin = ValidSkin(EnvironmentSet.current?.nowEquipedDamSkin ?? 0);
        if (EnvironmentSet.current is { } options)
        {
            options.nowEquipedDamSkin = nowEquipedDamSkin;
        }

        nowHighDamSkin = Math.Max(0, World.Stores.Layered.GetOrAddInt(HighDamSkinKey, 0));
        numSets = new GameObject?[numSetsNum];
        for (int i = 0; i < numSetsNum; i++)
        {
            numSets[i] = MakeParked(NumSet);
        }

        numPool = BuildGrid(MainRows);
        lvPools = [.. Enumerable.Range(0, LevelPoolCount).Select(_ => new LevelSpritePool())];
        ResetBaseScale();
    }

    private void PlaceDigits(long m, Vector3 tVec, float z)
    {
        damage = m.ToString(CultureInfo.InvariantCulture);
        damLength = damage.Length;
        for (int i = 0; i < damLength; i++)
        {
            temp = (long)Math.Pow(10, damLength - 1 - i);
            int digit = (int)(m / temp % 10);
            PlaceSprite(ScanNumbers(digit), tVec.X + (DigitPitch * i) - (0.52f * (damLength - 1)), tVec.Y, z);
        }
    }

    private void PlaceSprite(GameObject? sprite, float x, float y, float z)
    {
        tempGam = sprite;
        if (sprite is null || tempSetObj is null)
        {
            return;
        }

        tempVec = new Vector3(x, y, z);
        sprite.Transform.Position = tempVec;
        sprite.SetActive(true);
        sprite.Transform.SetParent(tempSetObj.Transform, worldPositionStays: true);
    }

    private GameObject MakeParked(string template)
    {
        var obj = World.Templates.Instantiate(template, numbersParent);
        obj.Transform.Position = parkingPoint;
        obj.SetActive(false);
        return obj;
    }
}
