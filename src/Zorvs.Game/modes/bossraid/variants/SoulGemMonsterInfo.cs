namespace Zorvs;

/// <summary>Boss 12's record: three hits in ten that reach it while it is not casting are dodged, and a dodged spell heals it.</summary>
public class SoulGemMonsterInfo : DodgeBossInfo
{
    /// <summary>The boss's behaviour, which plays the dodge.</summary>
    public SoulGemMonsterAction? hAct;

    /// <inheritdoc />
    protected override OtherNormalMonsterAction? Dodger => hAct ??= GetComponent<SoulGemMonsterAction>();

    /// <inheritdoc />
    protected override int DodgeUpTo => 29;

    /// <inheritdoc />
    protected override double DodgeHeal => 0.05f;
}
