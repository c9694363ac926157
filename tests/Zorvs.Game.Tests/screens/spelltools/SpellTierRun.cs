using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens.SpellTools;

/// <summary>The home screen with one spell placed at a tier, level and step count, stored as a played profile stores it.</summary>
internal static class SpellTierRun
{
    public const string Box = "Canvas/Panel/SkillPanel/Popup/";

    /// <summary>A home run with spell <paramref name="sn"/> at <paramref name="tier"/> and <paramref name="level"/>, steps 1 to <paramref name="steps"/> marked; the spell panel shows it.</summary>
    public static HomeRun Open(int sn, int tier, int level, int steps, Action<GameRun>? before = null)
    {
        var home = new HomeRun(before);
        Place(home, sn, tier, level, steps);
        home.Home.nowSelectSkill = sn;
        home.Home.SkillButton(true);
        return home;
    }

    /// <summary>Writes the spell's keys and the player record's copy of them.</summary>
    public static void Place(HomeRun home, int sn, int tier, int level, int steps)
    {
        var keys = new SpellKeys(SpellTable.NameOf(sn));
        var stores = home.Run.Stores;
        for (int k = 1; k <= steps; k++)
        {
            stores.Base.SetInt(keys.Hidden(k), k);
        }

        if (tier >= 2)
        {
            stores.Base.SetInt(keys.Over, tier == 2 ? 3 : 6);
        }

        stores.Layered.SetInt(keys.Up, steps);
        stores.Layered.SetInt(keys.Lv, level);
        stores.Layered.SetInt(keys.SelectLv, level);
        ref var spell = ref home.Player.spells[sn];
        spell.hidden = tier;
        spell.lv = level;
        spell.selectLv = level;
        spell.hiddenCnt = steps;
    }

    /// <summary>Holdings for the mythic price with the given shortfalls.</summary>
    public static void Fund(HomeRun home, int gems = 400_000, int bossPoints = 25_000, int darkSouls = 2_000, BigLong? gold = null)
    {
        home.Player.haveGolds = gold ?? new BigLong(30_000_000, 9);
        home.Player.haveZorvs = gems;
        home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints = bossPoints;
        var items = home.Run.DataManagers.GetComponent<ItemManager>()!;
        items.UseDarkSouls(items.GetHaveDarkSouls());
        items.GetDarkSoul(darkSouls);
    }

    /// <summary>The message panel's text.</summary>
    public static string Message(HomeRun home) => home.Home.popup!.popupMent!.Value;
}
