using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Sets a battle scene up and counts the idle seconds before the first cast ("HighSpendTime").</summary>
public class InGameSetting : Component
{
    /// <summary>The idle count stops here, for good.</summary>
    public const int MaxSpendTime = 18_000;

    private const string SpendTimeKey = InDungeonCounter.SpendTimeKey;
    private const int SpendStep = 5;
    private const int IdleTitle = 6;

    /// <summary>The idle seconds counted so far.</summary>
    public int nowCnt;

    private TitleManager? titleManager;

    /// <summary>Stops the idle counter and puts the stage number back on the stage button.</summary>
    public void FailMung()
    {
        StopAllRoutines();
        GetComponent<InGameUI>()?.ChangeStageTextWithMung(-1);
    }

    /// <summary>Adds 5 idle seconds every 5 s, up to 18,000.</summary>
    public IEnumerator MungTimer()
    {
        var layered = World.Stores.Layered;
        while (true)
        {
            yield return new WaitSeconds(SpendStep);
            nowCnt += SpendStep;
            if (nowCnt >= MaxSpendTime)
            {
                layered.SetInt(SpendTimeKey, MaxSpendTime);
                titleManager?.ChangeCheckTitle(IdleTitle, 1);
                FailMung();
                yield break;
            }

            GetComponent<InGameUI>()?.ChangeStageTextWithMung(nowCnt);
            layered.SetInt(SpendTimeKey, nowCnt);
            titleManager?.ChangeCheckTitle(IdleTitle, 1);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        titleManager = ddgm?.GetComponent<TitleManager>();
        ddgm?.GetComponent<PlayerInfo>()?.SetInDungeon();
        ddgm?.GetComponent<TimeCounter>()?.StopRoutine(nameof(TimeCounter.SetHomeCountUI));
        nowCnt = Math.Clamp(World.Stores.Layered.GetInt(SpendTimeKey, 0), 0, MaxSpendTime);
        if (nowCnt < MaxSpendTime && (ddgm?.GetComponent<TempSaveData>()?.indunType ?? 0) == 0)
        {
            StartRoutine(nameof(MungTimer));
        }
    }
}
