using Zorvs.Engine.Scene;

namespace Zorvs;

// The over-level glow: a pulse on the home shrine while over-level points wait to be spent.
public partial class UpgradePossibleInHomeUI
{
    /// <summary>Where the glow sits: the shrine of the over-level on the scenery canvas.</summary>
    public const string OverGlowPath = "CanvasSp/OverObj/OverFire/Glow";

    /// <summary>The glow while it is shown.</summary>
    public GameObject? overEffect;

    /// <summary>Whether the glow is shown.</summary>
    public bool overOn;

    /// <summary>Shows the glow (once) when <paramref name="efOn"/> is set, takes it away otherwise; nothing before the first over level.</summary>
    public void InfoButtonSet(bool efOn)
    {
        var overManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>();
        if ((overManager?.GetOverLevel() ?? 0) < 1 || World.Find(OverGlowPath) is not { } glow)
        {
            return;
        }

        if (efOn)
        {
            if (!overOn)
            {
                overEffect = World.Templates.Instantiate(UpgradeEffectTemplates.OverPossibleGlowPath, glow.Transform);
                overOn = true;
            }

            return;
        }

        Destroy(overEffect);
        overEffect = null;
        overOn = false;
    }

    private void MarkWaitingOverPoints()
    {
        if ((World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>()?.GetHaveOverPoint() ?? 0) > 0)
        {
            InfoButtonSet(true);
        }
    }
}
