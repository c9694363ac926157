using System.Collections;

namespace Zorvs;

/// <summary>Stand-in for the Hell demon sauro's behaviour until its patterns are built: it counts the dodges its record starts.</summary>
public class HellDemonSauroMonsterAction : OtherNormalMonsterAction
{
    /// <summary>Dodges started.</summary>
    public int dodges;

    /// <summary>The dodge its record starts by name.</summary>
    protected IEnumerator AvoidPattern()
    {
        dodges++;
        yield break;
    }
}
