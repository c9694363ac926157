/*
 * Pays out one raid boss kill. The constructor gathers the record managers from one object and the
 * display parts from another, and Roll then runs the six steps in a fixed order. Stones and souls
 * are rolled here; DropStone also serves the part roll, and every step draws through Range. An
 * instance belongs to one kill, since boss number, difficulty and position are read once at
 * construction.
 */
using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The drops of one raid boss kill, rolled in order: a gem stone, dark souls and a pet egg, boss parts with extra
/// stones, a boss pass, a rare item and the boss points. Each grant that is refused shows and counts nothing.
/// </summary>
internal sealed partial class BossKillDrops
{
    private const int DarkSoulKind = 0;
    private const int StoneKind = 31;
    private const int EggKind = 38;
    private const int PartKind = 39;

    private readonly BossMonsterInfo boss;
    private readonly IRandomSource random;
    private readonly int b;
    private readonly int l;
    private readonly Vector3 at;
    private readonly TempSaveData? run;
    private readonly ZorvStoneManager? stones;
    private readonly ItemManager? items;
    private readonly PetManager? pets;
    private readonly BossArtifactManager? parts;
    private readonly BossRaidManager? raid;
    private readonly PlayerInfo? player;
    private readonly DropItemManager? drops;
    private readonly GetInformManager? notices;
    private readonly InGameUI? screen;

    /// <summary>
    /// Either object may be null or lack a component; the field is then null and the steps skip
    /// that grant, effect or notice.
    /// </summary>
    public BossKillDrops(BossMonsterInfo boss, GameObject? ddgm, GameObject? scene, int storedLevel)
    {
        this.boss = boss;
        random = boss.World.Random;
        b = boss.bossNum;
        l = storedLevel;
        at = boss.tempThisPos;
        run = ddgm?.GetComponent<TempSaveData>();
        stones = ddgm?.GetComponent<ZorvStoneManager>();
        items = ddgm?.GetComponent<ItemManager>();
        pets = ddgm?.GetComponent<PetManager>();
        parts = ddgm?.GetComponent<BossArtifactManager>();
        raid = ddgm?.GetComponent<BossRaidManager>();
        player = ddgm?.GetComponent<PlayerInfo>();
        drops = scene?.GetComponent<DropItemManager>();
        notices = scene?.GetComponent<GetInformManager>();
        screen = scene?.GetComponent<InGameUI>();
    }

    /// <summary>The reward level of the souls and parts: the stored difficulty.</summary>
    private int R => l;

    /// <summary>Rolls every drop in order.</summary>
    public void Roll()
    {
        // The steps below use b as an index into the run's part counts and, divided by 3, into the
        // stone bands, so a number outside the raid must stop here.
        if (!BossRecordTable.IsBoss(b))
        {
            boss.Log.Error($"?? (boss {b} is not a raid boss; it drops nothing)");
            return;
        }

        StoneRoll();
        SoulRoll();
        PartRoll();
        PassRoll();
        RareRoll();
        PayPoints();
    }

    private void StoneRoll()
    {
        // Families 9 to 11 share the last band: boss 34 is family 11 and reads index 9.
        var band = BossKillTables.stoneBands[Math.Min(b / 3, BossKillTables.stoneBands.Length - 1)];
        int p = b % 3;
        int e = Range(0, 1000);
        // The bounds are cumulative over one draw. Boss 4 (band 1, p = 1) has 100, 130 and 143:
        // below 100 gives rank 0, 100 to 129 rank 1, 130 to 142 goes on to the second draw, and
        // 143 or more gives no stone.
        if (e < band.First + (band.FirstP * p))
        {
            DropStone(band.Low, false);
        }
        else if (e < band.Second + (band.SecondP * p))
        {
            DropStone(band.Low + 1, false);
        }
        else if (e < band.Third + (band.ThirdP * p))
        {
            int s = Range(0, band.Range);
            int third = band.Low + 2;
            // A negative MidUpTo marks a band with two outcomes, rank 2 or 3. The others have
            // three: for boss 18, s from 0 to 2 gives rank 5, 3 to 14 rank 4 and the rest rank 3.
            int rank = band.MidUpTo < 0
                ? (s <= band.TopUpTo ? third + 1 : third)
                : (s <= band.TopUpTo ? third + 2 : s <= band.MidUpTo ? third + 1 : third);
            DropStone(rank, rank == 5);
        }
    }

    private void DropStone(int rank, bool popup)
    {
        stones?.GetUnidentifiedZorvStone(rank);
        if (popup)
        {
            screen?.SetPopup(ScriptLocalization.GetItemLongMent.Fill("{item}", InventoryUI.GetItemName(StoneKind + rank)), 1);
        }

        drops?.SetEffectZorvStoneDrop(rank, at);
        run?.CountZorvStone(rank);

        notices?.SetInform(StoneKind + rank, 1);
    }

    private void SoulRoll()
    {
        var group = BossKillTables.Souls(b);
        // The order of the tests matters: groups without an egg make no draw, and the egg is asked
        // for only after a hit. For boss 2 the range holds 80 numbers, so the chance is 1 in 80.
        if (group.EggTo > 0 && Range(group.EggFrom, group.EggTo) == group.EggHit && pets?.GetPetEgg() == true)
        {
            drops?.SetEffectEggDrop(at);
            if (run is not null)
            {
                run.getEgg++;
            }

            notices?.SetInform(EggKind, 1);
        }

        var amount = R <= 1 ? group.Low : group.High;
        // Equal From and To mean a fixed amount and no draw. With (1, 0, 6, 2) the result is one
        // soul, or two in one case out of six.
        int n = amount.Base + (amount.From != amount.To && Range(amount.From, amount.To) == amount.Hit ? 1 : 0);
        int m = GrantSouls(n);
        // The chance grows with boss and level: boss 10 at level 5 has 25 percent for one more
        // soul.
        if (Range(0, 100) < b + (3 * R))
        {
            m += GrantSouls(1);
        }

        if (R >= 2)
        {
            // One bonus try for every five full levels above the first, so levels 2 to 5 have
            // none.
            int w = (R - 1) / 5;
            int u = 0;
            for (int i = 0; R - 1 >= 5 && i < w; i++)
            {
                u += Range(0, 100) < group.Bonus ? 100 : 0;
            }

            // The souls are the greater of the hits and a floor of Bonus * w / 100, rounded down.
            // Boss 20 at level 16 has w = 3 and Bonus 45: the floor is 135 / 100 = 1 soul, while
            // three hits give 3. At level 6 the floor is 0, so only a hit pays.
            m += GrantSouls(Math.Max(group.Bonus * w, u) / 100);
        }

        // With the holding full, m stays 0 and neither effect nor notice appears.
        if (m <= 0)
        {
            return;
        }

        for (int i = 0; i < m; i++)
        {
            drops?.SetEffectDarkSoulDrop(at);
        }

        if (run is not null)
        {
            run.getDarkSoul += m;
        }

        notices?.SetInform(DarkSoulKind, m);
    }

    // Counts what the holding took: at its cap a grant adds less than asked, or nothing.
    private int GrantSouls(int n)
    {
        if (n <= 0 || items is null)
        {
            return 0;
        }

        // The count is taken before and after the grant, because success alone does not tell how
        // many fitted: 3 asked with room for 1 returns 1.
        int before = items.GetHaveDarkSouls();
        return items.GetDarkSoul(n) ? Math.Max(0, items.GetHaveDarkSouls() - before) : 0;
    }

    private int Range(int from, int to) => random.Range(from, to);
}
