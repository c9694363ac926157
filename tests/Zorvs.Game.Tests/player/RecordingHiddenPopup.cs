/*
 * Replaces the popup's display with a list, so tests can check what was announced and in what
 * order.
 */
namespace Zorvs.Game.Tests.Player;

/// <summary>Keeps every hidden-step announcement.</summary>
internal sealed class RecordingHiddenPopup : HiddenPopup
{
    public List<(string Text, int Count, int Spell)> Shown { get; } = [];

    public override void SetHiddenMent(string skillContents, int lv, int skillNum) => Shown.Add((skillContents, lv, skillNum));
}
