using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the two pass popups both raid screens carry: the use-all list with its confirm, and the result popup.</summary>
internal static class BossPassPanelsBuilder
{
    /// <summary>Builds both under <paramref name="parent"/>, hidden; returns the use-all panel's box for screen-specific parts.</summary>
    public static GameObject Build(GameObject parent, Action confirm, Action closeList, Action closeResult)
    {
        var all = UiParts.Popup(parent, "UseAllBossPassPanel", new Vector2(620f, 800f));
        var allBox = all.Transform.Find("Popup")!.GameObject;
        UiParts.Label(allBox, "Ment", new Vector2(0f, -20f), new Vector2(580f, 480f), "", 24);
        UiParts.Button(allBox, "OkBt", new Vector2(-130f, -340f), new Vector2(220f, 76f), ScriptLocalization.HomeOk, 30, confirm);
        UiParts.Button(allBox, "CloseBt", new Vector2(130f, -340f), new Vector2(220f, 76f), ScriptLocalization.Exit, 30, closeList);
        var result = UiParts.Popup(parent, "BossPassPopup", new Vector2(620f, 860f));
        result.AddComponent<Animator>();
        var resultBox = result.Transform.Find("Popup")!.GameObject;
        UiParts.Label(resultBox, "Ment", new Vector2(0f, 50f), new Vector2(580f, 720f), "", 24);
        UiParts.Button(resultBox, "CloseBt", new Vector2(0f, -370f), new Vector2(220f, 76f), ScriptLocalization.HomeOk, 30, closeResult);
        return allBox;
    }
}
