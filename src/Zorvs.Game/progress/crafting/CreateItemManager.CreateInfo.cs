namespace Zorvs;

public partial class CreateItemManager
{
    /// <summary>
    /// One recipe: the ingredient kinds and the amount of each for a single craft, in payment and display order.
    /// Copies share the arrays, which nothing changes after start-up.
    /// </summary>
    public readonly struct CreateInfo
    {
        /// <summary>Number of ingredients; 0 for the empty recipe.</summary>
        public readonly int needsNum;

        /// <summary>The ingredient kinds.</summary>
        public readonly InventoryUI.invenType[] needsItemType;

        /// <summary>The amount of each ingredient for one craft.</summary>
        public readonly int[] needsItemNum;

        private CreateInfo(InventoryUI.invenType[] kinds, int[] amounts)
        {
            needsNum = kinds.Length;
            needsItemType = kinds;
            needsItemNum = amounts;
        }

        /// <summary>The recipe of a number outside its group: nothing to pay, nothing crafted.</summary>
        public static CreateInfo Empty { get; } = new([], []);

        /// <summary>A recipe from (kind, amount) pairs in order.</summary>
        public static CreateInfo Of(params (InventoryUI.invenType Kind, int Amount)[] needs) =>
            new(needs.Select(n => n.Kind).ToArray(), needs.Select(n => n.Amount).ToArray());
    }
}
