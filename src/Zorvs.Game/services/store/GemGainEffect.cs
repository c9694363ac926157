using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The gem-gain effect, shown at the screen's gem icon after a gem grant.</summary>
internal static class GemGainEffect
{
    /// <summary>The effect's template.</summary>
    public const string TemplatePath = "Prefabs/Systems/PlusZorvEffectWithIcon";

    /// <summary>The gem icon of the home status bar.</summary>
    public const string HomeIconPath = "Canvas/Panel/StatusPanel/ZorvBox/Icon";

    // The home screen's gem count stands where the status bar has no icon.
    private const string HomeGemTextPath = "Canvas/TopBar/ZorvTx";

    /// <summary>The home screen's gem icon, or its gem count when there is no icon.</summary>
    public static Transform? HomeIcon(World world) => (world.Find(HomeIconPath) ?? world.Find(HomeGemTextPath))?.Transform;

    /// <summary>Shows the effect on <paramref name="icon"/>; nothing when there is no icon or no template.</summary>
    public static void At(World world, Transform? icon)
    {
        if (icon is not null && world.Templates.Has(TemplatePath))
        {
            world.Templates.Instantiate(TemplatePath, icon);
        }
    }
}
