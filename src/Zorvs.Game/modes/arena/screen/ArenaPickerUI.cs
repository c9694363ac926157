using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>What the home arena panel and the in-scene selector share: the selection, its type and level texts and the level buttons' colours.</summary>
public abstract class ArenaPickerUI : Component
{
    public Image? typeImg;
    public Text? typeTx;
    public Text? levelTx;
    public Image? rLevelBtImg;
    public Image? lLevelBtImg;

    /// <summary>The four top levels, read when the screen first needs them.</summary>
    public int[] arenaHighLevels = new int[ArenaRules.TypeCount];

    /// <summary>The selection; none before the screen is first shown.</summary>
    protected ArenaSelection? selection;

    /// <summary>The selection; none before the screen is first shown.</summary>
    public ArenaSelection? Selection => selection;

    /// <summary>Colours the level buttons by whether they can move the level.</summary>
    public void SetButtonTextColorArenaLevel()
    {
        if (selection is null)
        {
            return;
        }

        var (left, right) = selection.ButtonColors;
        SetColor(lLevelBtImg, left);
        SetColor(rLevelBtImg, right);
    }

    /// <summary>Reads the four top levels.</summary>
    protected void ReadTopLevels(ArenaManager? arena)
    {
        for (int t = 0; t < ArenaRules.TypeCount; t++)
        {
            arenaHighLevels[t] = arena?.GetArenaLevel(t) ?? 1;
        }
    }

    /// <summary>Restores the last selection within the top levels read.</summary>
    protected void RestoreSelection() => selection = new ArenaSelection(World.Stores.Base, arenaHighLevels);

    /// <summary>
    /// One level down (−1) or up (1) with its sound; false, with the error sound, where the level cannot move. Any
    /// other <paramref name="n"/> outside the Challenge moves nothing and sounds nothing, but is true: the texts are
    /// written again.
    /// </summary>
    protected bool StepLevel(int n)
    {
        if (selection is null)
        {
            return false;
        }

        if (selection.Type != ArenaRules.Challenge && n is not (-1 or 1))
        {
            return true;
        }

        if (!selection.StepLevel(n))
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return false;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        SetButtonTextColorArenaLevel();
        return true;
    }

    /// <summary>The selected type's name and picture and the selected level.</summary>
    protected void ShowTypeAndLevel()
    {
        if (selection is null)
        {
            return;
        }

        SetText(typeTx, ArenaSelection.TypeName(selection.Type));
        if (typeImg is not null)
        {
            typeImg.SpritePath = selection.TypePicture;
        }

        SetText(levelTx, Invariant(selection.Level));
    }

    /// <summary>Writes <paramref name="value"/> into <paramref name="text"/> when both exist.</summary>
    protected static void SetText(Text? text, string? value)
    {
        if (text is not null)
        {
            text.Value = value ?? string.Empty;
        }
    }

    /// <summary>Tints <paramref name="image"/> when it exists.</summary>
    protected static void SetColor(Image? image, Rgba color)
    {
        if (image is not null)
        {
            image.Color = color;
        }
    }

    /// <summary>A whole number as the panels write it.</summary>
    protected static string Invariant(int n) => n.ToString(CultureInfo.InvariantCulture);
}
