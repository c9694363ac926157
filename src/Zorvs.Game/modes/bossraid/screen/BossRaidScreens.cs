using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home scene's raid screens on "GameManager": the raid page, the pass payout and the boss-point shop.</summary>
internal static class BossRaidScreens
{
    /// <summary>Adds the three components beside the home screen.</summary>
    public static void AddTo(GameObject managers)
    {
        managers.AddComponent<BossRaidUI>();
        managers.AddComponent<BossRewardSet>();
        managers.AddComponent<BossPointShopUI>();
    }

    /// <summary>Builds the raid page and the shop under "Canvas".</summary>
    public static void Build(GameObject canvas, GameObject managers)
    {
        BossRaidPanelBuilder.Build(canvas, managers.GetComponent<BossRaidUI>()!);
        BossPointShopPanelBuilder.Build(canvas, managers.GetComponent<BossPointShopUI>()!);
    }
}
