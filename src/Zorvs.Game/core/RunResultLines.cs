/*
 * Turns what one run gained into text lines and appends them to the list the caller passes in.
 * AddCommonLines fills it from top to bottom: points, level, kills, items, gold, gems. Gains are
 * read from the run record, while the counts held now come from manager components on the player,
 * so the arrows are right only once the gains have been credited there. A missing manager counts
 * as 0 held. Gold and gems work differently: they show the run's starting amount and that amount
 * plus the gain, whatever was spent meanwhile.
 */
using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The result lines every mode shares: points, levels, kills and each item, gold and gem gained, with the
/// count before and after. The count before is the count now less the gain, so an item spent during the run
/// can make it negative: some lines then show only the item's name or are left out.
/// </summary>
internal sealed class RunResultLines(TempSaveData run, PlayerInfo player, List<string> lines)
{
    /// <summary>
    /// The tags wrap each number or name separately, so every opening colour needs its own EndColor
    /// and the arrow between two counts stays uncoloured.
    /// </summary>
    private const string GoldColor = "<color='#FFB300'>";
    private const string GemColor = "<color='#D500F9FF'>";
    private const string PointColor = "<color='#2196F3'>";
    private const string EndColor = "</color>";

    /// <summary>
    /// These kinds are the numbers passed to InventoryUI.GetItemName and must stay in step with it.
    /// A constant named First starts a range: the loop index of the rune, stone, book, part or
    /// material is added to it.
    /// </summary>
    private const int DarkSoulKind = 0;
    private const int FirstRuneKind = 1;
    private const int MiraclePieceKind = 30;
    private const int FirstStoneKind = 31;
    private const int PetEggKind = 38;
    private const int FirstBossPartKind = 39;
    private const int BossPassKind = 75;
    private const int HalloweenKind = 76;
    private const int TearsCrystalKind = 77;
    private const int CandyCaneKind = 78;
    private const int FirstAltarKind = 88;
    private const int FireOrbKind = 97;
    /// <summary>
    /// The blue books start 10 higher, so only spell indexes 0 to 9 fit here; index 10 would give
    /// 98 + 10 = 108, the first blue book.
    /// </summary>
    private const int FirstRedBookKind = 98;
    private const int FirstBlueBookKind = 108;
    /// <summary>
    /// Ranks 0 to 6 give kinds 31 to 37, which end just below the pet egg's 38.
    /// </summary>
    private const int StoneRanks = 7;

    /// <summary>What an item line becomes when the count now is below the gain.</summary>
    private enum WhenBelow
    {
        /// <summary>The arrow line as computed, negative count included.</summary>
        Arrow,

        /// <summary>No line.</summary>
        Drop,

        /// <summary>The item's name only.</summary>
        NameOnly,
    }

    /// <summary>A first text, a line break, the count before, " -> " and the count now.</summary>
    public static string Arrow(string text, long before, long now) => text + "\n" + Number(before) + " -> " + Number(now);

    /// <summary>Adds the common lines, in their fixed order, each only when it has something to say.</summary>
    public void AddCommonLines()
    {
        AddPointLines();
        if (run.startLv < run.endLv)
        {
            lines.Add(Arrow(ScriptLocalization.IncreaseLevelMent.OrEmpty(), run.startLv, run.endLv));
        }

        // Kills are listed only when indunType is 0; any other run gets no kill line, whatever its
        // count.
        if (run.indunType == 0 && run.killMonsters > 0)
        {
            lines.Add(ScriptLocalization.KilledMonsterMent.Fill("{num}", Number(run.killMonsters)));
        }

        AddItemLines();
        AddGoldLine();
        AddGemLine();
    }

    private void AddPointLines()
    {
        if (run.getVictoryPoint > 0)
        {
            int now = Manager<ArenaManager>()?.GetArenaAmountPoint() ?? 0;
            // The held count is not compared with the gain here, so a gain of 50 with 20 held now
            // reads -30 -> 20. Widening to long first keeps the subtraction from wrapping.
            lines.Add(Arrow(ScriptLocalization.GetVictoryPointMent.Fill("{point}", Number(run.getVictoryPoint)), (long)now - run.getVictoryPoint, now));
        }

        int gain = run.getBossPoint;
        int held = Manager<BossRaidManager>()?.bossPoints ?? 0;
        // With fewer points held than gained the count before would be negative, so the whole line
        // is left out. A gain of 30 with 100 held shows 70 BP -> 100 BP.
        if (gain > 0 && held >= gain)
        {
            lines.Add(ScriptLocalization.GetBossPointMent.Fill("{bp}", Number(gain)) + "\n" + PointColor + Number(held - gain) + " BP" + EndColor
                + " -> " + PointColor + Number(held) + " BP" + EndColor);
        }
    }

