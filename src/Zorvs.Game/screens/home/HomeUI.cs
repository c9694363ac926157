using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home screen on "GameManager": status texts, spell icons and the spell panel.</summary>
public class HomeUI : Component
{
    /// <summary>The spell shown in the spell panel; −1 when none is selected.</summary>
    public int nowSelectSkill = -1;

    /// <summary>The spell shown in the spell panel; −1 when none is selected.</summary>
    public int GetNowSelectSkill() => nowSelectSkill;

    /// <summary>Shows spell <paramref name="n"/> in the spell panel and selects it.</summary>
    public virtual void SetSkillPanel(int n) => nowSelectSkill = n;

    /// <summary>Redraws the ten spell icons by ownership and tier.</summary>
    public virtual void SetHomeSkillIcon()
    {
    }

    /// <summary>Opens the review popup unless the review reward was granted.</summary>
    public virtual void CallReviewPopup()
    {
    }
}
