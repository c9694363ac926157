using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The daily dungeon's reward box on "GameManager": it gathers what the landing balls carry and, at the end of the
/// fight, pays it out once the run passed a quarter of its maximum and the server record has counted the entry.
/// </summary>
public partial class DayRewardBoxManager : Component
{
    /// <summary>The boxes, "Canvas/NormalPanel/RewardBox" + index.</summary>
    public const string BoxPath = "Canvas/NormalPanel/RewardBox";

    /// <summary>The stored count of daily entries used on the day of the last one.</summary>
    public const string DayEnterNumKey = "LatestDayDungeonEnterNum";

    private const int MaxGemBalls = 20;
    private const int MaxRuneDrops = 7;
    private const int MaxOtherDrops = 15;

    private static readonly (string Icon, Rgba Color)[] looks =
    [
        ("Images/DropItems/GoldIcon", new Rgba(1f, 0.7019608f, 0f)),
        ("Images/DropItems/ZorvIcon", new Rgba(0.8352941f, 0f, 0.9764706f)),
        ("Images/DropItems/BasicRuneSet", new Rgba(0.3171947f, 0.764151f, 0.4395196f)),
        ("Images/DropItems/DarkSoul", new Rgba(0.2930533f, 0.0560698f, 0.6603774f)),
        ("Images/DropItems/BossPointIcon", new Rgba(0.1294118f, 0.5882353f, 0.9529412f)),
    ];

    /// <summary>The run record.</summary>
    public TempSaveData? tData;

    /// <summary>The integer amount gathered per box.</summary>
    public int[] amountNum = [];

    /// <summary>The gold gathered (box 0).</summary>
    public BigLong amountNumBL = BigLong.zero;

    /// <summary>Each box's kind.</summary>
    public int[] type = [];

    /// <summary>The fight's maximum integer reward.</summary>
    public int maxNum;

    /// <summary>The fight's maximum gold.</summary>
    public BigLong maxNumBL = BigLong.zero;

    /// <summary>The number of boxes.</summary>
    public int rewardBoxNum = 1;

    /// <summary>The maximum has not been told yet.</summary>
    public bool first = true;

    /// <summary>Tells the box its kind and the fight's maximum; only the first call counts.</summary>
    public void SetFirst(int t, int max) => TellFirst(t, () => maxNum = max);

    /// <summary>Tells the gold box the fight's maximum gold; only the first call counts.</summary>
    public void SetFirst(int t, BigLong max) => TellFirst(t, () => maxNumBL = max);

    /// <summary>Adds <paramref name="num"/> units to box <paramref name="n"/>.</summary>
    public void SetRewards(int num, int n)
    {
        if (n < 0 || n >= amountNum.Length)
        {
            return;
        }

        amountNum[n] += num;
        WriteAmount(n, Units(n));
        Box(n)?.GetComponent<Animator>()?.SetTrigger("get");
    }

    /// <summary>Adds gold to box 0.</summary>
    public void SetRewards(BigLong num)
    {
        amountNumBL = amountNumBL + num;
        WriteAmount(0, amountNumBL.ToDotThreeString() + " G");
        Box(0)?.GetComponent<Animator>()?.SetTrigger("get");
    }

    /// <summary>Shows box <paramref name="n"/> as kind <paramref name="kind"/>.</summary>
    public void SetRewardBoxImage(int n, int kind)
    {
        if (kind is < 0 or > 4 || Box(n) is not { } box)
        {
            return;
        }

        if (box.Transform.Find("Image")?.GameObject.GetComponent<Image>() is { } icon)
        {
            icon.SpritePath = looks[kind].Icon;
        }

        if (box.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Color = looks[kind].Color;
        }

        if (box.GetComponent<Image>() is { } slot)
        {
            slot.SpritePath = "Images/UIs/DayDungeon/RewardSlot" + kind.ToString(CultureInfo.InvariantCulture);
        }

        WriteAmount(n, kind == 0 ? amountNumBL + " G" : Units(n));
    }

    /// <summary>The payout at the end of the fight; the fight flow waits for it.</summary>
    public virtual IEnumerator EndRewardRoutine()
    {
        if (!Payable())
        {
            yield return Refuse();
            yield break;
        }

        bool recorded = false;
        yield return RecordEntry(ok => recorded = ok, fb => fb.DayDungeonUpdateDatas(), fb => fb.dayDungeonUpdating, DayEnterNumKey);
        if (!recorded)
        {
            yield break;
        }

        if (Grant(type[0], amountNum[0], DropPoint(0)))
        {
            yield return new WaitSeconds(2f);
        }

        SetCleared(true);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        tData = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>();
        MakeBoxes();
    }

    /// <summary>Makes the arrays for <see cref="rewardBoxNum"/> boxes.</summary>
    protected virtual void MakeBoxes()
    {
        amountNum = new int[rewardBoxNum];
        type = new int[rewardBoxNum];
    }

    /// <summary>At least a quarter of the maximum was gathered; a gold box with no gold pays nothing and is refused before anything is recorded.</summary>
    protected virtual bool Payable()
    {
        if (maxNum >= 1)
        {
            return maxNum * 0.25 <= amountNum[0];
        }

        if (amountNum[0] < 1 && !(amountNumBL > BigLong.zero))
        {
            return false;
        }

        return !(maxNumBL > BigLong.zero) || maxNumBL * 0.25 <= amountNumBL;
    }

