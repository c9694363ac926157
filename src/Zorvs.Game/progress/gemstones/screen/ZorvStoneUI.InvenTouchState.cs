namespace Zorvs;

public partial class ZorvStoneUI
{
    /// <summary>The open flow or confirmation of the screen; it decides what the popup's OK and Cancel do.</summary>
    public enum InvenTouchState
    {
        /// <summary>Nothing open.</summary>
        Normal = 0,

        /// <summary>A stone was identified and waits to be kept or discarded.</summary>
        Scaning = 1,

        /// <summary>Keeping with a full inventory: an inventory stone is chosen to be replaced.</summary>
        ChangeInven = 2,

        /// <summary>Discarding the identified stone.</summary>
        Dump = 3,

        /// <summary>Fusing unidentified stones.</summary>
        Fusion = 4,

        /// <summary>Equipping the selected inventory stone.</summary>
        Equip = 5,

        /// <summary>Choosing the staff slot whose stone is changed.</summary>
        ChangeEquipZorvStone = 6,

        /// <summary>Discarding the selected inventory stone.</summary>
        InvenDump = 7,

        /// <summary>Giving the selected inventory stone to the collection.</summary>
        Collecting = 8,

        /// <summary>The collection popup is open.</summary>
        Collection = 9,

        /// <summary>The bulk-discard popup is open.</summary>
        ZorvsDump = 10,

        /// <summary>Changing a slot's stone, keeping the old one.</summary>
        ChangeEquipZorvStoneTrade = 11,

        /// <summary>Changing a slot's stone, discarding the old one.</summary>
        ChangeEquipZorvStoneDelete = 12,
    }
}
