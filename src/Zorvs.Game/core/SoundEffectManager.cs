using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The single sound-effect player, kept across scenes; callers test that it exists.</summary>
public class SoundEffectManager : Component
{
    /// <summary>A cast.</summary>
    public void UsePlayerAttackSound()
    {
    }

    /// <summary>A refusal.</summary>
    public void UseErrorSound()
    {
    }

    /// <summary>A button touch.</summary>
    public void UseTouchButtonSound()
    {
    }

    /// <summary>A mana-ball pickup.</summary>
    public void UseGetBallSound()
    {
    }

    /// <summary>A gold pickup.</summary>
    public void UseGetGoldSound()
    {
    }

    /// <summary>A gem pickup.</summary>
    public void UseGetZorvSound()
    {
    }
}