    /// <summary>Too little gathered: the refusal shows for 2.8 s and nothing is recorded or paid.</summary>
    protected IEnumerator Refuse()
    {
        yield return new WaitSeconds(1f);
        GetComponent<InGameUI>()?.SetPopup(ScriptLocalization.DayDungeonProceedErrorMent, 2);
        yield return new WaitSeconds(2.8f);
        SetCleared(false);
    }

    /// <summary>Has the server record count the entry; on success the stored entry count rises by one.</summary>
    protected IEnumerator RecordEntry(Action<bool> done, Func<FireBaseManager, IEnumerator> update, Func<FireBaseManager, bool> updating, string countKey)
    {
        var fb = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<FireBaseManager>();
        if (fb is null)
        {
            RefuseRecord(ScriptLocalization.DayDungeonFailRewardErrorMent);
            done(false);
            yield break;
        }

        yield return update(fb);
        if (updating(fb) || !fb.SaveSuccess())
        {
            RefuseRecord(ScriptLocalization.DayDungeonUnmatchDataErrorMent);
            done(false);
            yield break;
        }

        var store = World.Stores.Base;
        store.SetInt(countKey, store.GetInt(countKey, 0) + 1);
        done(true);
    }

    /// <summary>Grants <paramref name="a"/> of <paramref name="kind"/> with its visual drops from <paramref name="at"/>; true when the drops need 2 s to show.</summary>
    protected bool Grant(int kind, int a, Vector3 at)
    {
        if (kind == 0 && a < 1)
        {
            PayGold(at);
            return false;
        }

        if (a < 1 || kind is < 1 or > 4)
        {
            return false;
        }

        var dm = GetComponent<DropItemManager>();
        var items = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ItemManager>();
        var inform = GetComponent<GetInformManager>();
        switch (kind)
        {
            case 1:
                PayGems(a, at);
                return false;
            case 2:
                for (int r = 0; r < 3; r++)
                {
                    items?.GetRune(r, a);
                    if (tData is not null)
                    {
                        tData.getRunes[r] += a;
                    }

                    inform?.SetInform(r + 1, a);
                }

                for (int i = 0; i < Math.Min(a, MaxRuneDrops); i++)
                {
                    dm?.SetEffectRuneDrop(0, at);
                    dm?.SetEffectRuneDrop(1, at);
                    dm?.SetEffectRuneDrop(2, at);
                }

                break;
            case 3:
                items?.GetDarkSoul(a);
                if (tData is not null)
                {
                    tData.getDarkSoul += a;
                }

                inform?.SetInform(0, a);
                Repeat(Math.Min(a, MaxOtherDrops), () => dm?.SetEffectDarkSoulDrop(at));
                break;
            default:
                inform?.SetInform(83, a);
                World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<BossRaidManager>()?.PlusBossPoint(a);
                if (tData is not null)
                {
                    tData.getBossPoint += a;
                }

                Repeat(Math.Min(a, MaxOtherDrops), () => dm?.SetEffectBossPointDrop(at));
                break;
        }

        return true;
    }

    /// <summary>Sets whether the run paid, which the home screen's result lines show.</summary>
    protected void SetCleared(bool paid)
    {
        if (tData is not null)
        {
            tData.arenaClear = paid;
        }
    }

    /// <summary>Where box <paramref name="n"/>'s drops start: the point its balls fly to, under its icon.</summary>
    protected Vector3 DropPoint(int n) => GetComponent<DropDayItemManager>()?.TargetPos(n) ?? Vector3.Zero;

    /// <summary>Box <paramref name="n"/>'s object.</summary>
    protected GameObject? Box(int n) => World.Find(BoxPath + n.ToString(CultureInfo.InvariantCulture));

    private void TellFirst(int t, Action store)
    {
        if (!first)
        {
            return;
        }

        first = false;
        type[0] = t;
        store();
        ShowBox(0);
    }

    /// <summary>Shows box <paramref name="n"/> as its kind.</summary>
    protected void ShowBox(int n)
    {
        Box(n)?.SetActive(true);
        SetRewardBoxImage(n, type[n]);
    }

    // Up to 20 gems fly as balls; the rest, and any share the gem-ball pool has no idle ball for, is granted at once.
    private void PayGems(int a, Vector3 at)
    {
        var player = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        var effects = GetComponent<EffectManager>();
        int idle = effects?.zorvBalls.Count(b => b.IsAlive() && !b.ActiveSelf) ?? 0;
        int flying = Math.Min(Math.Min(a, MaxGemBalls), idle);
        if (a > flying)
        {
            player?.GetZorvs(a - flying);
        }

        Repeat(flying, () => effects?.CreateZorvBall(at));
    }

    private void PayGold(Vector3 at)
    {
        var share = amountNumBL * 0.05;
        var effects = GetComponent<EffectManager>();
        Repeat(MaxGemBalls, () => effects?.CreateGoldBall(at, share));
    }

    private string Units(int n)
    {
        string amount = amountNum[n].ToString("N0", CultureInfo.InvariantCulture);
        return type[n] switch
        {
            1 => amount + " Z",
            4 => amount + " BP",
            _ => amount,
        };
    }

    private void WriteAmount(int n, string value)
    {
        if (Box(n)?.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }

    // The entry was not recorded: nothing is paid. The message outranks the ending's popup, which came just before.
    private void RefuseRecord(string? ment)
    {
        GetComponent<InGameUI>()?.SetPopup(ment, 3);
        SetCleared(false);
    }

    private static void Repeat(int times, Action act)
    {
        for (int i = 0; i < times; i++)
        {
            act();
        }
    }
}
