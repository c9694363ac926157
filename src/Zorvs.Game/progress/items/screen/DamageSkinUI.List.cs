using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The rows of owned skins, each showing the date's sample number in its own digits.
public partial class DamageSkinUI
{
    /// <summary>The sample shown when the date gives fewer than six digits.</summary>
    public const int FallbackSample = 123456;

    /// <summary>Digits a row shows.</summary>
    public const int SampleDigits = 6;

    private const float RowTop = 90f;
    private const float RowPitch = 150f;
    private const float ListWidth = 720f;
    private const float ListFitHeight = 720f;

    /// <summary>The sample number of a server date: its "yyMMdd" read as a number, or the fallback below six digits.</summary>
    public static int SampleNumber(DateTime date)
    {
        int n = int.Parse(date.ToString("yyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return n < 100000 ? FallbackSample : n;
    }

    /// <summary>The digit sheet of skin <paramref name="id"/>.</summary>
    public static string SkinSheet(int id) => "Images/UIs/Numbers/Number" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The row name of skin <paramref name="id"/>.</summary>
    public static string RowName(int id) => "NumberType" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the list of owned skins once until the seasonal keys are reloaded; false when it was built already.</summary>
    public bool FirstSetDamageSkinUI()
    {
        if (setOk || skinUiListTf is null)
        {
            return false;
        }

        string digits = SampleNumber(Timer?.GetServerTime() ?? DateTime.MinValue).ToString(CultureInfo.InvariantCulture);
        foreach (var row in skinUiListTf.Children)
        {
            row.GameObject.SetActive(false);
        }

        int shown = 0;
        for (int i = 0; i <= nowHighNormalDamSkin; i++)
        {
            ShowRow(i, digits, shown++);
        }

        for (int i = 0; i < EventSkinCount; i++)
        {
            if (specialDamSkins[i] == EventDamageSkinMarks.OwnedMarker)
            {
                ShowRow(DamageExpression.FirstSpecialSkin + i, digits, shown++);
            }
        }

        float height = 30f + (RowPitch * shown);
        if (height > ListFitHeight && skinUiListTf.GameObject.GetComponent<RectTransform>() is { } list)
        {
            list.SizeDelta = new Vector2(ListWidth, height);
        }

        SetLabelColor(nowEquipedDamSkin, Rgba.White);
        setOk = true;
        return true;
    }

    private void ShowRow(int id, string digits, int k)
    {
        if (skinUiListTf?.Find(RowName(id)) is not { } row)
        {
            return;
        }

        row.GameObject.SetActive(true);
        if (row.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(0f, -(RowTop + (RowPitch * k)));
        }

        for (int d = 0; d < SampleDigits; d++)
        {
            if (row.Find("N" + d.ToString(CultureInfo.InvariantCulture))?.GameObject.GetComponent<Image>() is { } image)
            {
                image.SpritePath = SpriteSheets.MemberPath(SkinSheet(id), digits[d] - '0');
            }
        }

        SetLabelColor(id, normalColor);
    }

    private void SetLabelColor(int id, Rgba color)
    {
        if (skinUiListTf?.Find(RowName(id) + "/Image/Text")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Color = color;
        }
    }

    private TimeCounter? Timer => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>();
}
