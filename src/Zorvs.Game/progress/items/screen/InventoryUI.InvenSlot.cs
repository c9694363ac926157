using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class InventoryUI
{
    /// <summary>One slot of the list: its rectangle, frame, picture and count, and the item kind it shows.</summary>
    public sealed class InvenSlot
    {
        public RectTransform? thisRT;
        public GameObject? imgObjs;
        public GameObject? txObjs;
        public Image? frameImg;
        public Image? img;
        public Text? tx;
        public int type = (int)invenType.end;

        /// <summary>Whether the slot shows no kind.</summary>
        public bool IsEmpty => type == (int)invenType.end;
    }
}
