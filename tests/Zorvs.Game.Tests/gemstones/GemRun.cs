using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Gemstones;

/// <summary>
/// A headless game brought home with its gem stones loaded and their totals computed. Keys can be stored
/// before the start; draws come from a script, falling back to a seeded source.
/// </summary>
internal sealed class GemRun : StoredHomeRun
{
    public GemRun(Action<IKeyValueStore>? stored = null)
        : base(stored, seed: 3)
    {
    }

    public ZorvStoneManager Stones => Run.DataManagers.GetComponent<ZorvStoneManager>()!;

    /// <summary>Stores a stone at inventory place <paramref name="n"/> (lines as type, value pairs), for a run about to start.</summary>
    public static void StoreInventory(IKeyValueStore store, int n, int grade, params (int Type, int Value)[] lines)
    {
        store.SetInt($"InventoryGrade{n}", grade);
        for (int i = 0; i < lines.Length; i++)
        {
            store.SetInt($"InventoryType{n}-{i}", lines[i].Type);
            store.SetInt($"InventoryValue{n}-{i}", lines[i].Value);
        }
    }

    /// <summary>Stores a stone in slot <paramref name="k"/> of set <paramref name="s"/>, for a run about to start.</summary>
    public static void StoreSlot(IKeyValueStore store, int s, int k, int grade, params (int Type, int Value)[] lines)
    {
        store.SetInt($"{s}StaffSlotGrade{k}", grade);
        for (int i = 0; i < lines.Length; i++)
        {
            store.SetInt($"{s}StaffSlotType{k}-{i}", lines[i].Type);
            store.SetInt($"{s}StaffSlotValue{k}-{i}", lines[i].Value);
        }
    }

    /// <summary>Gives the stones a special-staff manager that owns <paramref name="staff"/> and has it equipped; -1 owns none.</summary>
    public void EquipSpecialStaff(int staff)
    {
        var staffs = Run.DataManagers.AddComponent<OwnedStaffs>();
        staffs.owned = staff;
        staffs.nowEquipedSpecialStaff = staff;
        Stones.specialStaff = staffs;
    }

    /// <summary>A second manager started over the same stores, as after a restart.</summary>
    public ZorvStoneManager Restarted()
    {
        var manager = new GameObject(Run.World, "Restarted").AddComponent<ZorvStoneManager>();
        Run.Host.StepFrame();
        return manager;
    }


    private sealed class OwnedStaffs : SpecialStaffManager
    {
        public int owned = -1;

        public override int GetStaffLevel(int sn) => sn == owned ? 1 : 0;
    }
}
