using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The 29 titles on the persistent object: each watches one counter, rises a level when the counter reaches the
/// level's threshold and feeds one of the bonus sums the player record pulls. Levels are never stored; they are
/// recounted from the counters at start-up and after a cloud restore.
/// </summary>
public partial class TitleManager : Component
{
    /// <summary>The highest title index.</summary>
    public const int LastTitle = 28;

    /// <summary>The number of titles.</summary>
    public static readonly int titleCount = LastTitle + 1;

    /// <summary>The title of perfect guards.</summary>
    public static readonly int perfectGuardTitleNum = GuardTitle;

    /// <summary>The title of the world boss's high level.</summary>
    public static readonly int jormungandTitleNum = SkillUpTitle;

    private const int GuardTitle = 27;
    private const int SkillUpTitle = 28;

    /// <summary>The titles by index.</summary>
    public Title[] titles = [];

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        titles = [.. TitleTable.rows.Select(NewTitle)];
        TakeTexts();
        StartRoutine(OneSecLaterCheck());
    }

    /// <summary>The full recount again, after a cloud restore rewrote the counters.</summary>
    public void GetSetPPDatas()
    {
        FirstCheckTitle();

        // The recount applies only titles it finds earned; one a load took back to level 0 still holds its old share.
        for (int i = 0; i < titleCount; i++)
        {
            if (titles[i].tLv == 0)
            {
                SetPlayerInfoWithTitle(i);
            }
        }
    }

    /// <summary>Title <paramref name="t"/>'s level; 0 outside the titles.</summary>
    public int GetLevel(int t) => IsTitle(t) ? titles[t].tLv : 0;

    /// <summary>Progress of title <paramref name="t"/> towards its next threshold, untruncated.</summary>
    public float NowPercent(int t) => IsTitle(t) ? (float)titles[t].nowNum / titles[t].targetNums[titles[t].tLv] : 0f;

    /// <summary>Reads every counter and sets every title to the full level it has earned.</summary>
    public void FirstCheckTitle()
    {
        for (int i = 0; i < titleCount; i++)
        {
            titles[i].nowNum = ReadCounter(i);
        }

        for (int i = 0; i < titleCount; i++)
        {
            ref var title = ref titles[i];
            title.tLv = 0;
            while (title.tLv < title.tMaxLv && title.nowNum >= title.targetNums[title.tLv])
            {
                title.tLv++;
            }

            if (title.tLv > 0)
            {
                SetPlayerInfoWithTitle(i);
            }

            title.nowPer = MathF.Truncate(10f * title.nowNum / title.targetNums[title.tLv]) * 0.1f;
        }
    }

    /// <summary>
    /// Re-reads title <paramref name="i"/>'s counter after its source changed and raises the title by at most one
    /// level; <paramref name="chk"/> 1 shows the progress and level-up toasts.
    /// </summary>
    public void ChangeCheckTitle(int i, int chk)
    {
        if (!IsTitle(i))
        {
            Log.Error($"?????? (title {i} does not exist; nothing is counted)");
            return;
        }

        ref var title = ref titles[i];
        title.nowNum = ReadCounter(i);
        if (title.tLv >= title.tMaxLv)
        {
            return;
        }

        float ratio = (float)title.nowNum / title.targetNums[title.tLv];
        if (title.nowPer < ratio - 0.1f)
        {
            title.nowPer = MathF.Truncate(ratio * 10f) * 0.1f;
            if (chk == 1)
            {
                ShowToast(title.tName, GetTitleHintTx(i));
            }
        }

        if (title.nowNum < title.targetNums[title.tLv])
        {
            return;
        }

        title.tLv++;
        if (chk == 1)
        {
            ShowToast(title.tName, (ScriptLocalization.TitleUpMent ?? "").Replace("{level}", Num(title.tLv), StringComparison.Ordinal));
        }

        SetPlayerInfoWithTitle(i);
    }

    private static bool IsTitle(int t) => t is >= 0 and <= LastTitle;

    private static Title NewTitle(TitleTable.Row row) => new()
    {
        tMaxLv = row.MaxLevel,
        targetNums = [.. row.Thresholds, row.Thresholds[^1]],
        tEffect = row.Effect,
        tEffectValue = row.Value,
    };

    // The language is picked from the system only after the managers are created, so the texts are taken again
    // once it is known; later language changes leave them as they are.
    private void TakeTexts()
    {
        for (int i = 0; i < titleCount; i++)
        {
            var row = TitleTable.rows[i];
            titles[i].tName = Term(row.Name);
            titles[i].tMent = Term(row.Ment);
            titles[i].tHintMent = Term(row.Hint);
        }
    }

    private IEnumerator OneSecLaterCheck()
    {
        yield return new WaitSeconds(TempSaveData.loadingTimeLate);
        TakeTexts();
        FirstCheckTitle();
    }
}
