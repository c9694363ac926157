/*
 * Reads each spell slot's name and description from the manager for the character in play, and
 * checks the strength per stack they state. The same test then asks for characters and slots that
 * do not exist.
 */
namespace Zorvs.Game.Tests.Spells;

public class CharSpellTextTests
{
    [Theory]
    [InlineData(0, 0, "+15%")]
    [InlineData(0, 1, "+70%")]
    [InlineData(1, 1, "+100%")]
    public void TheInformationPopupShowsTheStrengthPerStackOfTheCharacterInPlay(int character, int slot, string per)
    {
        using var field = new CharField();
        field.Manager.nowCharNum = character;

        Assert.Contains(per, field.Manager.GetNowSpellContents(slot), StringComparison.Ordinal);
        Assert.Equal(slot == 0 ? ScriptLocalization.CharMagicReinforce : ScriptLocalization.CharManaEmit, field.Manager.GetNowSpellName(slot));

        // Unknown indexes must not throw: texts fall back to "?", the bonus to 0 and the delay to
        // a huge value.
        field.Manager.nowCharNum = 7;
        Assert.Equal(("?", "?"), (field.Manager.GetNowSpellName(slot), field.Manager.GetNowSpellContents(slot)));
        Assert.Equal((0.0, 99999.99999), (field.Manager.GetCharSkillPlusPercent(character, 2), field.Manager.GetCharSkillDelay(2, slot)));
    }
}
