using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The monster races by type number; the altar materials share their colours.</summary>
internal static class RaceLooks
{
    /// <summary>Race 0 (Goblin) to race 7 (Imp), with the folder names the monster pictures use.</summary>
    public static IReadOnlyList<RaceLook> All { get; } =
    [
        new("Goblin", "Go", Rgba.FromBytes(128, 200, 60)),
        new("Oak", "Or", Rgba.FromBytes(96, 112, 44)),
        new("Zombie", "Zo", Rgba.FromBytes(110, 160, 140)),
        new("Troll", "Tr", Rgba.FromBytes(90, 120, 172)),
        new("DarkElf", "DE", Rgba.FromBytes(130, 80, 172)),
        new("Skelleton", "Sk", Rgba.FromBytes(226, 220, 196)),
        new("AnimalHuman", "AH", Rgba.FromBytes(172, 110, 60)),
        new("Imp", "Im", Rgba.FromBytes(200, 60, 60)),
    ];
}
