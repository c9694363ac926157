using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Builds the mailbox's list and detail panels, hidden. Server texts are shown as plain text, their tags as written.</summary>
internal static class PostPanelBuilder
{
    private static readonly Vector2 rowSize = new(640f, 90f);

    /// <summary>Builds "PostPanel" and "PostDetailPanel" under <paramref name="panel"/>.</summary>
    public static void Build(GameObject panel, PostUI ui)
    {
        BuildList(panel, ui);
        BuildDetail(panel, ui);
    }

    private static void BuildList(GameObject panel, PostUI ui)
    {
        var box = UiParts.Popup(panel, "PostPanel", new Vector2(700f, 760f)).Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "TitleTx", new Vector2(0f, 330f), new Vector2(600f, 70f), ScriptLocalization.HomeMailMenu, 42);
        var back = UiParts.Rect(box, "BackPanel", UiParts.Center, new Vector2(0f, 20f), new Vector2(680f, 440f));
        var contents = UiParts.ScrollList(back, "List", Vector2.Zero, new Vector2(680f, 440f), "Contents", new Vector2(670f, 440f));
        for (int k = 0; k < PostUI.MaxRows; k++)
        {
            int place = k;
            var row = UiParts.Rect(contents, "Post" + k.ToString(CultureInfo.InvariantCulture), UiParts.Top, new Vector2(0f, -50f - (100f * k)), rowSize, active: false);
            UiParts.AddImage(row, UiParts.ButtonColor);
            row.AddComponent<Button>().Click += () => ui.TouchDetailPost(place);
            Plain(UiParts.Label(row, "TitleTx", new Vector2(-40f, 16f), new Vector2(520f, 44f), "", 28, TextAnchor.MiddleLeft));
            // The last days' red is as dark as the row's orange; a shadow lets it read.
            UiParts.OverPicture(UiParts.Label(row, "DateTx", new Vector2(-40f, -24f), new Vector2(520f, 34f), "", 22, TextAnchor.MiddleLeft));
            var numBox = UiParts.Box(row, "NumBox", new Vector2(270f, 0f), new Vector2(80f, 80f), UiParts.BoxColor).GameObject;
            UiParts.Box(numBox, "Image", Vector2.Zero, new Vector2(64f, 64f), Rgba.White).RaycastTarget = false;
        }

        UiParts.Label(box, "NoPostTx", new Vector2(0f, 20f), new Vector2(600f, 80f), ScriptLocalization.NoPostMent, 30);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -310f), new Vector2(220f, 70f), ScriptLocalization.Exit, 30, () => ui.TouchPostBt(false));
    }

    private static void BuildDetail(GameObject panel, PostUI ui)
    {
        var box = UiParts.Popup(panel, "PostDetailPanel", new Vector2(660f, 760f)).Transform.Find("Popup")!.GameObject;
        var top = UiParts.Rect(box, "PostTop", UiParts.Center, new Vector2(0f, 310f), new Vector2(620f, 110f));
        // The title leaves the top right corner to the close cross.
        Plain(UiParts.Label(top, "TitleTx", new Vector2(0f, 20f), new Vector2(520f, 50f), "", 32));
        UiParts.Label(top, "DateTx", new Vector2(0f, -30f), new Vector2(600f, 36f), "", 24);
        var contentsBox = UiParts.Rect(box, "ContentsBox", UiParts.Center, new Vector2(0f, 60f), new Vector2(620f, 360f));
        var content = UiParts.ScrollList(contentsBox, "ScrollView", Vector2.Zero, new Vector2(620f, 360f), "Viewport", new Vector2(600f, 360f));
        var inner = UiParts.Fill(content, "Content");
        Plain(UiParts.AddText(UiParts.Fill(inner, "Text"), "", 26, TextAnchor.UpperLeft));
        var back = UiParts.Rect(box, "BackPanel", UiParts.Center, new Vector2(0f, -190f), new Vector2(620f, 110f));
        var itemBox = UiParts.Box(back, "ItemBox", new Vector2(-230f, 0f), new Vector2(96f, 96f), UiParts.BoxColor).GameObject;
        UiParts.Box(itemBox, "Image", Vector2.Zero, new Vector2(80f, 80f), Rgba.White).RaycastTarget = false;
        UiParts.Label(back, "ItemTx", new Vector2(60f, 0f), new Vector2(460f, 90f), "", 30, TextAnchor.MiddleLeft);
        // One worded button, "Claim" and then "Close" once claimed; the cross closes the detail in either state.
        var ok = UiParts.Button(box, "OkBt", new Vector2(0f, -310f), new Vector2(260f, 70f), ScriptLocalization.Get_Post, 30, ui.TouchOkButtonInDetail);
        ok.GameObject.Transform.Find("Text")!.GameObject.Name = "Tx";
        UiParts.Button(box, "CloseBt", new Vector2(290f, 345f), new Vector2(56f, 56f), "X", 30, () => ui.TouchDetailPost(-1));
    }

    // Operators' texts are shown as written: a tag in them never styles or hides anything.
    private static void Plain(Text text) => text.RichText = false;
}
