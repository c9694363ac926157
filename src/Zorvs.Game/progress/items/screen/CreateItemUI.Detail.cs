/*
 * Turns the recipe selected in the crafting list into a filled popup, or into a toast that says
 * why it stays shut. ClickCreateItemDetailBt resets the multiplier, asks DetailRefusal, and only
 * then writes the title, picture and ingredient lines. DetailRefusal also sets up the multiplier
 * button as a side effect, so it has to run before the popup is shown. The selected group and
 * recipe and nowMulNum are the shared state: ChangeMulButton alters the multiplier and has the
 * lines written again from the same selection.
 */
using System.Globalization;
using System.Text;
using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The detail popup: the refusals before it opens, the multiplier and the ingredient lines.
public partial class CreateItemUI
{
    private const string MulButtonPath = DetailPath + "/Popup/ChangeMulBt";
    private const string MulLabelPath = DetailPath + "/Popup/ItemImg/Text";

    /// <summary>Opens the selected recipe's detail with multiplier 1, unless the recipe is refused now, or closes it.</summary>
    public void ClickCreateItemDetailBt(bool on)
    {
        PlayTouch();
        if (!on)
        {
            AndroidBackButton.SetPanel(createDetailPanel, false, AndroidBackButton.Status.CreateItemDetail);
            return;
        }

        if (selectedCreateItemType < 0 || createDetailPanel is null)
        {
            return;
        }

        // Reset before DetailRefusal, because SetMulButton, called from there, prints nowMulNum;
        // later, the labels would still show the last recipe's multiplier.
        nowMulNum = 1;
        if (DetailRefusal() is { } refusal)
        {
            homeUI?.SetCountPopup(refusal);
            // A refusal also closes the popup, so one left open for an earlier recipe does not
            // stay up under the toast.
            AndroidBackButton.SetPanel(createDetailPanel, false, AndroidBackButton.Status.CreateItemDetail);
            return;
        }

        int g = selectedCreateItemType, n = selectedCreateItemNum;
        HomeUI.SetText(detailTitleTx, Replace(ScriptLocalization.CreateItemMent, "{item}", createItemManager?.GetMainTx(g, n)));
        // An entry without an icon leaves the previous picture in place. The scale is taken along
        // with the sprite path, so the picture keeps the proportions it has in the list.
        if (detailItemImg is not null && EntryIcon(g, n) is { } icon)
        {
            detailItemImg.SpritePath = icon.SpritePath;
            detailItemImg.Transform.LocalScale = icon.Transform.LocalScale;
        }

        SetDetailItemContentsTx();
        AndroidBackButton.SetPanel(createDetailPanel, true, AndroidBackButton.Status.CreateItemDetail);
    }

    /// <summary>Shows the multiplier button and label, or hides them.</summary>
    public void SetMulButton(bool on)
    {
        World.Find(MulButtonPath)?.SetActive(on);
        // The button prints the multiplier even at 1 ("X1"), while the label on the picture stays
        // empty at 1 and whenever the button is hidden.
        HomeUI.SetText(World.Find(MulButtonPath + "/Text")?.GetComponent<Text>(), "X" + Num(nowMulNum));
        HomeUI.SetText(World.Find(MulLabelPath)?.GetComponent<Text>(), on && nowMulNum != 1 ? "X" + Num(nowMulNum) : string.Empty);
    }

    /// <summary>Steps the multiplier 1, 10, 100, then 1 again, and rewrites the lines.</summary>
    public void ChangeMulButton()
    {
        int next = nowMulNum * 10;
        // From 1, next is 10 and passes the first test; from 10 it is 100 and passes the second;
        // from 100 it is 1000, fails both and wraps to 1.
        nowMulNum = next < 99 || next == 100 ? next : 1;
        SetMulButton(true);
        SetDetailItemContentsTx();
    }

    /// <summary>Writes one line per ingredient: name, held and needed with the multiplier; a short line in red.</summary>
    public void SetDetailItemContentsTx()
    {
        if (createItemManager is null)
        {
            return;
        }

        // The ingredient kinds and amounts are parallel arrays, and needsNum says how many of
        // their slots count.
        var recipe = createItemManager.GetCreateInfo(selectedCreateItemType, selectedCreateItemNum);
        var lines = new StringBuilder();
        for (int i = 0; i < recipe.needsNum; i++)
        {
            var kind = recipe.needsItemType[i];
            // Widened to long before multiplying: 30,000,000 times 100 is 3,000,000,000, which
            // would overflow an int.
            long need = (long)recipe.needsItemNum[i] * nowMulNum;
            lines.Append(i > 0 ? "\n" : string.Empty).Append(Line(kind, createItemManager.HeldOf(kind), need));
        }

        HomeUI.SetText(detailListTx, lines.ToString());
    }

