using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Counts how long one visit of an arena or dungeon scene lasts, in game time, and keeps the longest visit in
/// "HighSpendTime", the counter of the daydreamer title. A pause counts nothing.
/// </summary>
public class InDungeonCounter : Component
{
    /// <summary>The stored longest visit, in seconds.</summary>
    public const string SpendTimeKey = "HighSpendTime";

    /// <summary>The seconds between two counts.</summary>
    public const int Step = 10;

    private const int SpendTitle = 6;

    /// <summary>The seconds of this visit.</summary>
    public int nowCnt;

    /// <summary>The longest visit stored when this one began.</summary>
    public int highCnt;

    /// <summary>Adds 10 s every 10 game seconds; from the stored longest visit on, each step is the new longest.</summary>
    public IEnumerator MungTimer()
    {
        while (true)
        {
            yield return new WaitSeconds(Step);
            nowCnt += Step;
            if (nowCnt > highCnt)
            {
                World.Stores.Layered.SetInt(SpendTimeKey, nowCnt);
                World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TitleManager>()?.ChangeCheckTitle(SpendTitle, 1);
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        highCnt = Math.Max(0, World.Stores.Layered.GetInt(SpendTimeKey, 0));
        nowCnt = 0;
        StartRoutine(nameof(MungTimer));
    }
}
