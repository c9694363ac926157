namespace Zorvs;

// The spell panel: the selected spell's level, price and buttons.
public partial class HomeUI
{
    /// <summary>The spell shown in the spell panel; −1 when none is selected.</summary>
    public int GetNowSelectSkill() => nowSelectSkill;

    /// <summary>Shows spell <paramref name="n"/> in the spell panel and selects it.</summary>
    public virtual void SetSkillPanel(int n) => nowSelectSkill = n;
}
