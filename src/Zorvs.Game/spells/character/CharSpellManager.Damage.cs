namespace Zorvs;

/// <summary>The damage factor of the character in play, which every spell's final damage takes.</summary>
public partial class CharSpellManager
{
    /// <summary>The character in play.</summary>
    public int nowCharNum;

    /// <summary>The character in play, 0 for any number but 0 and 1.</summary>
    public int GetNowCharNum() => nowCharNum is 0 or 1 ? nowCharNum : 0;

    /// <summary>The damage factor of the character in play; 1 while no character spell raises it.</summary>
    public double GetPlayerDamageUpPercent() => 1.0;
}
