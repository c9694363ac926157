using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The event item a seasonal boss hands out on its kill, up to a holding of 50 (winter) or 100 (autumn).</summary>
internal sealed record SeasonalGift(
    int EventType,
    int MostHeldBeforeGift,
    bool NoticeFirst,
    InventoryUI.invenType Kind,
    Func<ItemManager, int> Held,
    Func<ItemManager, bool> Grant,
    Action<DropItemManager, Vector3> Drop,
    Action<TempSaveData> Count)
{
    /// <summary>The candy cane.</summary>
    public static readonly SeasonalGift candyCane = new(
        GameEventChecker.ChristmasEventType, 49, false, InventoryUI.invenType.candyCane, i => i.GetHaveCandyCane(), i => i.GetCandyCane(), (d, at) => d.SetEffectCandyCaneDrop(at), t => t.getCandyCane++);

    /// <summary>The tears crystal.</summary>
    public static readonly SeasonalGift tearsCrystal = new(
        GameEventChecker.ChristmasEventType, 49, false, InventoryUI.invenType.tearsCrystal, i => i.GetHaveTearsCrystal(), i => i.GetTearsCrystal(), (d, at) => d.SetEffectTearsCrystalDrop(at), t => t.getTearsCrystal++);

    /// <summary>The autumn event's object.</summary>
    public static readonly SeasonalGift halloweenObj = new(
        1, 99, true, InventoryUI.invenType.halloweenObj, i => i.GetHaveHalloweenObj(), i => i.GetHalloweenObj(), (d, at) => d.SetEffectHalloweenObjDrop(at), t => t.getHalloweenObj++);

    /// <summary>While the gift's event is on, one item for the kill of <paramref name="boss"/>, shown where the killing hit landed.</summary>
    public void Give(MonsterInfo boss)
    {
        var world = boss.World;
        var ddgm = world.Find(LoadingSceneBuilder.DataManagersName);
        if (ddgm?.GetComponent<GameEventChecker>() is not { eventOn: true } || GameEventChecker.NowEventType() != EventType)
        {
            return;
        }

        var managers = world.Find(PlayerInfo.SceneManagerObjectName);
        if (managers is null || ddgm.GetComponent<ItemManager>() is not { } items || Held(items) > MostHeldBeforeGift || !Grant(items))
        {
            return;
        }

        var notices = managers.GetComponent<GetInformManager>();
        if (NoticeFirst)
        {
            notices?.SetInform((int)Kind, 1);
        }

        if (MonsterInfo.dropItemManager is { } drops)
        {
            Drop(drops, boss.tempThisPos);
        }

        if (MonsterInfo.tData is { } run)
        {
            Count(run);
        }

        if (!NoticeFirst)
        {
            notices?.SetInform((int)Kind, 1);
        }
    }
}
