using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The set panel's entry counts: for the open set's three places, the entries left and the time to the next one, each second.</summary>
public class BossCountViewerUI : Component
{
    /// <summary>Rows shown.</summary>
    public int length = 3;

    /// <summary>Per row: the entries left and the time to the next entry.</summary>
    public Text?[] numTxs = [], countTxs = [];

    /// <summary>The entry counters.</summary>
    public TimeCounter? timer;

    /// <summary>The set shown and its first place.</summary>
    public int setNum, bossTypeTerm;

    /// <summary>The texts are bound; the refresh runs.</summary>
    public bool firstSetOk, checking;

    /// <summary>Starts the refresh for the raid page's open set, or stops it.</summary>
    public void OnBossCountView(bool on)
    {
        StopAllRoutines();
        checking = false;
        if (!on)
        {
            return;
        }

        if (!firstSetOk)
        {
            Bind();
        }

        setNum = Math.Max(World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<BossRaidUI>()?.GetPastSelectSetNum() ?? 0, 0);
        bossTypeTerm = setNum * 3;
        StartRoutine(nameof(CheckCount));
    }

    private void Bind()
    {
        firstSetOk = true;
        timer = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>();
        numTxs = new Text?[length];
        countTxs = new Text?[length];
        for (int r = 0; r < length; r++)
        {
            var row = GameObject.Transform.Find("Popup/BossList/InPanel/Boss" + BossRaidGate.Num(r) + "/NumIcon");
            numTxs[r] = row?.Find("NumTx")?.GameObject.GetComponent<Text>();
            countTxs[r] = row?.Find("TimeTx")?.GameObject.GetComponent<Text>();
        }
    }

    private IEnumerator CheckCount()
    {
        checking = true;
        while (checking && timer is not null)
        {
            for (int r = 0; r < length; r++)
            {
                int p = r + bossTypeTerm;
                if (numTxs[r] is { } num)
                {
                    num.Value = BossRaidGate.Num(timer.GetBossEnterNum(p));
                }

                if (countTxs[r] is { } time)
                {
                    time.Value = timer.GetBossEnterNowMax(p) ? string.Empty : timer.GetNeedsBossRaidEnterTimeStr(p);
                }
            }

            yield return new WaitSeconds(1f);
        }
    }
}
