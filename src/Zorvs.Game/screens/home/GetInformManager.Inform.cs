using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class GetInformManager
{
    /// <summary>One notice slot: its objects and the notice it shows.</summary>
    public sealed class Inform
    {
        /// <summary>The slot's object.</summary>
        public GameObject obj = null!;

        /// <summary>Its place on the notice panel.</summary>
        public RectTransform rt = null!;

        /// <summary>The item icon, child "Img".</summary>
        public Image? img;

        /// <summary>The line, child "Tx".</summary>
        public Text? tx;

        /// <summary>The slot's animator.</summary>
        public Animator? ani;

        /// <summary>Item kind shown; <see cref="emptyType"/> when empty.</summary>
        public int type = emptyType;

        /// <summary>Place in the stack, 0 = top; -1 when empty.</summary>
        public int floor = -1;

        /// <summary>Count shown.</summary>
        public int num;

        /// <summary>Seconds left before the slot empties.</summary>
        public float time;

        /// <summary>Whether the slot shows nothing.</summary>
        public bool IsEmpty => type == emptyType;

        /// <summary>Empties the slot and hides its object.</summary>
        public void Clear()
        {
            type = emptyType;
            floor = -1;
            num = 0;
            time = 0f;
            obj.SetActive(false);
        }
    }
}
