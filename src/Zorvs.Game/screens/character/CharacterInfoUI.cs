using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The character screen on "GameManager": stats by source and the grade.</summary>
public class CharacterInfoUI : Component
{
    /// <summary>Rewrites the magic-power text.</summary>
    public void SetPowerStr()
    {
    }

    /// <summary>Rewrites the mana text.</summary>
    public void SetManaStr()
    {
    }

    /// <summary>Rewrites the critical chance and damage text.</summary>
    public void SetCriticalStr()
    {
    }

    /// <summary>Rewrites the gold-gain text.</summary>
    public void SetGoldStr()
    {
    }

    /// <summary>Rewrites the mana-recovery text.</summary>
    public void SetManaHealStr()
    {
    }

    /// <summary>Rewrites the spell-level-bonus text.</summary>
    public void SetSkillUpStr()
    {
    }
}
