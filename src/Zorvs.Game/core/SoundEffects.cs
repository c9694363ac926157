namespace Zorvs;

/// <summary>The game's short sounds with their loudness and pitch.</summary>
public static class SoundEffects
{
    /// <summary>The folder every sound effect is loaded from.</summary>
    public const string Folder = "Sounds/SoundEffects/";

    /// <summary>The name of the player's attack sounds, followed by their number.</summary>
    public const string PlayerAttackName = "AttackNormal";

    /// <summary>How many attack sounds there are.</summary>
    public const int PlayerAttackCount = 2;

    /// <summary>The loudness factor of the fireworks' second play, which has no pitch variation.</summary>
    public const float FireWorkReplayFactor = 0.41f;

    /// <summary>The button touch that nearly every screen plays.</summary>
    public static SoundEffect TouchButton { get; } = new("TouchButton0", 0.41f, true);

    /// <summary>A refused action.</summary>
    public static SoundEffect Error { get; } = new("Error0", 0.35f, true);

    /// <summary>A revival.</summary>
    public static SoundEffect Revive { get; } = new("ReviveSound0", 0.4f, true);

    /// <summary>A question popup opening.</summary>
    public static SoundEffect PopupQuastion { get; } = new("PopupQuastionSound0", 0.38f, false);

    /// <summary>A notice or toast.</summary>
    public static SoundEffect Inform { get; } = new("InformSound0", 0.39f, true);

    /// <summary>A spell being sealed or unsealed.</summary>
    public static SoundEffect SkillLock { get; } = new("SkillLockSound0", 0.24f, true);

    /// <summary>A mana ball collected.</summary>
    public static SoundEffect GetBall { get; } = new("GetBallSound0", 0.335f, true);

    /// <summary>Gold collected.</summary>
    public static SoundEffect GetGold { get; } = new("GetGoldSound0", 0.245f, true);

    /// <summary>A gem collected.</summary>
    public static SoundEffect GetZorv { get; } = new("GetZorvSound0", 0.99f, true);

    /// <summary>The player's attack; the resource is one of the numbered attack sounds.</summary>
    public static SoundEffect PlayerAttack { get; } = new(PlayerAttackName, 0.46f, true);

    /// <summary>A character's magic circle; loaded only while it plays.</summary>
    public static SoundEffect CharMagicCircle { get; } = new("CharMagicCircleSound", 0.49f, true);

    /// <summary>A pet's reincarnation; loaded only while it plays.</summary>
    public static SoundEffect Reincarnation { get; } = new("ReincarnationSound0", 0.4f, true);

    /// <summary>The fireworks of a super success; loaded only while it plays, and played twice.</summary>
    public static SoundEffect FireWork { get; } = new("FireWorkSound0", 0.38f, true);

    /// <summary>The resource names of the attack sounds.</summary>
    public static IEnumerable<string> PlayerAttackResources() =>
        Enumerable.Range(0, PlayerAttackCount).Select(i => PlayerAttackName + i.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Every resource name a sound is loaded from.</summary>
    public static IEnumerable<string> AllResources() =>
        new[] { TouchButton, Error, Revive, PopupQuastion, Inform, SkillLock, GetBall, GetGold, GetZorv, CharMagicCircle, Reincarnation, FireWork }
            .Select(e => e.Resource)
            .Concat(PlayerAttackResources());
}
