using Zorvs.Engine.Scene;

namespace Zorvs;

// The managers every monster shares, found once and found again when their scene is gone, so a monster of a new
// scene never talks to the managers of the last one.
public partial class MonsterInfo
{
    private static void FetchManagers(World world)
    {
        var scene = world.Find("GameManager");
        var data = world.Find("DDGM");
        sm = Refetch(sm, scene);
        em = Refetch(em, scene);
        dExpress = Refetch(dExpress, scene);
        mManager = Refetch(mManager, scene);
        bmbManager = Refetch(bmbManager, scene);
        dropItemManager = Refetch(dropItemManager, scene);
        pInfo = Refetch(pInfo, data);
        tData = Refetch(tData, data);
        overManager = Refetch(overManager, data);
        altarManager = Refetch(altarManager, data);
        achievementManager = Refetch(achievementManager, data);
    }

    private static T? Refetch<T>(T? held, GameObject? owner)
        where T : Component
        => held.IsAlive() ? held : owner?.GetComponent<T>();

    private static void CopyPlayerChances()
    {
        if (pInfo is null)
        {
            return;
        }

        mPer = pInfo.GetManaBallChance();
        criPer = pInfo.GetCriticalChance();
        criDia = pInfo.criDiameterAmount;
    }
}
