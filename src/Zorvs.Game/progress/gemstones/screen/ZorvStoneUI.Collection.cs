using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The collection popup: 18 entries with their counts, the effect of a touched entry and its upgrade.
public partial class ZorvStoneUI
{
    /// <summary>The collection button of the main panel; shown once a stone of grade 4 or more is held.</summary>
    public GameObject? collectionBtObj;

    /// <summary>The collection popup.</summary>
    public GameObject? collectionPopupObj;

    /// <summary>The popup's text.</summary>
    public Text? collectMentTx;

    /// <summary>Whether the entries were filled once.</summary>
    public bool firstCollectSetOk;

    private const string EntriesPath = MainPanelPath + "/ZorvStoneCollection/Popup/CollectionList/InPanel/ZorvStone";

    /// <summary>Shows the collection button once the player has a stone of grade 4 or more; it is never hidden again.</summary>
    public void CheckZorvStoneCollectionOn()
    {
        if (Stones?.CheckLegendZorvStone() == true)
        {
            collectionBtObj?.SetActive(true);
        }
    }

    /// <summary>Opens or closes the collection popup; only with nothing else open.</summary>
    public void ZorvStoneCollectionPopupOn(bool on)
    {
        if (invState is not (InvenTouchState.Normal or InvenTouchState.Collection) || collectionPopupObj is null)
        {
            return;
        }

        bool changed = collectionPopupObj.ActiveSelf != on;
        collectionPopupObj.SetActive(on);
        if (on)
        {
            collectMentTx?.Value = ScriptLocalization.ZorvStoneCollectionMent.OrEmpty();
            invState = InvenTouchState.Collection;
            if (!firstCollectSetOk)
            {
                FirstCollectSet();
                firstCollectSetOk = true;
            }
        }
        else
        {
            invState = InvenTouchState.Normal;
        }

        if (changed && AndroidBackButton.Instance is { } back)
        {
            if (on)
            {
                back.SetStatus(AndroidBackButton.Status.ZorvStoneCollection);
            }
            else
            {
                back.CancelStatus();
            }
        }
    }

    /// <summary>Fills the entries that hold stones; empty ones keep their empty look.</summary>
    public void FirstCollectSet()
    {
        for (int n = 0; n < ZorvStoneManager.zorvStoneStyleNum; n++)
        {
            int c = Stones?.GetHaveCollectedZorvStone(n) ?? 0;
            if (c >= 1)
            {
                DrawEntry(n, c);
            }
        }
    }

    /// <summary>A touch on entry <paramref name="n"/>: trades ten over the cap for one of the next grade when it can, then shows the effect.</summary>
    public void SetCollectZorvStoneMents(int n)
    {
        if (Stones is not { } stones || n < 0 || n >= ZorvStoneManager.zorvStoneStyleNum)
        {
            return;
        }

        int c = stones.GetHaveCollectedZorvStone(n);
        if (c < 0)
        {
            collectMentTx?.Value = "?";
            return;
        }

        string name = CollectionTexts.EntryName(n);
        int cap = CollectionRates.Cap(n);
        int s = Math.Min(c, cap);
        if (n < 2 * 6 && c > cap)
        {
            string grade = ZorvStoneTexts.GradeWord((n / 6) + ZorvStoneManager.LegendGrade + 1);
            if (c < cap + FusionCount)
            {
                Toast(ScriptLocalization.ZorvStoneCollectionMaxErrorMent.Fill("{zorvstone}", name).Fill("{num1}", SpriteKit.Num(c))
                    .Fill("{num2}", SpriteKit.Num(cap + FusionCount - c)).Fill("{grade}", grade));
            }
            else
            {
                UpgradeEntry(stones, n, name, grade);
            }
        }

        collectMentTx?.Value = name + " " + ScriptLocalization.CollectionEffect + "\n" + CollectionTexts.EffectLine(n, s);
    }

    /// <summary>The collect button of the selected inventory stone: asks first.</summary>
    public void CollectInventoryZorvStone()
    {
        if (invState != InvenTouchState.Normal || Stones is not { } stones)
        {
            return;
        }

        OpenPopup(
            "<size=60>" + ScriptLocalization.ZorvStoneSaveCollection + "</size>\n\n"
                + ScriptLocalization.ZorvStoneSaveCollectionMent.Fill("{zorvstone}", stones.GetTitleInvenZorvStoneMainType(touchedInventoryNum)),
            ScriptLocalization.Save);
        invState = InvenTouchState.Collecting;
    }

    private void BindCollection()
    {
        collectionBtObj = World.Find(Box + "CollectionBt");
        collectionPopupObj = World.Find(MainPanelPath + "/ZorvStoneCollection");
        collectMentTx = Find<Text>(MainPanelPath + "/ZorvStoneCollection/Popup/ContentsTx");
    }

    private void UpgradeEntry(ZorvStoneManager stones, int n, string name, string grade)
    {
        if (!stones.UpgradeCollection(n))
        {
            Toast(ScriptLocalization.ZorvStoneCollectionUpgradeErrorMent.Fill("{grade}", grade));
            return;
        }

        int t = stones.GetHaveCollectedZorvStone(n + 6);
        Toast(ScriptLocalization.ZorvStoneCollectionUpgradeMent.Fill("{zorvstone}", name).Fill("{grade}", grade) + "\n" + SpriteKit.Num(t - 1) + " -> " + SpriteKit.Num(t));

        // The next grade's entry may have been empty until now, so it takes its picture as well as its count.
        DrawEntry(n + 6, t);
        EntryCount(n)?.Value = CollectionTexts.CountText(n, stones.GetHaveCollectedZorvStone(n));
    }

    /// <summary>Redraws the entry of a stone of grade <paramref name="g"/> (4 to 6) and main type <paramref name="t"/> after it joined the collection.</summary>
    private void RedrawCollectionEntry(int g, int t)
    {
        int e = (6 * (g - ZorvStoneManager.LegendGrade)) + t;
        if (e >= 0 && e < ZorvStoneManager.zorvStoneStyleNum)
        {
            DrawEntry(e, Stones?.GetHaveCollectedZorvStone(e) ?? 0);
        }
    }

    private void DrawEntry(int n, int c)
    {
        SetStoneAnim(Find<Animator>(EntriesPath + SpriteKit.Num(n) + "/BuyZorvStone"), (n / 6) + ZorvStoneManager.LegendGrade, n % 6);
        EntryCount(n)?.Value = CollectionTexts.CountText(n, c);
    }

    private Text? EntryCount(int n) => Find<Text>(EntriesPath + SpriteKit.Num(n) + "/NumTx");
}
