using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The two characters and their spells, on the persistent object; here the damage factor the spells read.</summary>
public class CharSpellManager : Component
{
    /// <summary>The character in play.</summary>
    public int nowCharNum;

    /// <summary>The character in play, 0 for any number but 0 and 1.</summary>
    public int GetNowCharNum() => nowCharNum is 0 or 1 ? nowCharNum : 0;

    /// <summary>The damage factor of the character in play; 1 while no character spell raises it.</summary>
    public double GetPlayerDamageUpPercent() => 1.0;
}
