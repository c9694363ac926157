namespace Zorvs;

public partial class PostUI
{
    /// <summary>A post's reward kind; anything above <see cref="ItemType.fireOrb"/> comes from a newer version.</summary>
    public enum ItemType
    {
        /// <summary>No reward; such a post is not shown.</summary>
        none = 0,
        zorv = 1,
        bossPoint = 2,
        darkSoul = 3,
        bossPass = 4,
        petEgg = 5,
        rune0 = 6,
        rune1 = 7,
        rune2 = 8,
        zorvStone0 = 9,
        zorvStone1 = 10,
        zorvStone2 = 11,
        zorvStone3 = 12,
        zorvStone4 = 13,
        zorvStone5 = 14,
        zorvStone6 = 15,
        miraclePiece = 16,
        fireOrb = 17,
        end = 18,
    }
}
