/*
 * Checks the English names InventoryUI gives to item kinds, including the "???" returned for -1,
 * 79 and 118.
 */
namespace Zorvs.Game.Tests.Core;

public sealed class ItemNameTests : IDisposable
{
    /// <summary>
    /// Read by the field initializer before the constructor body switches to English, so Dispose
    /// can put back the language that was set before; otherwise the static setting would stay
    /// English for later tests.
    /// </summary>
    private readonly string language = LocalizationService.CurrentLanguage;

    public ItemNameTests() => LocalizationService.CurrentLanguage = LocalizationService.English;

    public void Dispose() => LocalizationService.CurrentLanguage = language;

    public static TheoryData<int, string> Names() => new()
    {
        { 0, "Dark Soul" },
        { 1, "Heal Rune" },
        { 29, "Origin Rune" },
        { 34, "Excellent Zorv Stone" },
        { 38, "Spirit Egg" },
        { 74, "Berserker's Fury Part" },
        { 79, "???" },
        { 87, "Golden Scepter" },
        { 95, "Imp Token" },
        { 117, "HellFire Blue Skill Book" },
        { 118, "???" },
        { -1, "???" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_item_kind_is_named_by_its_terms(int kind, string name)
    {
        Assert.Equal(name, InventoryUI.GetItemName(kind));
    }
}
