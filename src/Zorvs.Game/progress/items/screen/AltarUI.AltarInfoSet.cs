using Zorvs.Engine.UI;

namespace Zorvs;

public partial class AltarUI
{
    /// <summary>One material row of the altar panel.</summary>
    public sealed class AltarInfoSet
    {
        /// <summary>The owned-and-need text.</summary>
        public Text? numTx;

        /// <summary>The gauge; its handle size shows the fill.</summary>
        public Scrollbar? scroll;

        /// <summary>The row button's image.</summary>
        public Image? BtImg0 { get; set; }

        /// <summary>The image inside the button.</summary>
        public Image? BtImg1 { get; set; }

        /// <summary>0 normal, 1 ready (the need is owned), 2 done (the material stands above the altar).</summary>
        public int status;
    }
}
