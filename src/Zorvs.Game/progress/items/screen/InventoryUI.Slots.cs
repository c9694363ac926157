/*
 * Binds the inventory panel's slots and fills them from the counts the data managers hold. SetUp
 * finds the panel, wraps its slot objects and ends in FirstSetting, which appends each kind that
 * HeldKinds yields. nowLastSlot is the number of filled slots, and these stay packed at the front
 * of invenSlot: Append writes at their end and RemoveSlot closes the hole. nowSetLines is the
 * index of the last visible row, which Append raises when a kind needs a further one.
 */
using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Building the slots, filling them from the holders, and keeping them packed.
public partial class InventoryUI
{
    private const int HalloweenEvent = 1;
    private const int ChristmasEvent = 2;

    /// <summary>Refills the slots from the current counts, in the fixed order of the kinds, and empties the rest.</summary>
    public void FirstSetting()
    {
        if (!IsSetUp)
        {
            return;
        }

        // Restarting at zero makes Append overwrite the slots from the front; the loop below then
        // empties what an earlier, longer list left behind.
        nowLastSlot = 0;
        foreach (var (type, num) in HeldKinds())
        {
            Append(type, num);
        }

        for (int i = nowLastSlot; i < invenSlot.Length; i++)
        {
            Empty(invenSlot[i]);
        }

        ShowNoSelectionTexts();
        ClearSelection();
        // Append passes newColor for each count, so a full refill sets them back to idleColor.
        for (int i = 0; i < nowLastSlot; i++)
        {
            invenSlot[i].tx?.Color = idleColor;
        }

        resetArrayBt?.SetActive(false);
    }

    /// <summary>After boss passes were used: the pass slot shows the count left, or leaves the list when none is left.</summary>
    public void CheckAfterUseBossPass()
    {
        // Only the filled slots are searched; the result is -1 when the list shows no boss pass.
        int p = Array.FindIndex(invenSlot, 0, nowLastSlot, s => s.type == (int)invenType.bossPasss);
        if (p < 0 || Data()?.GetComponent<ItemManager>() is not { } items)
        {
            return;
        }

        if (items.GetHaveBossPasss() > 0)
        {
            invenSlot[p].tx?.Value = items.GetHaveBossPasss().ToString(CultureInfo.InvariantCulture);
            return;
        }

        RemoveSlot(p);
    }

    private void SetUp()
    {
        var panel = FindPanel();
        if (panel is null)
        {
            Log.Error("!!");
            // Without a panel there is nothing to bind, so the component removes itself.
            Destroy(this);
            return;
        }

        invenPanelObj = panel;
        titleTx = panel.Transform.Find("TitleTx")?.GameObject.GetComponent<Text>();
        contentsTx = panel.Transform.Find("ContentsTx")?.GameObject.GetComponent<Text>();
        resetArrayBt = panel.Transform.Find("ResetArrayBt")?.GameObject;
        var list = panel.Transform.Find("TopIcons/Panel");
        listPanelRT = list?.GameObject.GetComponent<RectTransform>();
        // ToArray runs the search once and keeps the slots found before the first missing name.
        invenSlot = FindSlots(list).ToArray();
        if (listPanelRT is not null)
        {
            listPanelRT.SizeDelta = new(ListWidth, ListHeight(nowSetLines));
        }

        for (int i = 0; i < invenSlot.Length; i++)
        {
            // Row indexes start at zero, so nowSetLines + 1 rows are visible: a value of 2 shows
            // rows 0, 1 and 2.
            Place(i, i / Columns <= nowSetLines);
        }

        // This comes last because it writes to the slots, texts and button bound above.
        FirstSetting();
    }

    // A scene started on its own may not have set its marker yet: the other scene's path is tried next.
    private GameObject? FindPanel()
    {
        bool battle = PlayerInfo.GetNowScene() == 2;
        var panel = World.Find(battle ? BattlePanelPath : HomePanelPath) ?? World.Find(battle ? HomePanelPath : BattlePanelPath);
        // Compares the panel actually found, not the scene marker, since the fallback may have
        // picked the other scene's path.
        if (panel is not null && panel == World.Find(BattlePanelPath))
        {
            parentTf = panel.Transform.Parent;
        }

        return panel ?? World.Find(PanelName);
    }

