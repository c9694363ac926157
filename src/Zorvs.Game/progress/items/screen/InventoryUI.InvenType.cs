/*
 * Numbers the item kinds in one integer range, which InvenSlot.type stores and HeldKinds builds by
 * adding an index to a family's first value: rune0 + 5 is 6, rune5. A name without a number takes
 * the previous value plus one, so inserting one shifts those after it up to the next explicit
 * number.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zorvs;

public partial class InventoryUI
{
    /// <summary>
    /// The game-wide item kind: what every grant, notice, recipe and list names an item by. A family's member
    /// index is the kind minus the family's first value.
    /// </summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with every item holder and screen.")]
    public enum invenType
    {
        darkSoul = 0,
        /// <summary>
        /// The 29 runes take 1 to 29, directly below miraclePiece, so a rune index above 28 would
        /// name another kind.
        /// </summary>
        rune0, rune1, rune2, rune3, rune4, rune5, rune6, rune7, rune8, rune9, rune10, rune11, rune12, rune13, rune14,
        rune15, rune16, rune17, rune18, rune19, rune20, rune21, rune22, rune23, rune24, rune25, rune26, rune27, rune28,
        miraclePiece = 30,
        zorvStone0, zorvStone1, zorvStone2, zorvStone3, zorvStone4, zorvStone5, zorvStone6,
        petEgg = 38,
        /// <summary>
        /// The 36 parts take 39 to 74, matching the 36 that HeldKinds reads.
        /// </summary>
        bossPart0, bossPart1, bossPart2, bossPart3, bossPart4, bossPart5, bossPart6, bossPart7, bossPart8, bossPart9,
        bossPart10, bossPart11, bossPart12, bossPart13, bossPart14, bossPart15, bossPart16, bossPart17, bossPart18,
        bossPart19, bossPart20, bossPart21, bossPart22, bossPart23, bossPart24, bossPart25, bossPart26, bossPart27,
        bossPart28, bossPart29, bossPart30, bossPart31, bossPart32, bossPart33, bossPart34, bossPart35,
        bossPasss = 75,
        halloweenObj = 76,
        tearsCrystal = 77,
        candyCane = 78,
        luckyBag1 = 79,
        luckyBag2 = 80,
        gold = 81,
        zorv = 82,
        bossPoint = 83,
        epic0 = 84,
        epic1 = 85,
        epic2 = 86,
        epic10 = 87,
        /// <summary>
        /// These eight take 88 to 95, which fills the space before attendTicket.
        /// </summary>
        altarMat0, altarMat1, altarMat2, altarMat3, altarMat4, altarMat5, altarMat6, altarMat7,
        attendTicket = 96,
        fireOrb = 97,
        skillBookDam0, skillBookDam1, skillBookDam2, skillBookDam3, skillBookDam4, skillBookDam5, skillBookDam6,
        skillBookDam7, skillBookDam8, skillBookDam9,
        skillBookMana0, skillBookMana1, skillBookMana2, skillBookMana3, skillBookMana4, skillBookMana5, skillBookMana6,
        skillBookMana7, skillBookMana8, skillBookMana9,
        /// <summary>
        /// One past the last kind, 117; it also marks a slot as empty, so it must not equal a real
        /// kind.
        /// </summary>
        end = 118,
    }
}
