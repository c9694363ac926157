using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The stage music, on the scene object "BGM".</summary>
public class BackgroundMusicManager : Component
{
    /// <summary>Picks and starts the music of the current stage.</summary>
    public void SetChangeStage()
    {
    }

    /// <summary>Remembers the play position and fades the music out before a stage change.</summary>
    public void SoundSmoothDownWithChangeStage()
    {
    }

    /// <summary>Remembers the stage music position and plays the chest music.</summary>
    public void ChangeTreasureChestBGM()
    {
    }

    /// <summary>Fades the music out and pauses it.</summary>
    public void CallOffRoutine()
    {
    }
}