    /// <summary>
    /// Stopping at the first gap keeps an array index equal to the number in the slot's name, which
    /// is also the number its button passes to SelectInventorySlot.
    /// </summary>
    private IEnumerable<InvenSlot> FindSlots(Transform? list)
    {
        for (int i = 0; i < slotMaxNum; i++)
        {
            var obj = list?.Find("Slot" + i.ToString(CultureInfo.InvariantCulture))?.GameObject;
            if (obj is null)
            {
                Log.Error("?");
                yield break;
            }

            yield return SlotOf(obj);
        }
    }

    private static InvenSlot SlotOf(GameObject obj)
    {
        var img = obj.Transform.Find("Img")?.GameObject;
        var tx = obj.Transform.Find("NumTx")?.GameObject;
        return new InvenSlot
        {
            thisRT = obj.GetComponent<RectTransform>(),
            frameImg = obj.GetComponent<Image>(),
            imgObjs = img,
            img = img?.GetComponent<Image>(),
            txObjs = tx,
            tx = tx?.GetComponent<Text>(),
        };
    }

    // One more slot at the end of the list, for a kind beyond the slots the panel was built with.
    private bool GrowSlots()
    {
        // With no list to hang a slot on, Append gets false and logs the kind as left out.
        if (listPanelRT is null)
        {
            return false;
        }

        // The old length is the new slot's array index, name and button number at once, so the
        // three stay equal.
        int n = invenSlot.Length;
        var slot = SlotOf(InventoryPanelBuilder.AddSlot(listPanelRT.GameObject, n));
        Empty(slot);
        invenSlot = [.. invenSlot, slot];
        Place(n, n / Columns <= nowSetLines);
        return true;
    }

    private void Place(int i, bool shown)
    {
        var slot = invenSlot[i];
        slot.thisRT?.GameObject.SetActive(shown);
        slot.thisRT?.AnchoredPosition = SlotPosition(i);
    }

    private void Append(int type, int num)
    {
        if (nowLastSlot >= invenSlot.Length && !GrowSlots())
        {
            Log.Error("no slot left for item kind " + type.ToString(CultureInfo.InvariantCulture));
            return;
        }

        // Kinds arrive in order, so a row is first exceeded at its first slot. With 4 columns and
        // nowSetLines 2, the thirteenth kind (index 12) gives row 3: the list grows and slots 12
        // to 15 appear. The Math.Min stops at the array's end when the row is only partly built.
        int row = nowLastSlot / Columns;
        if (row > nowSetLines)
        {
            nowSetLines = row;
            listPanelRT?.SizeDelta = new(ListWidth, ListHeight(nowSetLines));
            for (int i = nowLastSlot; i < Math.Min(nowLastSlot + Columns, invenSlot.Length); i++)
            {
                Place(i, shown: true);
            }
        }

        var slot = invenSlot[nowLastSlot];
        slot.type = type;
        slot.imgObjs?.SetActive(true);
        slot.txObjs?.SetActive(true);
        ShowCount(slot, num, newColor);
        slot.img?.SpritePath = GetItemImage(type);
        nowLastSlot++;
    }

    // The slots after p move one to the left, so the list keeps no hole.
    private void RemoveSlot(int p)
    {
        // Only contents move; the slot objects keep their places. With 5 filled and p = 1, slots 2
        // to 4 are copied into 1 to 3, and slot 4 is emptied below.
        for (int i = p; i < nowLastSlot - 1; i++)
        {
            var from = invenSlot[i + 1];
            var to = invenSlot[i];
            to.type = from.type;
            to.tx?.Value = from.tx?.Value ?? string.Empty;
            to.tx?.Color = from.tx?.Color ?? idleColor;
            to.img?.SpritePath = from.img?.SpritePath;
        }

        nowLastSlot--;
        Empty(invenSlot[nowLastSlot]);
        // The selection is an index, so one at or past the new end would point at an emptied slot.
        if (nowSelectSlotNum >= nowLastSlot)
        {
            ClearSelection();
            ShowNoSelectionTexts();
        }
    }

