namespace Zorvs;

/// <summary>The damage factor of the character in play, which every spell's final damage takes.</summary>
public partial class CharSpellManager
{
    /// <summary>Recomputes every spell's damage with the buff's factor, when the buff of the current character is on.</summary>
    public void PlayerDamageUpBuff()
    {
        if (BuffOn())
        {
            pInfo?.ResetSkillRealDamage();
        }
    }

    /// <summary>Ends the buff of the current character, when on, and recomputes every spell's damage without it.</summary>
    public void PlayerDamageUpBuffEnd()
    {
        if (!BuffOn())
        {
            return;
        }

        charSpell[nowCharNum, 0].status = 0;
        pInfo?.ResetSkillRealDamage();
    }

    /// <summary>The damage factor of the character in play: 1 plus 0.15 per stack while the buff is on, else 1.</summary>
    public double GetPlayerDamageUpPercent()
    {
        if (!IsCharacter(nowCharNum))
        {
            return 1.0;
        }

        var buff = charSpell[nowCharNum, 0];
        if (buff.status > MaxStack)
        {
            Log.Error("Buff stacks " + buff.status);
            return 1.0;
        }

        return buff.status < 0 ? 1.0 : buff.basePercent + buff.plusPercent * buff.status;
    }

    private bool BuffOn() => IsCharacter(nowCharNum) && charSpell[nowCharNum, 0].status > 0;
}
