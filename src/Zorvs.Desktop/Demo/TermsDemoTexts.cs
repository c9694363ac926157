using Zorvs.Engine.Scene;
using UiText = Zorvs.Engine.UI.Text;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// Fills the terms demo's texts once every object of the scene is awake: each with its sample's text in its
/// block's language, the game's language option set to that language while it is read.
/// </summary>
internal sealed class TermsDemoTexts : Component
{
    private readonly List<(int LanguageSetNum, TermSample Sample, UiText Text)> lines = new();

    /// <summary>Adds a text to fill in the language of that option value.</summary>
    public void Add(int languageSetNum, TermSample sample, UiText text) => lines.Add((languageSetNum, sample, text));

    /// <inheritdoc />
    protected override void Start()
    {
        var options = EnvironmentSet.Instance;
        int before = options.languageSetNum;
        foreach (var (languageSetNum, sample, text) in lines)
        {
            options.languageSetNum = languageSetNum;
            text.Value = sample.TextIn(LocalizationService.LanguageNameOf(languageSetNum));
        }
        options.languageSetNum = before;
    }
}
