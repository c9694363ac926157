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
public class GameContoroller : Component
{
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
    public GameObject?[] touchEffectPool = new GameObject?[7];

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

    /// <summary>Started at creation: one frame later reads the wave and, by the options, switches auto-cast on.</summary>
    public virtual IEnumerator OneFrameLaterSetter()
    {
        yield break;
    }

    /// <summary>Selects spell <paramref name="n"/>: 1 done (or deselected when n &lt; 0), 0 not owned, -1 sealed.</summary>
    public int Setmagic(int n) => 0;

    /// <summary>The selected spell.</summary>
    public int NowSelectedSkill() => magicNum;

    /// <summary>The spell selected before an automatic change.</summary>
    public int GetPastSelectedSkillNum() => pastSelectedSkillNum;

    /// <summary>Auto-cast is running.</summary>
    public bool IsAutoOn() => autoOn;

    /// <summary>The auto button: touch sound, popup, toggle with animation.</summary>
    public void ClickAutoAttack()
    {
    }

    /// <summary>Toggles auto-cast; with <paramref name="ani"/> also sets the button's "auto" flag.</summary>
    public void SetAutoAttack(bool ani)
    {
    }

    /// <summary>Allows or forbids casting; forbidding counts a seal for the titles.</summary>
    public void SetUseMagicPossible(bool set)
    {
    }

    /// <summary>Forbids casting without counting (the mode stage managers at their end).</summary>
    public void SetDontUseMagic()
    {
    }

    /// <summary>Gives back the spell an automatic change replaced; at each stage change and before a scene change.</summary>
    public void RetrunChaingedSkill()
    {
    }

    /// <summary>Gives back the replaced spell once its cost is covered again; called on mana pickups.</summary>
    public void ReturnChangedSkillWithEnoughMana()
    {
    }

    /// <summary>The spell cast most in this scene (lowest number on ties); the selected one when nothing was cast.</summary>
    public int GetBestUseSkillNum() => magicNum;

    /// <summary>Rebuilds <see cref="mInfos"/> from the children of "Monsters"; after each new wave.</summary>
    public void SetStageChange()
    {
    }

    /// <summary>Sets the staff's animator.</summary>
    public void SetPlayerAni(Animator ani) => playerAni = ani;

    /// <summary>Shows the first idle touch effect at <see cref="tempPos"/>.</summary>
    public void OnTouchEffect()
    {
    }

    /// <summary>Picks the nearest living monster as the auto-cast target; true when one lies within 1,000.</summary>
    public bool SetAutoTartgetPos() => false;

    /// <summary>Casts the selected spell every <see cref="autoTime"/> while auto-cast is on.</summary>
    public IEnumerator AutoAttackRoutine()
    {
        yield break;
    }

    /// <summary>The delay after spells 0 to 4, 8 and 9.</summary>
    public IEnumerator SkillDelay()
    {
        yield break;
    }

    /// <summary>The delay after spell 7.</summary>
    public IEnumerator MiddleSkillDelay()
    {
        yield break;
    }

    /// <summary>The delay after spells 5 and 6.</summary>
    public IEnumerator LongSkillDelay()
    {
        yield break;
    }
}
