using System.Globalization;

namespace Zorvs;

// The four quick slots: loading, repairing and changing them, and saving them under their keys.
public partial class InGameQuickButtonSet
{
    /// <summary>The stored slot count; any value but 2, 3 or 4 resets the slots to their defaults.</summary>
    public const string QuickButtonNumKey = "QuickButtonNum";

    /// <summary>The stem of the slot keys "QuickButton0" to "QuickButton3".</summary>
    public const string QuickButtonKey = "QuickButton";

    private const int SlotCount = 4;

    /// <summary>Loads the quick slots, or resets them to the inventory and the altar.</summary>
    public void ResetQuickList()
    {
        quickTypes = new IconType[SlotCount];
        var store = World.Stores.Base;
        if (store.GetInt(QuickButtonNumKey, 0) is < 2 or > 4)
        {
            store.SetInt(QuickButtonNumKey, 2);
            quickTypes = [IconType.inven, IconType.altar, IconType.etc, IconType.etc];
            SaveSlots();
        }
        else
        {
            LoadSlots();
        }

        overQuest = ReadOverQuest();
        if (!overQuest)
        {
            RemoveSlotKind(IconType.over);
        }

        quickNum = CountFilledSlots();
    }

    /// <summary>Moves kind <paramref name="n"/> into the next free quick slot; refused silently when all four are filled.</summary>
    public void SetQuickButton(int n)
    {
        quickNum = CountFilledSlots();
        if (n is < 0 or > 9 || quickNum >= SlotCount || Array.IndexOf(quickTypes, (IconType)n) >= 0)
        {
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        quickTypes[quickNum] = (IconType)n;
        quickNum++;
        SetAllIconsInSettingPanel();
        SaveSlots();
    }

    /// <summary>Takes the kind out of quick slot <paramref name="n"/>; the later slots close up.</summary>
    public void SetOffQuickButton(int n)
    {
        if (menuNum > 11 || n is < 0 or >= SlotCount || quickTypes[n] == IconType.etc)
        {
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        CloseUp(n);
        SetAllIconsInSettingPanel();
        SaveSlots();
    }

    private static string SlotKey(int k) => QuickButtonKey + k.ToString(CultureInfo.InvariantCulture);

    // A stored kind that is unknown or repeated reads as empty, and empties move behind the filled slots,
    // so a damaged save never puts one shortcut on two buttons or a gap in the bar.
    private void LoadSlots()
    {
        var store = World.Stores.Base;
        var kept = new List<IconType>(SlotCount);
        bool repaired = false;
        for (int k = 0; k < SlotCount; k++)
        {
            int value = store.GetInt(SlotKey(k), (int)IconType.etc);
            bool known = value is >= 0 and <= 9;
            if (known && !kept.Contains((IconType)value))
            {
                repaired |= kept.Count != k;
                kept.Add((IconType)value);
            }
            else
            {
                repaired |= value != (int)IconType.etc;
            }
        }

        for (int k = 0; k < SlotCount; k++)
        {
            quickTypes[k] = k < kept.Count ? kept[k] : IconType.etc;
        }

        if (repaired)
        {
            SaveSlots();
        }
    }

    private void RemoveSlotKind(IconType kind)
    {
        int k = Array.IndexOf(quickTypes, kind);
        if (k < 0)
        {
            return;
        }

        CloseUp(k);
        SaveSlots();
    }

    private void CloseUp(int k)
    {
        for (int j = k; j < SlotCount - 1; j++)
        {
            quickTypes[j] = quickTypes[j + 1];
        }

        quickTypes[SlotCount - 1] = IconType.etc;
    }

    private int CountFilledSlots() => quickTypes.Count(type => type != IconType.etc);

    private void SaveSlots()
    {
        var store = World.Stores.Base;
        for (int k = 0; k < SlotCount; k++)
        {
            store.SetInt(SlotKey(k), (int)quickTypes[k]);
        }
    }
}
