using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The battle screen on "GameManager": spell bar, battle popup, stage and pause panels.</summary>
public partial class InGameUI : Component
{
    /// <summary>Shows <paramref name="ment"/> in the battle popup with importance <paramref name="impt"/> (1 tip, 2 feedback, 3 stage event).</summary>
    public void SetPopup(string? ment, int impt)
    {
    }

    /// <summary>Hides the battle popup and the spell information popup at once.</summary>
    public void AllPopupDisable()
    {
    }

    /// <summary>Selects the last selected spell two frames later.</summary>
    public void FirstAutoSelectSkill()
    {
    }

    /// <summary>Selects or releases the spell in bar slot <paramref name="n"/>.</summary>
    public void TouchSkillIcon(int n)
    {
    }

    /// <summary>(Re)starts the red not-enough-mana flash.</summary>
    public void CallNotEnoughManaEffect()
    {
    }

    /// <summary>Writes the stage texts, shows the first-play guide or a tip, resets the chest advert button.</summary>
    public void SetChangeStageUIs()
    {
    }

    /// <summary>Writes the idle count <paramref name="num"/> on the stage button, or the stage number for -1.</summary>
    public void ChangeStageTextWithMung(int num)
    {
    }
}
