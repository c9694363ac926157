using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The battle screen's guard and character-spell buttons, on "GameManager".</summary>
public class CharSpellInGame : Component
{
    /// <summary>The number (0 to 2) of the guard raised last.</summary>
    public int nowGuardEffectNum;

    /// <summary>Plays the magician frame's hurt animation.</summary>
    public void SetHurtAni()
    {
    }

    /// <summary>Shows stacks 0 to n−1 as held and plays the gain of stack n.</summary>
    public void GetStackAni(int n)
    {
    }

    /// <summary>Replays stacks 0 to n−1 as held.</summary>
    public void CheckStackAni(int n)
    {
    }

    /// <summary>Switches off every active object of spell pool n.</summary>
    public void DisableSkill(int n)
    {
    }

    /// <summary>Takes every guard off the field.</summary>
    public void DisableGuard()
    {
    }
}
