using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The pet screen's egg pictures: one identified egg per pet in its colour, and the unidentified egg.</summary>
internal static class PetEggSprites
{
    private const string Folder = "Images/Pets/";

    /// <summary>The unidentified egg, the one the identify panel shows while it runs.</summary>
    public const string RandomEgg = Folder + "RandomEgg";

    /// <summary>The identified egg of pet <paramref name="pn"/>.</summary>
    public static string EggPath(int pn) => Folder + "PetEgg" + SpriteKit.Num(pn);

    /// <summary>Every egg picture.</summary>
    public static IEnumerable<Sprite> All() =>
        Enumerable.Range(0, PetManager.petNum).Select(n => Egg(EggPath(n), PetSprites.Color(n), "E" + SpriteKit.Num(n + 1), "pet/Egg"))
            .Append(Egg(RandomEgg, Rgba.FromBytes(236, 222, 188), "?", "pet/RandomEgg"));

    private static Sprite Egg(string path, Rgba color, string label, string artKey) =>
        SpriteKit.Icon(path, SpriteShape.Diamond, color, label) with { Art = GameArt.Plain(artKey, color) };
}
