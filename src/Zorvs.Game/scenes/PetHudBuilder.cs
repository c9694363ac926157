using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The battle pets' displays, children of the bottom panel where the pets look them up ("Pet0" for the left place,
/// "Pet1" for the right), drawn in the free band under the stage button, clear of the spell, guard and quick
/// buttons that cover the bottom of the screen: mark, level text, mana bar and experience bar. Hidden until a pet
/// takes the place.
/// </summary>
internal static class PetHudBuilder
{
    private static readonly Vector2 size = new(230f, 64f);
    private static readonly Vector2[] places = [new(20f, 1004f), new(262f, 1004f)];

    /// <summary>Adds both pet displays under <paramref name="bottom"/>.</summary>
    public static void Build(World world, GameObject bottom)
    {
        for (int slot = 0; slot < places.Length; slot++)
        {
            BuildDisplay(world, bottom, slot);
        }
    }

    private static void BuildDisplay(World world, GameObject bottom, int slot)
    {
        var display = InGameCanvasBuilder.Element(world, bottom, "Pet" + slot.ToString(CultureInfo.InvariantCulture), places[slot], size);
        var back = display.AddComponent<Image>();
        back.Color = new Rgba(0f, 0f, 0f, 0.5f);
        back.RaycastTarget = false;
        var mark = InGameCanvasBuilder.Element(world, display, "Mark", new Vector2(4f, 6f), new Vector2(52f, 52f)).AddComponent<Image>();
        mark.RaycastTarget = false;
        InGameCanvasBuilder.Text(world, display, "LvTx", string.Empty, new Vector2(166f, 28f), 22, new Vector2(62f, 34f));
        Bar(world, display, "MBar", new Vector2(62f, 18f), 12f, new Rgba(0.25f, 0.55f, 1f, 1f));
        Bar(world, display, "EBar", new Vector2(62f, 6f), 8f, new Rgba(1f, 0.8f, 0.2f, 1f));
        display.SetActive(false);
    }

    // A bar whose handle's share of the width is the bar's size.
    private static void Bar(World world, GameObject display, string name, Vector2 position, float height, Rgba fill)
    {
        var back = InGameCanvasBuilder.Element(world, display, name, position, new Vector2(160f, height));
        var backImage = back.AddComponent<Image>();
        backImage.Color = new Rgba(0.1f, 0.1f, 0.14f, 0.9f);
        backImage.RaycastTarget = false;
        var handle = InGameCanvasBuilder.Element(world, back, "Handle", Vector2.Zero, new Vector2(160f, height));
        var image = handle.AddComponent<Image>();
        image.Color = fill;
        image.RaycastTarget = false;
        // The bar sizes its handle by anchors alone.
        handle.GetComponent<RectTransform>()!.SizeDelta = Vector2.Zero;
        var bar = back.AddComponent<Scrollbar>();
        bar.HandleRect = handle.GetComponent<RectTransform>();
        bar.Size = 0f;
    }
}
