using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The battle screen's guard and character-spell buttons, on "GameManager".</summary>
public class CharSpellInGame : Component
{
    /// <summary>Plays the magician frame's hurt animation.</summary>
    public void SetHurtAni()
    {
    }
}
