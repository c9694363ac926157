/*
 * Checks the JSON text made for a player's detail record and the key writes planned when such a
 * record is loaded. The manager turns stored values into text, and DetailRestore turns a parsed
 * record into a list of writes, which the tests inspect without applying. The reload reports each
 * step's name through a callback, so the order of its steps can be compared.
 */
using System.Text.Json.Nodes;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>The detail record's text and what a load takes from it.</summary>
public sealed class DetailRecordTests
{
    [Fact]
    public void The_text_has_the_members_in_order_with_lists_keyed_by_index()
    {
        using var home = new HomeRun();
        var manager = home.Run.DataManagers.GetComponent<FireBaseManager>()!;

        string with = manager.DetailInfoJson(withOptions: true);
        string without = manager.DetailInfoJson(withOptions: false);

        var members = JsonNode.Parse(with)!.AsObject();
        Assert.Equal(27, members.Count);
        // Compares sequences, so a member that moves fails as much as one that is missing.
        Assert.Equal(DetailRecordTable.Members.Select(m => m.Name), members.Select(p => p.Key));
        Assert.Equal(26, JsonNode.Parse(without)!.AsObject().Count);
        // The raw text is checked from here on because parsing would hide its spacing and the way
        // the last member's brace meets the record's own.
        Assert.EndsWith("}}", without);
        Assert.Contains("\"clothesData\": {", without);
        Assert.StartsWith("{\"playerInfo\": {", with);
        Assert.Contains("\"skills\": {\"0\": {\"level\":", with);
        // The keys must run "0" to "35" in number order; sorting them as text would put "10"
        // before "2".
        Assert.Equal(Enumerable.Range(0, 36).Select(i => i.ToString()), members["bossOverLevelData"]!.AsObject().Select(p => p.Key));
        Assert.Equal(-1, (int)members["etcInfo"]!["equipedPet0"]!);
        Assert.Equal(107, members["checkInfo"]!.AsObject().Count);
        Assert.Equal(0, (int)members[DetailRecordTable.OptionsMember]!["stageChangeEffectType"]!);
    }

    [Fact]
    public void A_load_checks_every_value_and_applies_the_fallbacks()
    {
        using var home = new HomeRun();
        var stores = home.Run.Stores;
        stores.Base.SetInt("KilledMonster", 5);
        stores.Layered.SetText("HaveGolds", "777");
        // Mixes a number held as text, malformed text, an object in place of a value, a gap in the
        // skill indexes, an index of 10, one that is no number, and an unknown member.
        var record = JsonNode.Parse("""
            {
              "playerInfo": {"level": "12", "haveGolds": "12x", "haveZorvs": {"a": 1}},
              "skills": {"0": {"level": 35}, "3": {"level": 2, "selectLv": 1}, "10": {"level": 9}, "x": {"level": 9}},
              "etcInfo": {"latestSelectStaffNum": "no"},
              "checkInfo": {"PZAmount": 40, "UZSN2": 3},
              "unknown": {"level": 1}
            }
            """)!.AsObject();

        var plan = new DetailRestore(home.World).Plan(record);
        // A key may be written more than once and the last write counts; grouping also keeps
        // ToDictionary from throwing on a repeated key.
        var written = plan.Writes.GroupBy(w => w.Key).ToDictionary(g => g.Key, g => g.Last());

        Assert.Equal(12, written["PlayerLevel"].Number);
        Assert.False(written.ContainsKey("HaveGolds"));
        Assert.False(written.ContainsKey("HaveZorvs"));
        // Skill 0 names no selectLv, so its level 35 is taken; skill 3 names 1, which wins over
        // its level 2.
        Assert.Equal(35, written["FireBallSelectLv"].Number);
        Assert.Equal(1, written["MeteorSelectLv"].Number);
        // Reads the ungrouped writes: only skills 0 and 3 give a level, so the entries "10" and
        // "x" are dropped.
        Assert.Equal(["FireBallLv", "MeteorLv"], plan.Writes.Where(w => w.Key.EndsWith("Lv") && !w.Key.EndsWith("SelectLv")).Select(w => w.Key));
        Assert.Equal(-1, written["LatestSelectStaffNum"].Number);
        // HaveDarkSouls is missing from the record and falls back to 0, while KilledMonster,
        // missing too, gets no write and so keeps its 5.
        Assert.Equal(0, written["HaveDarkSouls"].Number);
        Assert.False(written.ContainsKey("KilledMonster"));
        Assert.Equal(3, written["UZSN2"].Number);
        // The record holds no UZSNAmount; it comes out as 3 from the single entry UZSN2.
        Assert.Equal(3, written["UZSNAmount"].Number);
        Assert.Equal(10, written["PZFirst"].Number);
        Assert.Equal(40, written["PZAmount"].Number);
        Assert.Equal(0, written["BPAmount"].Number);
        Assert.Equal(1, written["NowCheckState"].Number);
    }

    // An empty record marks the ledgers for rebuilding and leaves no stone pending; every other key stays.
    [Fact]
    public void A_record_without_ledgers_marks_them_for_rebuilding()
    {
        using var home = new HomeRun();
        var plan = new DetailRestore(home.World).Plan([]);
        Assert.Equal(
            [
                new KeyWrite("NowCheckState", false, 0, null), new KeyWrite("UZSNAmount", false, 0, null), new KeyWrite("TempZorvStoneGrade", true, -1, null),
                new KeyWrite("TempZorvStoneType0", true, 0, null), new KeyWrite("TempZorvStoneValue0", true, 0, null),
                new KeyWrite("TempZorvStoneType1", true, 0, null), new KeyWrite("TempZorvStoneValue1", true, 0, null),
                new KeyWrite("TempZorvStoneType2", true, 0, null), new KeyWrite("TempZorvStoneValue2", true, 0, null),
            ],
            plan.Writes);
    }

    [Fact]
    public void The_reload_runs_the_twenty_five_steps_in_order()
    {
        using var home = new HomeRun();
        var ran = new List<string>();
        CloudReload.Run(home.World, ran.Add);
        // The fixed count catches a step dropped from CloudReload.Steps, which the comparison with
        // that same table would let through.
        Assert.Equal(25, ran.Count);
        Assert.Equal(CloudReload.Steps.Select(s => s.Name), ran);
        Assert.Equal("TimeCounter.SaveLoadOk", ran[0]);
        Assert.Equal("PlayerInfo.GetSetPPDatas", ran[2]);
        Assert.Equal("TimeCounter.SetAccumNumber", ran[24]);
    }
}
