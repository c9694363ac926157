using System.Globalization;
using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Shows a normal staff's picture in an interface image, 300 units on its longer side in the picture's proportions.</summary>
public class StaffImageSetter : Engine.Scene.Component
{
    private const float Side = 300f;

    /// <summary>The staff shown; −1 before any.</summary>
    public int thisSN = -1;

    /// <summary>300 divided by the picture's longer side.</summary>
    public float tempRate;

    /// <summary>Shows normal staff <paramref name="staffNum"/>; a special number or the staff already shown changes nothing.</summary>
    public void SetResize(int staffNum)
    {
        if (staffNum > StaffPowerTable.LastNormalStaff || staffNum == thisSN || GetComponent<Image>() is not { } image)
        {
            return;
        }

        thisSN = staffNum;
        image.SpritePath = "Images/Staffs/staff" + staffNum.ToString(CultureInfo.InvariantCulture);
        if (image.Sprite is { } sprite && sprite.Size.X > 0f && GetComponent<RectTransform>() is { } rect)
        {
            // Our staff pictures are tall rods: fitting the longer side keeps them inside the panel.
            tempRate = Side / MathF.Max(sprite.Size.X, sprite.Size.Y);
            rect.SizeDelta = new Vector2(sprite.Size.X * tempRate, sprite.Size.Y * tempRate);
        }
    }
}
