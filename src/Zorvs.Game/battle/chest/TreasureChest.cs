using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The stage treasure chest: rolls its gold and gems for the stage, opens on a tap or by itself, pays.</summary>
public class TreasureChest : Component
{
    /// <summary>Rolls the reward for the current stage and arms the chest.</summary>
    public virtual void InfoSetter()
    {
    }

    /// <summary>Pays the reward.</summary>
    public virtual void GetTreasureChestReward()
    {
    }

    /// <summary>Opens the chest when it is armed and not yet open; otherwise nothing.</summary>
    public void AutoOpen()
    {
    }
}
