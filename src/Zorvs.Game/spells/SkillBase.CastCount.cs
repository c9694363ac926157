namespace Zorvs;

// The cast counter every spell keeps in its own class-wide fields, and the first hidden step it earns.
public partial class SkillBase
{
    /// <summary>Casts after which a spell earns its first hidden step.</summary>
    public const int HiddenStepCasts = 5000;

    /// <summary>Loads spell <paramref name="sn"/>'s count and hidden flag from its keys when the count is still empty.</summary>
    protected void LoadCastCount(int sn, ref int skillCnt, ref bool hidden)
    {
        if (skillCnt != 0)
        {
            return;
        }

        var store = World.Stores.Base;
        string name = SpellTable.NameOf(sn);
        skillCnt = Math.Max(0, store.GetInt(name + "Cnt", 0));
        hidden = store.GetInt(name + "Hidden1", 0) != 1;
    }

    /// <summary>
    /// Loads the count like <see cref="LoadCastCount"/> and clears the hidden flag: the over and mythic tiers are past
    /// the first hidden step, so their casts never earn it.
    /// </summary>
    protected void SkipHiddenStep(int sn, ref int skillCnt, ref bool hidden)
    {
        LoadCastCount(sn, ref skillCnt, ref hidden);
        hidden = false;
    }

    /// <summary>
    /// The first steps of every cast: counts the object as active, counts the cast under "&lt;Name&gt;Cnt" and, at
    /// the 5,000th cast, earns the spell's first hidden step once.
    /// </summary>
    protected void CountCast(int sn, ref int skillCnt, ref bool hidden)
    {
        TakeActiveShare();

        // After a cloud load emptied the count, the key holds the true count.
        LoadCastCount(sn, ref skillCnt, ref hidden);
        skillCnt = skillCnt == int.MaxValue ? skillCnt : skillCnt + 1;
        World.Stores.Base.SetInt(SpellTable.NameOf(sn) + "Cnt", skillCnt);
        if (hidden && skillCnt >= HiddenStepCasts)
        {
            EarnFirstHiddenStep(sn);
            hidden = false;
        }
    }

    private void EarnFirstHiddenStep(int sn)
    {
        var stores = World.Stores;
        string name = SpellTable.NameOf(sn);
        if (stores.Base.GetInt(name + "Hidden1", 0) == 1)
        {
            return;
        }

        stores.Base.SetInt(name + "Hidden1", 1);
        string upKey = name + "Up";
        int lv = stores.Layered.HasKey(upKey) ? Math.Max(0, stores.Layered.GetInt(upKey)) + 1 : 1;
        stores.Layered.SetInt(upKey, lv);
        stores.Layered.Save();
        string text = "<size=57>" + SpellNameTerms.Of(sn) + "</size>\n'"
            + TermText.Fill(ScriptLocalization.HiddenUseSkillOption, "{num}", "5,000") + "'";
        World.Find("GameManager")?.GetComponent<HiddenPopup>()?.SetHiddenMent(text, lv, sn);
    }
}
