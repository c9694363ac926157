using Zorvs.Engine.Device;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// The spell information popup as a selection fills it (a spell's name, damage and mana) and as the character spells'
/// buttons fill it (a name and a text of two or three lines): it reads whole and leaves clear the field where the
/// monsters stand and the buttons round it.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class SpellTooltipLayoutTests
{
    [Theory]
    [MemberData(nameof(LateGameLayoutTests.Languages), MemberType = typeof(LateGameLayoutTests))]
    public void The_spell_tooltip_reads_whole_and_leaves_the_field_clear(SystemLanguage language)
    {
        using var battle = LateGameLayoutTests.EnterBattle(language);
        var field = MonsterField.Of(battle.World);
        var characters = battle.Run.DataManagers.GetComponent<CharSpellManager>()!;
        var popup = battle.World.Find(InGameUI.SkillInfoPopupPath)!;
        var canvas = battle.World.Find("Canvas")!;
        var problems = new List<string>();

        foreach (Action fill in new Action[]
        {
            battle.Screen.SetSkillInfoPopup,
            () => battle.Screen.SetCharSkillInfoPopup(characters.GetNowSpellName(0), characters.GetNowSpellContents(0)),
            () => battle.Screen.SetCharSkillInfoPopup(characters.GetNowSpellName(1), characters.GetNowSpellContents(1)),
        })
        {
            fill();
            battle.Run.Host.StepFrame();
            Assert.True(popup.ActiveInHierarchy);
            problems.AddRange(LayoutCheck.Problems(popup).Concat(LayoutCheck.Reading(popup))
                .Concat(LayoutCheck.Covered(popup, canvas)).Concat(LayoutCheck.OverField(popup, field)));
        }

        Assert.False(field.IsEmpty);
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }
}
