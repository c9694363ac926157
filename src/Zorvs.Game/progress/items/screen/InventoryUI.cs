using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The inventory panel, on a scene's "GameManager": one slot per item kind held, with its picture and count, and
/// the name and description of the touched slot. In a battle the holders report each new count, shown in the
/// highlight colour until seen; at home the panel is filled afresh each time it opens. Slots stay packed from the
/// first: every fill empties the slots after the last kind held.
/// </summary>
public partial class InventoryUI : Component
{
    /// <summary>The panel's path in a battle scene.</summary>
    public const string BattlePanelPath = "Canvas2/NormalPanel/Popups/InventoryPanel";

    /// <summary>The panel's path in the home scene.</summary>
    public const string HomePanelPath = "Canvas/Panel/InventoryPanel";

    /// <summary>The panel's name, looked up in any other scene.</summary>
    public const string PanelName = "InventoryPanel";

    private const int Columns = 4;
    private const float ColumnPitch = 70f;
    private const float RowPitch = 95f;
    private const float ListWidth = 296f;

    /// <summary>The number of slots.</summary>
    public int slotMaxNum = 72;

    /// <summary>Battle scene only: the node the panel is re-attached to when it opens, to draw above its siblings.</summary>
    public Transform? parentTf;

    /// <summary>The panel.</summary>
    public GameObject? invenPanelObj;

    /// <summary>The title text and the description text.</summary>
    public Text? titleTx;

    /// <inheritdoc cref="titleTx"/>
    public Text? contentsTx;

    /// <summary>The slots; empty until the set-up a frame after the first frame.</summary>
    public InvenSlot[] invenSlot = [];

    /// <summary>The number of filled slots; slots 0 to this − 1 hold kinds, in order.</summary>
    public int nowLastSlot;

    /// <summary>The colour of a new count and of the selected frame.</summary>
    public Rgba newColor = new(1f, 0.9010405f, 0.174f, 1f);

    /// <summary>The normal colour.</summary>
    public Rgba idleColor = new(0.95f, 0.95f, 0.95f, 1f);

    /// <summary>The selected slot, −1 for none.</summary>
    public int nowSelectSlotNum = -1;

    /// <summary>The re-sort button.</summary>
    public GameObject? resetArrayBt;

    /// <summary>The last row of slots made visible; rows only grow.</summary>
    public int nowSetLines = 2;

    /// <summary>The slot list's rectangle; its height grows with the rows.</summary>
    public RectTransform? listPanelRT;

    /// <summary>Whether the slots have been built.</summary>
    public bool IsSetUp => invenSlot.Length > 0;

    /// <summary>Whether the panel is shown.</summary>
    public bool IsOpen => invenPanelObj?.ActiveSelf == true;

    /// <inheritdoc />
    protected override void Start() => StartRoutine(SetUpRoutine());

    /// <summary>Shows that kind <paramref name="type"/> is now held <paramref name="num"/> times, as a new count.</summary>
    public void SetInventoryWithNewItem(int type, int num)
    {
        if (!IsSetUp)
        {
            return;
        }

        for (int i = 0; i < nowLastSlot; i++)
        {
            if (invenSlot[i].type == type)
            {
                ShowCount(invenSlot[i], num, newColor);
                return;
            }
        }

        Append(type, num);
        resetArrayBt?.SetActive(true);
    }

    /// <summary>The battle's inventory button: opens the panel above its siblings, or closes it; Escape closes it the same way.</summary>
    public void TouchInventory()
    {
        Toggle(refill: false);
        if (IsOpen)
        {
            AndroidBackButton.Instance?.AddUnlistedPanel(invenPanelObj!, TouchInventory);
        }
    }

    /// <summary>Opens the panel with a fresh fill, or closes it.</summary>
    public void TouchInventoryAlwaysReset() => Toggle(refill: true);

    /// <summary>The home inventory button: refills the slots, then opens or closes the panel; Escape closes it the same way.</summary>
    public void TouchInvenWithHome()
    {
        EnsureSetUp();
        FirstSetting();
        TouchInventoryAlwaysReset();
        if (IsOpen)
        {
            AndroidBackButton.Instance?.AddUnlistedPanel(invenPanelObj!, TouchInvenWithHome);
        }
    }

    /// <summary>A slot's button: selects slot <paramref name="n"/> and shows its kind's name and description, or deselects it.</summary>
    public void SelectInventorySlot(int n)
    {
        if (n < 0 || n >= nowLastSlot)
        {
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (n == nowSelectSlotNum)
        {
            ClearSelection();
            ShowNoSelectionTexts();
            return;
        }

        ClearSelection();
        nowSelectSlotNum = n;
        var slot = invenSlot[n];
        slot.frameImg?.Color = newColor;
        slot.tx?.Color = idleColor;
        titleTx?.Value = GetItemName(slot.type);
        contentsTx?.Value = GetItemContents(slot.type);
    }

    /// <summary>The re-sort button: refills the slots from the current counts.</summary>
    public void ResetSlotArray() => FirstSetting();

    private IEnumerator SetUpRoutine()
    {
        yield return null;
        EnsureSetUp();
    }

    // A touch in the first frames builds the slots at once rather than doing nothing.
    private void EnsureSetUp()
    {
        if (!IsSetUp && !IsDestroyed)
        {
            SetUp();
        }
    }

    // Only the battle's button re-attaches the panel; the refilling open does not.
    private void Toggle(bool refill)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        EnsureSetUp();
        if (Close())
        {
            return;
        }

        if (refill)
        {
            FirstSetting();
        }
        else if (parentTf is not null && invenPanelObj is not null)
        {
            invenPanelObj.Transform.SetParent(null, worldPositionStays: false);
            invenPanelObj.Transform.SetParent(parentTf, worldPositionStays: false);
        }

        ShowNoSelectionTexts();
        invenPanelObj?.SetActive(true);
        ClearSelection();
    }

    private void ShowNoSelectionTexts()
    {
        titleTx?.Value = "<size=30>" + ScriptLocalization.Inventory + "</size>";
        contentsTx?.Value = string.Empty;
    }

    private void ClearSelection()
    {
        if (nowSelectSlotNum >= 0 && nowSelectSlotNum < invenSlot.Length)
        {
            invenSlot[nowSelectSlotNum].frameImg?.Color = idleColor;
        }

        nowSelectSlotNum = -1;
    }

    // Closing takes the highlight off every count; false when the panel was closed already.
    private bool Close()
    {
        if (!IsOpen)
        {
            return false;
        }

        for (int i = 0; i < nowLastSlot; i++)
        {
            invenSlot[i].tx?.Color = idleColor;
        }

        invenPanelObj!.SetActive(false);
        return true;
    }

    private static void ShowCount(InvenSlot slot, int num, Rgba color)
    {
        slot.tx?.Value = num.ToString(CultureInfo.InvariantCulture);
        slot.tx?.Color = color;
    }

    private static Vector2 SlotPosition(int i) => new((ColumnPitch * (i % Columns)) - 105f, (-RowPitch * (i / Columns)) - 5f);

    private static float ListHeight(int lines) => (RowPitch * lines) + 100f;
}
