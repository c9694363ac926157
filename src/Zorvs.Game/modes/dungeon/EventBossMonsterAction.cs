namespace Zorvs;

/// <summary>The event boss's behaviour: the daily boss's summoning loop with the event's summoning effect.</summary>
public class EventBossMonsterAction : HeadMonsterAction
{
    /// <inheritdoc />
    protected override string EffectTemplate => "Prefabs/MonstersEffect/EventCreateMonsterEffect0";
}
