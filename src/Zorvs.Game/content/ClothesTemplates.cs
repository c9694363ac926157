using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The 66 magician previews "Prefabs/ClothesSets/Magician" + type + "_" + design of the clothes screen.</summary>
internal static class ClothesTemplates
{
    /// <summary>Registers one preview per type and design.</summary>
    public static void Register(TemplateRegistry templates)
    {
        for (int t = 0; t < ClothesManager.typeNum; t++)
        {
            for (int d = 1; d <= ClothesManager.clothesDesignNum; d++)
            {
                int type = t;
                int design = d;
                templates.Register(ClothesUI.MagicianPath(t, d), w => Preview(w, type, design));
            }
        }
    }

    // A robe in the type's colour with the design's trim, the magician's face in its hood; sized to the preview frame it is made in.
    private static GameObject Preview(World world, int type, int design)
    {
        var obj = new GameObject(world, "Magician" + SpriteKit.Num(type) + "_" + SpriteKit.Num(design));
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(150f, 210f);
        UiParts.AddImage(obj, Engine.Rendering.Rgba.White, ClothesSprites.PreviewRobe(type, design)).RaycastTarget = false;
        var head = UiParts.Rect(obj, "Head", UiParts.Top, new Vector2(0f, -30f), new Vector2(76f, 76f));
        UiParts.AddImage(head, Engine.Rendering.Rgba.White, ClothesSprites.PreviewHead).RaycastTarget = false;
        return obj;
    }
}
