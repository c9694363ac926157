using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>
/// Builds the options panel "DetailOptionPanel", hidden, with its scrolling list "Popup/DetailList/InPanel": one row
/// per option, named as its button, with the label "LabelTx" and the value "ValueTx" the options screen writes.
/// </summary>
internal static class OptionsPanelBuilder
{
    private const float RowHeight = 76f;
    private const float RowGap = 8f;
    private static readonly Vector2 top = new(0.5f, 1f);
    private static readonly Vector2 boxSize = new(660f, 1120f);
    private static readonly Vector2 listSize = new(620f, 920f);
    private static readonly Rgba valueBack = Rgba.FromBytes(232, 222, 205);

    // Dark enough on the light box, and apart from the grey that marks an option that is off.
    private static readonly Rgba valueColor = Rgba.FromBytes(24, 40, 96);

    /// <summary>Builds the panel under <paramref name="parent"/>; <paramref name="home"/> adds the rows offered only at home.</summary>
    public static GameObject Build(GameObject parent, bool home)
    {
        var world = parent.World;
        var panel = UiParts.Popup(parent, "DetailOptionPanel", boxSize);
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 510f), new Vector2(600f, 70f), "", 40);
        var content = UiParts.ScrollList(box, "DetailList", Vector2.Zero, listSize, "InPanel", listSize);
        var rows = DetailOptionRows.All.Where(r => home || !r.HomeOnly).ToList();
        for (int i = 0; i < rows.Count; i++)
        {
            var operation = DetailOptionUI.RowOperations[rows[i].Name];
            Row(content, rows[i].Name, i, () => Call(world, operation));
        }

        int count = rows.Count;
        if (home)
        {
            Row(content, DetailOptionUI.SpBossRewardRowName, count++, () => Call(world, ui => ui.ChangeSpBossRewardSetOption()));
        }

        content.GetComponent<RectTransform>()!.SizeDelta = new Vector2(listSize.X, count * (RowHeight + RowGap));
        UiParts.Button(box, "CloseBt", new Vector2(0f, -505f), new Vector2(220f, 76f), "", 32, () => Call(world, ui => ui.DetailOptionButton(false)));
        return panel;
    }

    private static void Row(GameObject content, string name, int index, Action click)
    {
        var row = UiParts.Rect(content, name, top, new Vector2(0f, -(RowGap / 2f) - (index * (RowHeight + RowGap))), new Vector2(600f, RowHeight));
        row.GetComponent<RectTransform>()!.Pivot = top;
        UiParts.AddImage(row, UiParts.ButtonColor);
        row.AddComponent<Button>().Click += click;
        var label = UiParts.Label(row, "LabelTx", new Vector2(-140f, 0f), new Vector2(300f, 66f), "", 26, TextAnchor.MiddleLeft);
        label.Wrap = false;
        UiParts.Box(row, "ValueBack", new Vector2(155f, 0f), new Vector2(270f, 62f), valueBack).RaycastTarget = false;
        var value = UiParts.Label(row, "ValueTx", new Vector2(155f, 0f), new Vector2(260f, 62f), "", 26);
        value.Wrap = false;
        value.Color = valueColor;
    }

    private static void Call(World world, Action<DetailOptionUI> action)
    {
        if (world.Find("GameManager")?.GetComponent<DetailOptionUI>() is { } ui)
        {
            action(ui);
        }
    }
}
