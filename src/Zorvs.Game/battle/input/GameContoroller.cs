using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Turns the player's touches into casts on "GameManager" of every battle scene: taps on ground mana balls,
/// monsters and the chest, the selected spell cast at the tapped point, auto-cast at the nearest monster,
/// the delay after each cast, the switch to an affordable spell and, after too many unpaid casts, the failure.
/// </summary>
public partial class GameContoroller : Component
{
    /// <summary>How many copies of the touch effect are kept.</summary>
    public const int TouchEffectCount = 7;

    /// <summary>A spell is selected.</summary>
    public bool selectedMagic;

    /// <summary>The selected spell, 0 to 9; -1 before the first choice.</summary>
    public int magicNum = -1;

    /// <summary>The spell selected before an automatic change; -1 none.</summary>
    public int pastSelectedSkillNum = -1;

    /// <summary>The cast delay has run out.</summary>
    public bool skillReady = true;

    /// <summary>Casting is allowed; a boss's seal clears it.</summary>
    public bool useMagicPossible = true;

    /// <summary>Auto-cast is running.</summary>
    public bool autoOn;

    /// <summary>No spell has been cast in this scene yet.</summary>
    public bool firstTouch = true;

    /// <summary>Casts refused for lack of mana in a row.</summary>
    public int manaEmptyCnt;

    /// <summary>Delay after a cast of spells 0 to 4, 8 and 9, in seconds.</summary>
    public float normalDelay = 0.2f;

    /// <summary>Delay after a cast of spell 7.</summary>
    public float middleDelay = 0.25f;

    /// <summary>Delay after a cast of spells 5 and 6.</summary>
    public float longDelay = 0.35f;

    /// <summary>Auto-cast interval in seconds.</summary>
    public float autoTime = 0.7f;

    /// <summary>Casts per spell in this scene.</summary>
    public int[] skillUseCnt = new int[10];

    /// <summary>World point of the last touch.</summary>
    public Vector3 tempPos;

    /// <summary>Position of "MagicStartPos", from which auto-cast measures.</summary>
    public Vector3 autoStandPos;

    /// <summary>The auto-cast target.</summary>
    public Vector3 autoTargetPos;

    public float leastDist;
    public float temp;

    /// <summary>The monsters under "Monsters", rebuilt at each wave.</summary>
    public MonsterInfo?[] mInfos = [];

    /// <summary>Number of entries in <see cref="mInfos"/>.</summary>
    public int monNum;

    /// <summary>The touch-effect template, set by the scene.</summary>
    public GameObject? touchEffect;

    /// <summary>Seven copies of the touch effect, kept switched off.</summary>
    public GameObject?[] touchEffectPool = new GameObject?[TouchEffectCount];

    /// <summary>A <see cref="BossManaBallManager"/> exists on "GameManager".</summary>
    public bool enableBossMana;

    /// <summary>A touch began this frame outside the interface.</summary>
    public bool touchOn;

    /// <summary>The scene has a <see cref="LowPowerModeManager"/>; set by the scene.</summary>
    public bool lowPowerModePossible;

    /// <summary>The staff's animator (trigger "Magic"), set by the staff image.</summary>
    public Animator? playerAni;

    /// <summary>Animator of "AutoBt".</summary>
    public Animator? autoOnAni;

    public SkillManager? sm;
    public EffectManager? eManager;
    public InGameUI? inGameUI;
    public Camera? mainCamera;
    public PlayerInfo? pInfo;
    public AchievementManager? achievementManager;
    public TempSaveData? tData;
    public BossManaBallManager? bossManaBallManager;
    public LowPowerModeManager? lowPowerModeManager;

    /// <summary>Selects spell <paramref name="n"/>: 1 done (or deselected when n &lt; 0), 0 not owned, -1 sealed.</summary>
    public int Setmagic(int n)
    {
        if (n < 0)
        {
            selectedMagic = false;
            magicNum = -1;
            return 1;
        }

        if (pInfo is null || !pInfo.HaveSkill(n))
        {
            return 0;
        }

        if (pInfo.GetSkillLocked(n))
        {
            return -1;
        }

        selectedMagic = true;
        magicNum = n;
        return 1;
    }

    /// <summary>The selected spell.</summary>
    public int NowSelectedSkill() => magicNum;

    /// <summary>The spell selected before an automatic change.</summary>
    public int GetPastSelectedSkillNum() => pastSelectedSkillNum;

    /// <summary>Auto-cast is running.</summary>
    public bool IsAutoOn() => autoOn;

    /// <summary>The spell cast most in this scene (lowest number on ties); the selected one when nothing was cast.</summary>
    public int GetBestUseSkillNum()
    {
        int best = -1;
        for (int i = 0; i < skillUseCnt.Length; i++)
        {
            if (skillUseCnt[i] > 0 && (best < 0 || skillUseCnt[i] > skillUseCnt[best]))
            {
                best = i;
            }
        }

        return best < 0 ? magicNum : best;
    }

    /// <summary>Rebuilds <see cref="mInfos"/> from the children of "Monsters"; after each new wave.</summary>
    public void SetStageChange()
    {
        var monsters = World.Find("Monsters");
        if (monsters is null)
        {
            mInfos = [];
            monNum = 0;
            return;
        }

        var children = monsters.Transform.Children;
        mInfos = new MonsterInfo?[children.Count];
        for (int i = 0; i < children.Count; i++)
        {
            mInfos[i] = children[i].GameObject.GetComponent<MonsterInfo>();
        }

        monNum = mInfos.Length;
    }

    /// <summary>Sets the staff's animator.</summary>
    public void SetPlayerAni(Animator ani) => playerAni = ani;

    /// <summary>Shows the first idle touch effect at <see cref="tempPos"/>.</summary>
    public void OnTouchEffect()
    {
        foreach (var effect in touchEffectPool)
        {
            if (effect is not null && effect.IsAlive() && !effect.ActiveSelf)
            {
                effect.Transform.Position = tempPos;
                effect.SetActive(true);
                return;
            }
        }
    }

    /// <summary>The delay after spells 0 to 4, 8 and 9.</summary>
    public IEnumerator SkillDelay() => Delay(normalDelay);

    /// <summary>The delay after spell 7.</summary>
    public IEnumerator MiddleSkillDelay() => Delay(middleDelay);

    /// <summary>The delay after spells 5 and 6.</summary>
    public IEnumerator LongSkillDelay() => Delay(longDelay);

    private IEnumerator Delay(float seconds)
    {
        skillReady = false;
        yield return new Engine.Routines.WaitSeconds(seconds);
        skillReady = true;
    }

    /// <summary>The name of the delay routine that follows a cast of spell <paramref name="sn"/>.</summary>
    private static string DelayRoutineOf(int sn) => sn switch
    {
        5 or 6 => nameof(LongSkillDelay),
        7 => nameof(MiddleSkillDelay),
        _ => nameof(SkillDelay),
    };
}
