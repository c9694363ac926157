using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The shields that leave the boss only token damage.
public abstract partial class RaidBossSpellAction
{
    /// <summary>Unattackable for <paramref name="seconds"/> under <paramref name="shield"/>, then the end effect for 0.8 s.</summary>
    protected IEnumerator Shielded(GameObject? shield, GameObject? end, float seconds)
    {
        shield?.SetActive(true);
        bmInfo?.SetAttackable(false);
        yield return new WaitSeconds(seconds);
        shield?.SetActive(false);
        end?.SetActive(true);
        bmInfo?.SetAttackable(true);
        yield return new WaitSeconds(0.8f);
        end?.SetActive(false);
    }
}
