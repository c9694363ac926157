namespace Zorvs;

public partial class InGameQuickButtonSet
{
    /// <summary>The shortcut kinds; the number is what the slot keys store.</summary>
    public enum IconType
    {
        /// <summary>The inventory.</summary>
        inven = 0,

        /// <summary>The altar.</summary>
        altar = 1,

        /// <summary>Upgrade tab 0, staffs.</summary>
        staff = 2,

        /// <summary>Upgrade tab 1, clothes.</summary>
        clothes = 3,

        /// <summary>Upgrade tab 2, spells.</summary>
        skill = 4,

        /// <summary>Upgrade tab 3, artifacts.</summary>
        artifact = 5,

        /// <summary>The arena quick start.</summary>
        arena = 6,

        /// <summary>The boss-raid quick start.</summary>
        boss = 7,

        /// <summary>The over-level panel.</summary>
        over = 8,

        /// <summary>The achievements.</summary>
        achieve = 9,

        /// <summary>An empty quick slot.</summary>
        etc = 100,
    }
}
