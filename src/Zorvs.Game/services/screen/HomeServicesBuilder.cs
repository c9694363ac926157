using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the home screen's service panels under "Canvas/Panel": the achievement button and panel, the attendance popup, the notices, the mailbox and the quick icons.</summary>
internal static class HomeServicesBuilder
{
    // Square icons, narrower than the text buttons below the column, with a clear gap at the column's 110-unit pitch.
    private static readonly Vector2 quickIconSize = new(92f, 92f);

    /// <summary>The achievement button and the quick icons, drawn below every popup; they call the components on <paramref name="managers"/>.</summary>
    public static void BuildButtons(GameObject panel, GameObject managers)
    {
        var archiveBt = UiParts.Button(panel, "ArchiveBt", new Vector2(-250f, 180f), new Vector2(200f, 60f), ScriptLocalization.HomeAchievementMenu, 26, managers.GetComponent<ArchivementUI>()!.ClickArchivement);
        UiParts.Edge(archiveBt);
        var post = managers.GetComponent<PostUI>()!;
        UiParts.Button(panel, "PostMenuBt", new Vector2(-250f, 110f), new Vector2(200f, 60f), ScriptLocalization.HomeMailMenu, 26, () => post.TouchPostBt(true));
        var notice = managers.GetComponent<ServerNoticeUI>()!;
        UiParts.Button(panel, "NoticeMenuBt", new Vector2(-250f, 40f), new Vector2(200f, 60f), ScriptLocalization.HomeNoticeMenu, 26, () => notice.TouchNoticeBt(true));
        BuildQuickIcons(panel, managers.GetComponent<AttendanceUI>()!, notice, post);
    }

    /// <summary>The achievement panel and the attendance popup, hidden.</summary>
    public static void BuildPanels(GameObject panel, GameObject managers)
    {
        BuildAchievementPanel(panel, managers.GetComponent<ArchivementUI>()!);
        AttendancePanelBuilder.Build(panel, managers.GetComponent<AttendanceUI>()!);
        PostPanelBuilder.Build(panel, managers.GetComponent<PostUI>()!);
        NoticePanelBuilder.Build(panel, managers.GetComponent<ServerNoticeUI>()!);
    }

    private static void BuildAchievementPanel(GameObject panel, ArchivementUI ui)
    {
        var root = UiParts.Popup(panel, "ArchivePanel", new Vector2(680f, 1160f));
        var box = root.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 530f), new Vector2(600f, 70f), ScriptLocalization.HomeAchievementMenu, 42);
        var list = UiParts.Rect(box, "ArchivementList", UiParts.Center, new Vector2(0f, 0f), new Vector2(660f, 960f));
        var inPanel = UiParts.Fill(list, "InPanel");
        AchievementLineBuilder.Lines(inPanel, ui, 92f);
        var social = UiParts.Rect(inPanel, "ArchiveSocial", UiParts.Center, new Vector2(0f, -458f), new Vector2(640f, 40f));
        UiParts.Label(social, "TitleTx", Vector2.Zero, new Vector2(640f, 40f), "", 22);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -530f), new Vector2(220f, 70f), ScriptLocalization.Exit, 30, ui.ClickArchivement);
    }

    // Pictures of what each opens, hidden until their owners switch them on and place them.
    private static void BuildQuickIcons(GameObject panel, AttendanceUI attendance, ServerNoticeUI notice, PostUI post)
    {
        (string Name, Action Click)[] icons =
        [
            ("AttendanceBt", () => attendance.AttendanceCheckAndSet(true)),
            ("NoticeBt", () => notice.TouchNoticeBt(true)),
            ("PostBt", () => post.TouchPostBt(true)),
        ];
        foreach (var (name, click) in icons)
        {
            var icon = UiParts.Box(panel, name, Vector2.Zero, quickIconSize, Rgba.White, QuickNoticeSprites.PathOf(name)).GameObject;
            icon.AddComponent<Button>().Click += click;
            icon.AddComponent<Animator>();
            icon.SetActive(false);
        }
    }
}
