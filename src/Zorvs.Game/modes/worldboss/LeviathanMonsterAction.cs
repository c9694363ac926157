using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The world boss's behaviour on "Leviathan": an endless loop of timed missions whose choice and demands grow with a
/// level that rises every 25 seconds survived. Met missions raise the guard count, failed ones cost a spare life.
/// </summary>
public partial class LeviathanMonsterAction : Component
{
    /// <summary>The missions, numbered as their announcing balls; <see cref="None"/> between missions.</summary>
    public enum Pattern
    {
        /// <summary>Break the shield.</summary>
        Spell0,

        /// <summary>Break the wandering ball again and again.</summary>
        Spell1,

        /// <summary>Break a formation of balls.</summary>
        Spell2,

        /// <summary>Break balls turn by turn.</summary>
        Spell3,

        /// <summary>Guard the mana-steal balls.</summary>
        Spell4,

        /// <summary>No mission running.</summary>
        None,
    }

    /// <summary>Layered-store key of the chosen start level.</summary>
    public const string NowLevelKey = "SpBossNowLevel";

    /// <summary>Layered-store key of the best level reached.</summary>
    public const string HighLevelKey = "SpBossHighLevel";

    /// <summary>Layered-store key of the best level of the running fight.</summary>
    public const string TempHighLevelKey = "TempSpBossHighLevel";

    /// <summary>Seconds of the time counter per time level.</summary>
    public const int SecondsPerLevel = 25;

    /// <summary>The last two patterns, most recent first.</summary>
    public Pattern[] pastPatterns = [Pattern.None, Pattern.None];

    /// <summary>The mission running.</summary>
    public Pattern nowPattern = Pattern.None;

    /// <summary>Number of patterns.</summary>
    public int spellNum = 5;

    /// <summary>Highest pattern open now.</summary>
    public int nowHighSpellNum;

    /// <summary>The boss's level, shown as "Lv." + level + 1.</summary>
    public int patternLv;

    /// <summary>The level the elapsed time has earned.</summary>
    public int timeLv;

    /// <summary>Best level known to the fight.</summary>
    public int spBossHighLevel;

    /// <summary>Seconds fought plus 25 × the start level.</summary>
    public int counter;

    /// <summary>Missions met in this fight.</summary>
    public int defenceNum;

    /// <summary>The pause before the next mission.</summary>
    public float randFloat;

    /// <summary>Casts left in the running mission.</summary>
    public int skillCntNum;

    /// <summary>The running mission's countdown in seconds.</summary>
    public float timer;

    /// <summary>The scene's battle controller.</summary>
    public SpBossGameController? spGameController;

    /// <summary>The scene's monster manager.</summary>
    public SpBossMonsterManager? spBossManager;

    /// <summary>The boss's record on the same object.</summary>
    public UnLimitBossMonsterInfo? unlimitMonInfo;

    /// <summary>The level label on the auto button.</summary>
    public Text? levelTx;

    /// <summary>The mission message text.</summary>
    public Text? informTx;

    /// <summary>The cast-count panel and its text.</summary>
    public GameObject? skillInformObj;

    /// <summary>The cast-count text.</summary>
    public Text? skillInformTx;

    /// <summary>The level-up sound on the boss.</summary>
    public Engine.Audio.AudioSource? powerUpSound;

    /// <summary>Sets <see cref="powerUpSound"/>'s loudness from the effect level.</summary>
    public SoundEffectHelper? soundHelper;

    /// <summary>Sets the fight up from the stored levels and starts the time counter and the pattern loop.</summary>
    public void SetInit()
    {
        FetchReferences();
        BuildPools();
        var layered = World.Stores.Layered;
        spBossHighLevel = Math.Max(0, layered.GetInt(HighLevelKey, 0));
        patternLv = timeLv = Math.Max(0, layered.GetInt(NowLevelKey, 0));
        layered.SetInt(TempHighLevelKey, patternLv);
        counter = patternLv * SecondsPerLevel;
        ShowLevel(patternLv + 1);
        nowHighSpellNum = SpBossRules.HighSpellNum(patternLv);
        for (int n = 0; n <= nowHighSpellNum; n++)
        {
            ballManager?.CreateBall(n);
        }

        StartRoutine(nameof(SetPattern));
        StartRoutine(nameof(Counter));
    }

    /// <summary>The boss's level; read by the shield when it is raised.</summary>
    public int GetpatternLv() => patternLv;

    /// <summary>Missions met.</summary>
    public int GetDefenceNum() => defenceNum;

    /// <summary>The time counter.</summary>
    public int GetCounter() => counter;

    /// <summary>Writes the mission message.</summary>
    public void SetInformText(string tx)
    {
        if (informTx is not null)
        {
            informTx.Value = tx;
        }
    }

    /// <summary>Ends the running mission; the mission loop closes at its next tick.</summary>
    public void SkillEnd()
    {
        if (nowPattern != Pattern.None)
        {
            ballManager?.UnsetSkillBall((int)nowPattern);
        }

        nowPattern = Pattern.None;
    }

    /// <summary>A tapped cast: one fewer left in a cast-counted mission; none left switches casting off.</summary>
    public void CountOkSkill()
    {
        if (skillInformObj is not { ActiveSelf: true } || skillCntNum < 1)
        {
            return;
        }

        skillCntNum -= 1;
        ShowCastCount();
        skillInformObj.GetComponent<Engine.Rendering.Animator>()?.SetTrigger("On");
        if (skillCntNum == 0 && spGameController is not null)
        {
            spGameController.useMagicPossible = false;
        }
    }

    /// <summary>Every second of game time: the counter, and the time level every 25 of it.</summary>
    public IEnumerator Counter()
    {
        while (true)
        {
            yield return new WaitSeconds(1f);
            counter += 1;
            if (timeLv < counter / SecondsPerLevel)
            {
                timeLv += 1;
            }
        }
    }

    private void ShowCastCount()
    {
        if (skillInformTx is null)
        {
            return;
        }

        string n = skillCntNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        skillInformTx.Value = ScriptLocalization.JormungandMagicCountMent +
            (skillCntNum > 5 ? "\n<size=36><b>" + n + "</b></size>" : "\n<size=36><b><color='red'>" + n + "</color></b></size>");
    }

    private void ShowLevel(int shown)
    {
        if (levelTx is not null)
        {
            levelTx.Value = "Lv." + shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void FetchReferences()
    {
        var managers = World.Find(InGameSceneBuilder.ManagersName);
        spGameController = managers?.GetComponent<SpBossGameController>();
        spBossManager = managers?.GetComponent<SpBossMonsterManager>();
        ballManager = managers?.GetComponent<LeviathanBallManager>();
        unlimitMonInfo = GetComponent<UnLimitBossMonsterInfo>();
        powerUpSound = GetComponent<Engine.Audio.AudioSource>();
        soundHelper = GetComponent<SoundEffectHelper>();
        levelTx = (World.Find("Canvas/NormalPanel/AutoBt/Text") ?? World.Find("Canvas/AutoBt/Text"))?.GetComponent<Text>();
        informTx = World.Find("Canvas/NormalPanel/InfromSpBossMent/Ment")?.GetComponent<Text>();
        skillInformObj = World.Find("Canvas/NormalPanel/InfromSkillMent");
        skillInformTx = World.Find("Canvas/NormalPanel/InfromSkillMent/Ment")?.GetComponent<Text>();
    }
}
