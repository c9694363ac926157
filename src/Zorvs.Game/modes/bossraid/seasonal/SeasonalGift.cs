using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The winter event's item a seasonal boss hands out on its kill, up to a holding of 50.</summary>
internal sealed record SeasonalGift(
    InventoryUI.invenType Kind,
    Func<ItemManager, int> Held,
    Func<ItemManager, bool> Grant,
    Action<DropItemManager, Vector3> Drop,
    Action<TempSaveData> Count)
{
    private const int MostHeldBeforeGift = 49;

    /// <summary>The candy cane.</summary>
    public static readonly SeasonalGift candyCane = new(
        InventoryUI.invenType.candyCane, i => i.GetHaveCandyCane(), i => i.GetCandyCane(), (d, at) => d.SetEffectCandyCaneDrop(at), t => t.getCandyCane++);

    /// <summary>The tears crystal.</summary>
    public static readonly SeasonalGift tearsCrystal = new(
        InventoryUI.invenType.tearsCrystal, i => i.GetHaveTearsCrystal(), i => i.GetTearsCrystal(), (d, at) => d.SetEffectTearsCrystalDrop(at), t => t.getTearsCrystal++);

    /// <summary>While the winter event is on, one item for the kill of <paramref name="boss"/>, shown where the killing hit landed.</summary>
    public void Give(MonsterInfo boss)
    {
        var world = boss.World;
        var ddgm = world.Find(LoadingSceneBuilder.DataManagersName);
        if (ddgm?.GetComponent<GameEventChecker>() is not { eventOn: true } || GameEventChecker.NowEventType() != GameEventChecker.ChristmasEventType)
        {
            return;
        }

        var managers = world.Find(PlayerInfo.SceneManagerObjectName);
        if (managers is null || ddgm.GetComponent<ItemManager>() is not { } items || Held(items) > MostHeldBeforeGift || !Grant(items))
        {
            return;
        }

        if (MonsterInfo.dropItemManager is { } drops)
        {
            Drop(drops, boss.tempThisPos);
        }

        if (MonsterInfo.tData is { } run)
        {
            Count(run);
        }

        managers.GetComponent<GetInformManager>()?.SetInform((int)Kind, 1);
    }
}