    private void AddItemLines()
    {
        var items = Manager<ItemManager>();
        Item(PetEggKind, run.getEgg, Manager<PetManager>()?.GetHavePetEgg() ?? 0, WhenBelow.Arrow);
        Item(DarkSoulKind, run.getDarkSoul, items?.GetHaveDarkSouls() ?? 0, WhenBelow.Drop);
        Item(FireOrbKind, run.getFireOrbs, items?.GetHaveFireOrbs() ?? 0, WhenBelow.Drop);
        Item(MiraclePieceKind, run.getMiraclePiece, items?.GetHaveMiraclePieces() ?? 0, WhenBelow.Drop);
        // Books are listed by name alone, so no held count is looked up. Both arrays need an entry
        // for every spell in SpellTable.
        for (int spell = 0; spell < SpellTable.Count; spell++)
        {
            NameOnly(FirstRedBookKind + spell, run.getRedSkillBooks[spell]);
            NameOnly(FirstBlueBookKind + spell, run.getBlueSkillBooks[spell]);
        }

        AddBossPassLine(items?.GetHaveBossPasss() ?? 0);
        Item(HalloweenKind, run.getHalloweenObj, items?.GetHaveHalloweenObj() ?? 0, WhenBelow.Arrow);
        Item(TearsCrystalKind, run.getTearsCrystal, items?.GetHaveTearsCrystal() ?? 0, WhenBelow.Arrow);
        Item(CandyCaneKind, run.getCandyCane, items?.GetHaveCandyCane() ?? 0, WhenBelow.Arrow);
        for (int kind = 0; kind < TempSaveData.RuneKinds; kind++)
        {
            Item(FirstRuneKind + kind, run.getRunes[kind], items?.GetHaveRunes(kind) ?? 0, WhenBelow.NameOnly);
        }

        var stones = Manager<ZorvStoneManager>();
        for (int rank = 0; rank < StoneRanks; rank++)
        {
            Item(FirstStoneKind + rank, run.ZorvStonesOfRank(rank), stones?.GetNowHaveZovrStones(rank) ?? 0, WhenBelow.Arrow);
        }

        var bossArtifacts = Manager<BossArtifactManager>();
        for (int boss = 0; boss < TempSaveData.BossCount; boss++)
        {
            Item(FirstBossPartKind + boss, run.getBossParts[boss], bossArtifacts?.GetBossArtifactPartNum(boss) ?? 0, WhenBelow.NameOnly);
        }

        var altar = Manager<AltarManager>();
        for (int material = 0; material < TempSaveData.AltarMaterials; material++)
        {
            Item(FirstAltarKind + material, run.getAltarMats[material], altar?.GetHaveMaterialNum(material) ?? 0, WhenBelow.NameOnly);
        }
    }

    /// <summary>
    /// When a pass was used, the count now less the gain need not be the count at the start, so
    /// only the name is shown. In both branches, holding fewer passes than were gained gives no
    /// line.
    /// </summary>
    private void AddBossPassLine(int held)
    {
        if (!run.useBossPass)
        {
            Item(BossPassKind, run.getBossPass, held, WhenBelow.Drop);
        }
        else if (run.getBossPass > 0 && held >= run.getBossPass)
        {
            lines.Add(ItemText(BossPassKind));
        }
    }

    /// <summary>
    /// Works back from the count now. A gain of 3 with 5 held gives 2 -&gt; 5. With 1 held the
    /// count before is -2, and whenBelow decides: Arrow writes -2 -&gt; 1, NameOnly writes the
    /// name, Drop writes nothing.
    /// </summary>
    private void Item(int kind, int gain, int now, WhenBelow whenBelow)
    {
        if (gain <= 0)
        {
            return;
        }

        long before = (long)now - gain;
        if (before >= 0 || whenBelow == WhenBelow.Arrow)
        {
            lines.Add(Arrow(ItemText(kind), before, now));
        }
        else if (whenBelow == WhenBelow.NameOnly)
        {
            lines.Add(ItemText(kind));
        }
    }

    private void NameOnly(int kind, int gain)
    {
        if (gain > 0)
        {
            lines.Add(ItemText(kind));
        }
    }

    private void AddGoldLine()
    {
        var gained = run.accumGolds;
        if (!(gained > BigLong.zero))
        {
            return;
        }

        string item = GoldColor + gained.ToDotThreeString40Size() + " " + InventoryUI.GetItemName(InventoryUI.GoldKind) + EndColor;
        // The second amount is computed from the start, not read from the player's purse, so it
        // can differ from the gold held now if some was spent.
        lines.Add(ScriptLocalization.GetItem.Fill("{item}", item) + "\n" + GoldColor + run.startGolds.ToDotThreeString40Size() + " G" + EndColor
            + " -> " + GoldColor + (run.startGolds + gained).ToDotThreeString40Size() + " G" + EndColor);
    }

    private void AddGemLine()
    {
        int gained = run.accumZorvs;
        if (gained <= 0)
        {
            return;
        }

        string item = GemColor + Grouped(gained) + " " + InventoryUI.GetItemName(InventoryUI.ZorvKind) + EndColor;
        // The cast makes the sum a long, so a large start plus the gain cannot overflow int.
        lines.Add(ScriptLocalization.GetItem.Fill("{item}", item) + "\n" + GemColor + Grouped(run.startZorvs) + " Z" + EndColor
            + " -> " + GemColor + Grouped((long)run.startZorvs + gained) + " Z" + EndColor);
    }

    private static string ItemText(int kind) => ScriptLocalization.GetItem.Fill("{item}", InventoryUI.GetItemName(kind));

    /// <summary>
    /// Gives null when the player lacks the component; callers turn that into a count of 0.
    /// </summary>
    private T? Manager<T>() where T : Component => player.GetComponent<T>();

    private static string Number(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Groups thousands the same way in every system language: 1234567 becomes 1,234,567.
    /// </summary>
    private static string Grouped(long n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
