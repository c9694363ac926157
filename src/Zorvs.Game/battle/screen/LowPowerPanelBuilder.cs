using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The main stage's low-power panel: a dark cover with the logo and the stage, which a tap anywhere lifts.</summary>
internal static class LowPowerPanelBuilder
{
    /// <summary>Adds the switched-off panel "LowPowerPanel" to <paramref name="overlay"/>.</summary>
    public static void Build(World world, GameObject overlay)
    {
        var panel = UiParts.Fill(overlay, "LowPowerPanel");
        UiParts.AddImage(panel, new Rgba(0f, 0f, 0f, 0.96f));
        panel.AddComponent<Button>().Click += () =>
            world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<LowPowerModeManager>()?.LowPowerModeOff();
        panel.AddComponent<Animator>();
        var logo = UiParts.Box(panel, "LogoImage", new Vector2(0f, 260f), new Vector2(420f, 200f), Rgba.White, LoadingSprites.Logo);
        logo.RaycastTarget = false;
        UiParts.Label(panel, "StageTx", new Vector2(0f, 0f), new Vector2(600f, 100f), string.Empty, 56);
        var noMana = UiParts.Label(panel, "NotEnoughManaTx", new Vector2(0f, -120f), new Vector2(600f, 80f), ScriptLocalization.BossRaidFailManaMent, 36);
        noMana.Color = new Rgba(1f, 0.45f, 0.4f);
        noMana.GameObject.SetActive(false);
        panel.AddComponent<LowPowerLogoImgSet>();
        panel.SetActive(false);
    }
}
