using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The big mana balls that lie on the ground for about five seconds and then fly to the player for 15 % of
/// the maximum mana, on "GameManager" of every battle scene.
/// </summary>
public partial class BossManaBallManager : Component
{
    /// <summary>Run record on "DDGM".</summary>
    public static TempSaveData? tData;

    public BossManaBallStruct[] bossManaBallPool = [];

    /// <summary>Ground slots; set by the scene.</summary>
    public int bossManaBallNum = 5;

    /// <summary>Flying balls; set by the scene.</summary>
    public int moveBossManaBallNum = 5;

    public GameObject?[] moveBossManaBallPool = [];
    public MoveBossManaBall?[] moveBossManaBallScripts = [];
    public EffectManager? eManager;

    /// <summary>The collect-all sequence is running.</summary>
    public bool allChanging;

    /// <summary>Drops min(<paramref name="num"/>, 3) balls at <paramref name="pos"/>, on the ground or flying by the option.</summary>
    public void SetBossManaBall(Vector3 pos, int num)
    {
    }

    /// <summary>Launches up to <paramref name="num"/> idle flying balls from <paramref name="pos"/>.</summary>
    public void SetMoveManaBall(Vector3 pos, int num)
    {
    }

    /// <summary>Sends ground ball <paramref name="n"/> flying; false when no flying ball is idle.</summary>
    public bool ChangeMoveManaBall(int n) => true;

    /// <summary>Sends every lying ball flying; one with no idle flying ball is removed.</summary>
    public void StageEndChangeMoveManaBall()
    {
    }

    /// <summary>The same as <see cref="StageEndChangeMoveManaBall"/>, for boss patterns that clear the field.</summary>
    public void AllDeleteBossManaBall()
    {
    }
}
