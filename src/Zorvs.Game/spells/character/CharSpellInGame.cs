using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The battle screen's guard and character-spell buttons, on "GameManager".</summary>
public class CharSpellInGame : Component
{
    /// <summary>The animator of the magician's frame.</summary>
    public Animator? charOverAni;

    /// <summary>Plays the magician frame's hurt animation.</summary>
    public void SetHurtAni() => charOverAni?.SetTrigger("hurt");
}
