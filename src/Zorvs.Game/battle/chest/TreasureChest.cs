using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The stage treasure chest: rolls its gold and gems for the stage, opens on a tap or by itself, pays.</summary>
public partial class TreasureChest : Component
{
    /// <summary>The chest is armed for this stage.</summary>
    public bool set;

    /// <summary>The chest has been opened.</summary>
    public bool open;

    /// <summary>Rolls the reward for the current stage and arms the chest.</summary>
    public virtual void InfoSetter()
    {
        set = true;
        open = false;
    }

    /// <summary>Pays the reward, disarms the chest and lets the stage change go on.</summary>
    public virtual void GetTreasureChestReward()
    {
        if (!set)
        {
            return;
        }

        set = false;
        World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<StageManager>()?.ChestOpenEnd();
        GameObject.SetActive(false);
    }

    /// <summary>Opens the chest when it is armed and not yet open; otherwise nothing.</summary>
    public void AutoOpen()
    {
        if (!set || open)
        {
            return;
        }

        open = true;
        GetTreasureChestReward();
    }
}