    /// <summary>One ingredient line.</summary>
    public static string Line(Kind kind, long held, long need)
    {
        // Only boss points carry the BP unit. Holding 1500 of 2000 gives "( 1,500BP / 2,000BP )"
        // after the name, in red; holding exactly 2000 is enough and stays uncoloured.
        bool points = kind == Kind.bossPoint;
        string line = InventoryUI.GetItemName((int)kind) + " ( " + N0(held) + (points ? "BP / " : " / ") + N0(need) + (points ? "BP )" : " )");
        return held < need ? "<color=red>" + line + "</color>" : line;
    }

    /// <summary>Opens the selected recipe's where-to-find popup, or closes it.</summary>
    public void ClickHowToGetItemBt(bool on)
    {
        PlayTouch();
        if (!on)
        {
            AndroidBackButton.SetPanel(howToGetItemPanel, false, AndroidBackButton.Status.HowToGetItem);
            return;
        }

        // No refusal is asked for here, so a recipe whose detail is refused can still show where
        // its ingredients come from.
        if (selectedCreateItemType < 0 || createItemManager is null)
        {
            return;
        }

        int g = selectedCreateItemType, n = selectedCreateItemNum;
        HomeUI.SetText(howToTitleTx, Replace(ScriptLocalization.CreateItemInfo, "{item}", createItemManager.GetMainTx(g, n)));
        HomeUI.SetText(howToListTx, createItemManager.SetHowToGetItemTx(g, n));
        AndroidBackButton.SetPanel(howToGetItemPanel, true, AndroidBackButton.Status.HowToGetItem);
    }

    // The toast that keeps the detail shut, or null, after which the multiplier is shown or hidden.
    private string? DetailRefusal()
    {
        int n = selectedCreateItemNum;
        switch (selectedCreateItemType)
        {
            case 0:
                // A missing manager counts as not owning the artifact, so the recipe opens. The
                // multiplier is hidden for this group, which keeps it at 1.
                if (epicArtifactManager?.HaveArtifact(n) == true)
                {
                    return ScriptLocalization.SameArtifactErrorMent.OrEmpty();
                }

                SetMulButton(false);
                return null;
            case 1:
                // Only recipe 0 needs a pet, and here a missing manager counts as having none, so
                // the recipe is refused.
                if (n == 0 && petManager?.HasPet() != true)
                {
                    return ScriptLocalization.SpiritEggCreateLimitError.OrEmpty();
                }

                SetMulButton(true);
                return null;
            case 2:
                SetMulButton(true);
                return null;
            default:
                return RuneRefusal(n);
        }
    }

    /// <summary>
    /// The checks run from cheap to specific: ungated runes pass at once, then the number must
    /// exist before RuneGate and RuneRoom are asked about it. Gated runes that pass get no
    /// multiplier.
    /// </summary>
    private string? RuneRefusal(int n)
    {
        if (n < CreateItemManager.FirstGatedRune)
        {
            SetMulButton(true);
            return null;
        }

        if (n >= CreateItemManager.createRINum)
        {
            Log.Error($"?? (rune recipe {n} does not exist)");
            return ScriptLocalization.RuneInfoErrorMent.OrEmpty();
        }

        // Reaching exactly the gate stage is enough. highLv is read once in Awake, so this
        // compares with the stage known when the panel was created.
        if (highLv < CreateItemManager.RuneGate(n))
        {
            return Replace(ScriptLocalization.RuneCreateErrorMent, "{stage}", Num(CreateItemManager.RuneGate(n)));
        }

        // Without a manager the room counts as 0, so the rune is refused.
        if ((createItemManager?.RuneRoom(n) ?? 0) <= 0)
        {
            return ScriptLocalization.RuneCreateErrorMent2.OrEmpty();
        }

        SetMulButton(false);
        return null;
    }

    /// <summary>
    /// A missing term or value becomes empty text, so callers can pass nullable results straight
    /// in.
    /// </summary>
    private static string Replace(string? term, string placeholder, string? value) =>
        term.OrEmpty().Replace(placeholder, value ?? string.Empty, StringComparison.Ordinal);

    /// <summary>
    /// The invariant culture fixes the separators whatever the device language: 1234567 gives
    /// "1,234,567".
    /// </summary>
    private static string N0(long n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
