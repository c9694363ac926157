using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// A staff's gem-stone slot as the staff panels draw it: an inventory slot's frame holding a faint stone, which says
/// what goes there while the slot is empty, and the set stone's own picture ("ZorvStoneImg") over it.
/// </summary>
internal static class StoneSlotParts
{
    private const string EmptyMarkName = "EmptyMark";
    private const string EmptyMarkSprite = "Images/DropItems/UnidentifiedZorvStoneLow";
    private const float EmptyMarkShare = 0.73f;
    private const float StoneShare = 0.84f;

    private static readonly Rgba slotColor = Rgba.FromBytes(30, 24, 40);
    private static readonly Rgba emptyMarkColor = Rgba.White with { A = 0.3f };

    /// <summary>Builds the square slot <paramref name="name"/> of side <paramref name="side"/>, its stone picture hidden; returns it.</summary>
    public static GameObject Build(GameObject parent, string name, Vector2 position, float side)
    {
        var slot = UiParts.Box(parent, name, position, new Vector2(side), slotColor, ItemSprites.SlotFrame).GameObject;
        UiParts.Box(slot, EmptyMarkName, Vector2.Zero, new Vector2(side * EmptyMarkShare), emptyMarkColor, EmptyMarkSprite).RaycastTarget = false;
        var stone = UiParts.Box(slot, "ZorvStoneImg", Vector2.Zero, new Vector2(side * StoneShare), Rgba.White);
        stone.RaycastTarget = false;
        stone.GameObject.AddComponent<Animator>();
        stone.GameObject.SetActive(false);
        return slot;
    }

    /// <summary>Shows the faint stone of <paramref name="slot"/> while it holds none, and hides it under a set stone.</summary>
    public static void ShowEmpty(GameObject? slot, bool empty) => slot?.Transform.Find(EmptyMarkName)?.GameObject.SetActive(empty);
}
