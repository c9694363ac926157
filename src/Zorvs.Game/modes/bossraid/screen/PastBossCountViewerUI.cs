using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// A strip of entry texts, one per place of the shown raid page (or the world boss from 100): entries left and the
/// regeneration time each second, and a warning where the player's level does not reach the boss.
/// </summary>
public class PastBossCountViewerUI : Component
{
    private static readonly Rgba raidWarning = new(0.5176f, 0.1098f, 0.1098f, 1f);
    private static readonly Rgba worldWarning = new(0.7176f, 0.1098f, 0.1098f, 1f);

    /// <summary>The entry texts, one per place.</summary>
    public Text?[] countTxs = [];

    /// <summary>The first place: 0 for the raid page, 100 for the world boss.</summary>
    public int startBossNum;

    /// <summary>One past the last place.</summary>
    public int length;

    /// <summary>Per place: the player's level reaches its boss.</summary>
    public bool[] possibleLv = [];

    /// <summary>The raid page the level marks were made for.</summary>
    public int pastMode = -1;

    /// <summary>The refresh runs.</summary>
    public bool checking;

    private TimeCounter? timer;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (pastMode < 0 || (startBossNum < BossRaidManager.WorldBossNum && World.Stores.Layered.GetInt(RunKeys.BossMode, 0) != pastMode))
        {
            SetUp();
        }

        if (!checking)
        {
            StartRoutine(nameof(CheckCount));
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopAllRoutines();
        checking = false;
    }

    private void SetUp()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        timer = ddgm?.GetComponent<TimeCounter>();
        int level = ddgm?.GetComponent<PlayerInfo>()?.GetPlayerLevel() ?? 0;
        int n = countTxs.Length;
        length = startBossNum + n;
        bool raid = startBossNum < BossRaidManager.WorldBossNum;
        pastMode = raid ? Math.Clamp(World.Stores.Layered.GetInt(RunKeys.BossMode, 0), 0, BossRaidManager.BossTypeSetNum - 1) : 0;
        int first = pastMode * BossRaidManager.BossNum;
        possibleLv = new bool[n];
        for (int k = 0; k < n; k++)
        {
            possibleLv[k] = BossRaidManager.GetBosLevelInt(first + startBossNum + k) <= level;
            var check = countTxs[k]?.GameObject.Transform.Parent?.Find("LevelChkTx")?.GameObject.GetComponent<Text>();
            if (check is not null)
            {
                check.Color = possibleLv[k] ? Rgba.White : raid ? raidWarning : worldWarning;
            }

            if (!possibleLv[k] && countTxs[k] is { } text)
            {
                text.Value = ScriptLocalization.LevelLimitFail.OrEmpty();
            }

            if (raid && countTxs[k] is { } place)
            {
                int bossNum = first + startBossNum + k;
                RaidPlaces.Show(place, bossNum, possibleLv[k], World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + SpriteKit.Num(bossNum), 0) > 0);
            }
        }
    }

    private IEnumerator CheckCount()
    {
        checking = true;
        while (checking && timer is not null)
        {
            for (int k = 0; k < countTxs.Length; k++)
            {
                if (possibleLv[k] && countTxs[k] is { } text)
                {
                    text.Value = EntryText(timer, startBossNum + k);
                }
            }

            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>The entry line of place <paramref name="i"/>: entries left, and the regeneration time unless it is full.</summary>
    public static string EntryText(TimeCounter timer, int i)
    {
        // A space keeps the count, the word and the time in its smaller type apart, so they do not read as one word.
        const string gap = " ";
        int n = timer.GetBossEnterNum(i);
        string count = n > 1 ? "<b>(" + BossRaidGate.Num(n) + ")</b>" + gap : string.Empty;
        string ok = ScriptLocalization.EntranceOk + "!";
        if (timer.GetBossEnterNowMax(i))
        {
            return count + ok;
        }

        string t = timer.GetNeedsBossRaidEnterTimeStr(i);
        if (n < 1)
        {
            return ScriptLocalization.Enter + TimeCounter.InBrackets(t);
        }

        return t.Length == 0 ? count + ok : count + ok + gap + "<size=26>(" + t + ")</size>";
    }
}
