using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Battle;

/// <summary>A battle with the upgrade panel at hand and helpers to set holdings and spells.</summary>
internal static class PlayAndUpRun
{
    public static PlayAndUpInGameUI Panel(this BattleRun b) => b.Managers.GetComponent<PlayAndUpInGameUI>()!;

    public static T Data<T>(this BattleRun b) where T : Component => b.Run.DataManagers.GetComponent<T>()!;

    /// <summary>Sets gold, gems, boss points and dark souls without notices.</summary>
    public static void Fund(this BattleRun b, BigLong gold, int gems, int bossPoints = 0, int darkSouls = 0)
    {
        b.Player.haveGolds = gold;
        b.Player.haveZorvs = gems;
        b.Data<BossRaidManager>().bossPoints = bossPoints;
        var items = b.Data<ItemManager>();
        items.UseDarkSouls(items.GetHaveDarkSouls());
        items.GetDarkSoul(darkSouls);
    }

    /// <summary>Puts spell <paramref name="sn"/> at <paramref name="tier"/> and <paramref name="level"/> with <paramref name="steps"/> hidden steps.</summary>
    public static void PlaceSpell(this BattleRun b, int sn, int tier, int level, int steps)
    {
        var keys = new SpellKeys(SpellTable.NameOf(sn));
        for (int k = 1; k <= steps; k++)
        {
            b.Base.SetInt(keys.Hidden(k), k);
        }

        b.Run.Stores.Layered.SetInt(keys.Up, steps);
        b.Run.Stores.Layered.SetInt(keys.Lv, level);
        ref var spell = ref b.Player.spells[sn];
        (spell.hidden, spell.lv, spell.selectLv, spell.hiddenCnt) = (tier, level, level, steps);
    }

    /// <summary>Puts boss artifact <paramref name="n"/> on the artifact tab and works out its costs.</summary>
    public static void ShowBossArtifact(this PlayAndUpInGameUI ui, int n)
    {
        ui.artifactType = 1;
        ui.artifactTargets[1] = n;
        ui.SetDetailArtifact(false);
    }

    /// <summary>The held and needed texts of the cost rows in use.</summary>
    public static (int Kind, string Have, string Target)[] Rows(this PlayAndUpInGameUI ui) =>
        ui.upgradeCostSet.Take(ui.costNum).Select(r => (r.type, r.haveTx!.Value, r.targetTx!.Value)).ToArray();
}
