using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The character spells and the guard rules, on the persistent object.</summary>
public partial class CharSpellManager : Component
{
    /// <summary>A character spell of the current character is in effect.</summary>
    public bool NowUseCharSpell() => false;

    /// <summary>Ends the effect of slot <paramref name="sNum"/> of the current character and clears its objects.</summary>
    public void ForceSkillOff(int sNum)
    {
    }
}
