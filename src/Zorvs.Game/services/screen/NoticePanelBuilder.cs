using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>Builds the notice list of four rows and the notice detail, hidden. Server texts are shown as plain text.</summary>
internal static class NoticePanelBuilder
{
    // A row the list has not filled (an empty or uncached slot) stays this faint; filling it tints it white or red.
    private static readonly Rgba emptyRow = new(1f, 1f, 1f, 0.22f);

    /// <summary>Builds "NoticePanel" and "NoticeDetailPanel" under <paramref name="panel"/>.</summary>
    public static void Build(GameObject panel, ServerNoticeUI ui)
    {
        var box = UiParts.Popup(panel, "NoticePanel", new Vector2(680f, 700f)).Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "TitleTx", new Vector2(0f, 300f), new Vector2(600f, 70f), ScriptLocalization.HomeNoticeMenu, 42);
        var list = UiParts.Rect(box, "NoticeList", UiParts.Center, new Vector2(0f, 20f), new Vector2(640f, 460f));
        for (int k = 1; k <= ServerNoticeUI.Slots; k++)
        {
            int slot = k;
            var row = UiParts.Rect(list, "Notice" + k.ToString(CultureInfo.InvariantCulture), UiParts.Center, new Vector2(0f, 170f - (113f * (k - 1))), new Vector2(640f, 100f));
            UiParts.AddImage(UiParts.Fill(row, "BackPanel"), emptyRow, PanelSprites.NoticeRow);
            row.AddComponent<Button>().Click += () => ui.TouchNoticeDetail(slot);
            var num = UiParts.Box(row, "NumBox", new Vector2(-270f, 0f), new Vector2(76f, 76f), emptyRow, PanelSprites.NoticeNumber).GameObject;
            NumberText(num);
            Plain(UiParts.Label(row, "TitleTx", new Vector2(40f, 16f), new Vector2(520f, 44f), "", 28, TextAnchor.MiddleLeft));
            Plain(UiParts.Label(row, "DateTx", new Vector2(40f, -26f), new Vector2(520f, 32f), "", 22, TextAnchor.MiddleLeft));
        }

        UiParts.Button(box, "CloseBt", new Vector2(0f, -290f), new Vector2(220f, 70f), ScriptLocalization.Exit, 30, () => ui.TouchNoticeBt(false));

        var detail = UiParts.Popup(panel, "NoticeDetailPanel", new Vector2(660f, 900f)).Transform.Find("Popup")!.GameObject;
        var top = UiParts.Rect(detail, "NoticeTop", UiParts.Center, new Vector2(0f, 370f), new Vector2(620f, 120f));
        var topNum = UiParts.Box(top, "NumBox", new Vector2(-260f, 0f), new Vector2(80f, 80f), Rgba.White, PanelSprites.NoticeNumber).GameObject;
        NumberText(topNum);
        // A gap after the number box, as in the list's rows.
        Plain(UiParts.Label(top, "TitleTx", new Vector2(50f, 20f), new Vector2(500f, 50f), "", 32, TextAnchor.MiddleLeft));
        Plain(UiParts.Label(top, "DateTx", new Vector2(50f, -30f), new Vector2(500f, 36f), "", 24, TextAnchor.MiddleLeft));
        var contentsBox = UiParts.Rect(detail, "ContentsBox", UiParts.Center, new Vector2(0f, -20f), new Vector2(620f, 620f));
        var viewport = UiParts.ScrollList(contentsBox, "ScrollView", Vector2.Zero, new Vector2(620f, 620f), "Viewport", new Vector2(600f, 620f));
        Plain(UiParts.AddText(UiParts.Fill(UiParts.Fill(viewport, "Content"), "Text"), "", 26, TextAnchor.UpperLeft));
        UiParts.Button(detail, "CloseBt", new Vector2(0f, -390f), new Vector2(220f, 70f), ScriptLocalization.Exit, 30, ui.ExitNoticeDetail);
    }

    // Operators' texts are shown as written: a tag in them never styles or hides anything.
    private static void Plain(Text text) => text.RichText = false;

    // Black and large: thin dark strokes on the pale or red badge read faintly at the smaller window sizes.
    private static void NumberText(GameObject box) => UiParts.AddText(UiParts.Fill(box, "Text"), "", 32).Color = Rgba.Black;
}