    /// <summary>
    /// The picture and count are hidden but the slot object stays active, so its frame remains
    /// visible in a shown row.
    /// </summary>
    private void Empty(InvenSlot slot)
    {
        slot.type = (int)invenType.end;
        slot.tx?.Value = string.Empty;
        slot.img?.SpritePath = null;
        slot.imgObjs?.SetActive(false);
        slot.txObjs?.SetActive(false);
    }

    private GameObject? Data() => World.Find(LoadingSceneBuilder.DataManagersName);

    // Every held kind with its count, in the list's fixed order.
    private IEnumerable<(int Type, int Num)> HeldKinds()
    {
        // A missing manager counts as zero, which the final filter drops. The order of the
        // additions is the order on screen, not that of the enum: attendTicket (96) comes before
        // bossPasss (75). Kinds not added here, such as gold or the skill books, get no slot from
        // FirstSetting.
        var data = Data();
        var items = data?.GetComponent<ItemManager>();
        var stones = data?.GetComponent<ZorvStoneManager>();
        var bossParts = data?.GetComponent<BossArtifactManager>();
        var altar = data?.GetComponent<AltarManager>();
        var counts = new List<(int, int)> { ((int)invenType.darkSoul, items?.GetHaveDarkSouls() ?? 0) };
        counts.AddRange(Enumerable.Range(0, ItemManager.runeTypes).Select(t => ((int)invenType.rune0 + t, items?.GetHaveRunes(t) ?? 0)));
        counts.Add(((int)invenType.miraclePiece, items?.GetHaveMiraclePieces() ?? 0));
        // The literal counts 7, 36 and 8 are the family sizes in invenType; a larger one would run
        // into the next kind's value.
        counts.AddRange(Enumerable.Range(0, 7).Select(r => ((int)invenType.zorvStone0 + r, stones?.GetNowHaveZovrStones(r) ?? 0)));
        counts.Add(((int)invenType.petEgg, data?.GetComponent<PetManager>()?.GetHavePetEgg() ?? 0));
        counts.Add(((int)invenType.attendTicket, data?.GetComponent<CoinManager>()?.GetHaveAttendTicket() ?? 0));
        counts.Add(((int)invenType.fireOrb, items?.GetHaveFireOrbs() ?? 0));
        counts.Add(((int)invenType.bossPasss, items?.GetHaveBossPasss() ?? 0));
        counts.AddRange(SeasonalKinds(data, items));
        counts.AddRange(Enumerable.Range(0, 36).Select(n => ((int)invenType.bossPart0 + n, bossParts?.GetBossArtifactPartNum(n) ?? 0)));
        counts.AddRange(Enumerable.Range(0, 8).Select(m => ((int)invenType.altarMat0 + m, altar?.GetHaveMaterialNum(m) ?? 0)));
        return counts.Where(c => c.Item2 > 0);
    }

    // The event's items while it runs, unless its damage skin is already owned.
    private IEnumerable<(int, int)> SeasonalKinds(GameObject? data, ItemManager? items)
    {
        // Yields nothing without the item holder or a running event; zero counts yielded below are
        // filtered out by HeldKinds.
        if (items is null || data?.GetComponent<GameEventChecker>() is not { eventOn: true })
        {
            yield break;
        }

        int eventType = GameEventChecker.NowEventType();
        if (eventType == HalloweenEvent && !EventDamageSkinMarks.IsOwned(World.Stores.Layered, EventDamageSkinMarks.Halloween))
        {
            yield return ((int)invenType.halloweenObj, items.GetHaveHalloweenObj());
        }
        else if (eventType == ChristmasEvent && !EventDamageSkinMarks.IsOwned(World.Stores.Layered, EventDamageSkinMarks.Christmas))
        {
            yield return ((int)invenType.tearsCrystal, items.GetHaveTearsCrystal());
            yield return ((int)invenType.candyCane, items.GetHaveCandyCane());
        }
    }
}
