/*
 * Asks the player to confirm one purchase at a time and passes the answer to Pay or Cancel.
 * InitiatePurchase calls ShowDialog only when no question is open; the dialog is built on first
 * use, then hidden and reused. Both buttons and the back button end in Answer, which closes the
 * question before acting on it. The product in asking and the dialog's active state together tell
 * whether a question is open.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The store's confirmation dialog, over everything and kept across scene loads like the store's own window.
public partial class SandboxStore
{
    /// <summary>The dialog's root object.</summary>
    public const string DialogName = "SandboxStoreDialog";

    private GameObject? dialog;
    /// <summary>
    /// The product in question, or null between questions.
    /// </summary>
    private StoreProduct? asking;

    /// <summary>Whether the dialog asks about a purchase.</summary>
    public bool IsAsking => asking is not null && dialog is { ActiveSelf: true };

    private void ShowDialog(StoreProduct product)
    {
        // Builds anew if the earlier dialog has been destroyed, since the field can still hold the
        // dead object.
        dialog = dialog.IsAlive() ? dialog : BuildDialog();
        var box = dialog.Transform.Find("Popup")!.GameObject;
        // Title and price are evaluated at each showing, so a reused dialog follows the current
        // level, variant and language texts.
        SetText(box, "ProductTx", product.Title());
        SetText(box, "PriceTx", product.Price());
        asking = product;
        dialog.SetActive(true);
        // Back counts as a cancel, so the receiver still gets its failure report and clears its
        // busy flag.
        AndroidBackButton.Instance?.AddOverScreen(dialog, () => Answer(paid: false));
    }

    // One answer per question: the dialog hides before the answer is acted on.
    private void Answer(bool paid)
    {
        // A second click or a back press after the first answer stops here, so one question cannot
        // be paid twice or both paid and cancelled.
        if (!IsAsking)
        {
            return;
        }

        // Kept locally because the field is cleared before Pay or Cancel needs the product.
        var product = asking!;
        asking = null;
        dialog!.SetActive(false);
        AndroidBackButton.Instance?.RemoveOverScreen(dialog);
        if (paid)
        {
            Pay(product);
        }
        else
        {
            Cancel(product);
        }
    }

    private GameObject BuildDialog()
    {
        var root = new GameObject(World, DialogName);
        root.AddComponent<Canvas>().SortOrder = 110;
        World.DontDestroyOnLoad(root);
        UiParts.AddImage(UiParts.Fill(root, "Back"), UiParts.DimColor);
        var box = UiParts.Box(root, "Popup", Vector2.Zero, new Vector2(560f, 520f), Rgba.FromBytes(236, 236, 240)).GameObject;
        UiParts.Label(box, "StoreTx", new Vector2(0f, 200f), new Vector2(520f, 80f), ScriptLocalization.SandboxStoreMent, 24).Color = Rgba.FromBytes(90, 90, 100);
        UiParts.Label(box, "ProductTx", new Vector2(0f, 90f), new Vector2(520f, 110f), "", 38).Color = Rgba.FromBytes(20, 20, 28);
        UiParts.Label(box, "PriceTx", new Vector2(0f, -20f), new Vector2(520f, 70f), "", 40).Color = Rgba.FromBytes(20, 110, 60);
        Tint(UiParts.Button(box, "CancelBt", new Vector2(-135f, -180f), new Vector2(230f, 84f), ScriptLocalization.Cancel2, 32, () => Answer(paid: false)), Rgba.FromBytes(120, 120, 130));
        Tint(UiParts.Button(box, "BuyBt", new Vector2(135f, -180f), new Vector2(230f, 84f), ScriptLocalization.Buy, 32, () => Answer(paid: true)), Rgba.FromBytes(40, 120, 220));
        // Starts hidden, so IsAsking stays false until ShowDialog has filled in the texts and the
        // product.
        root.SetActive(false);
        return root;
    }

    private static void Tint(Button button, Rgba color) => button.GameObject.GetComponent<Image>()!.Color = color;

    private static void SetText(GameObject box, string name, string value)
    {
        if (box.Transform.Find(name)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
