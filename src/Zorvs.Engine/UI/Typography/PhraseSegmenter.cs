using System.Text.Json;

namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// Splits a line of Japanese into phrases, the places a reader expects it to break. A port of the parser of BudouX
/// (Copyright 2021 Google LLC, Apache License 2.0): each gap between two characters is scored by the model's weights
/// for the characters, pairs and triples of characters around it, and the gaps that score above zero are phrase
/// boundaries. The model is data (budoux-ja.json, written by tools/budoux), read once: on first use, or ahead of it
/// on a worker at start-up.
/// </summary>
public sealed class PhraseSegmenter
{
    // The model's feature groups, by the characters each one reads around the gap before character i.
    private static readonly string[] featureNames = ["UW1", "UW2", "UW3", "UW4", "UW5", "UW6", "BW1", "BW2", "BW3", "TW1", "TW2", "TW3", "TW4"];

    private static readonly Lazy<PhraseSegmenter> japanese = new(LoadJapanese);

    private readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>>[] features;
    private readonly double baseScore;

    private PhraseSegmenter(IReadOnlyDictionary<string, Dictionary<string, int>> model)
    {
        features = featureNames
            .Select(name => new Dictionary<string, int>(model.TryGetValue(name, out var group) ? group : [], StringComparer.Ordinal)
                .GetAlternateLookup<ReadOnlySpan<char>>())
            .ToArray();
        // Every gap starts at minus half the sum of all weights, so a gap scores above zero when its weights
        // outweigh the half that did not fire.
        baseScore = -0.5 * model.Values.Sum(group => group.Values.Sum(w => (double)w));
    }

    /// <summary>The segmenter with BudouX's Japanese model, loaded on first use.</summary>
    public static PhraseSegmenter Japanese => japanese.Value;

    /// <summary>A segmenter over a model in BudouX's JSON form: feature group → key → weight.</summary>
    public static PhraseSegmenter FromModel(IReadOnlyDictionary<string, Dictionary<string, int>> model) => new(model);

    /// <summary>The offsets (in UTF-16 units) at which a new phrase starts; never 0 nor the length, never inside a surrogate pair.</summary>
    public List<int> Boundaries(string sentence)
    {
        var starts = new List<int>(sentence.Length + 1);
        for (int i = 0; i < sentence.Length; i++)
        {
            starts.Add(i);
            if (char.IsHighSurrogate(sentence[i]) && i + 1 < sentence.Length && char.IsLowSurrogate(sentence[i + 1]))
                i++;
        }
        int count = starts.Count;
        starts.Add(sentence.Length);

        var result = new List<int>();
        for (int i = 1; i < count; i++)
        {
            double score = baseScore;
            if (i > 2)
                score += Weight(0, sentence, starts, i - 3, 1) + Weight(9, sentence, starts, i - 3, 3);
            if (i > 1)
                score += Weight(1, sentence, starts, i - 2, 1) + Weight(6, sentence, starts, i - 2, 2) + Weight(10, sentence, starts, i - 2, 3);
            score += Weight(2, sentence, starts, i - 1, 1) + Weight(3, sentence, starts, i, 1) + Weight(7, sentence, starts, i - 1, 2);
            if (i + 1 < count)
                score += Weight(4, sentence, starts, i + 1, 1) + Weight(8, sentence, starts, i, 2) + Weight(11, sentence, starts, i - 1, 3);
            if (i + 2 < count)
                score += Weight(5, sentence, starts, i + 2, 1) + Weight(12, sentence, starts, i, 3);
            if (score > 0)
                result.Add(starts[i]);
        }
        return result;
    }

    /// <summary>The sentence cut into its phrases; none for an empty sentence.</summary>
    public List<string> Parse(string sentence)
    {
        var phrases = new List<string>();
        if (sentence.Length == 0)
            return phrases;
        int start = 0;
        foreach (int boundary in Boundaries(sentence))
        {
            phrases.Add(sentence[start..boundary]);
            start = boundary;
        }
        phrases.Add(sentence[start..]);
        return phrases;
    }

    // The weight of group `feature` for the `length` characters from character `first`.
    private int Weight(int feature, string sentence, List<int> starts, int first, int length) =>
        features[feature].TryGetValue(sentence.AsSpan(starts[first], starts[first + length] - starts[first]), out int weight) ? weight : 0;

    private static PhraseSegmenter LoadJapanese()
    {
        const string name = "budoux-ja.json";
        using var stream = typeof(PhraseSegmenter).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The built-in '{name}' is missing.");
        return FromJson(stream);
    }

    /// <summary>Reads a model file as tools/budoux writes it: the model under "model".</summary>
    public static PhraseSegmenter FromJson(Stream json)
    {
        using var document = JsonDocument.Parse(json);
        var model = new Dictionary<string, Dictionary<string, int>>(StringComparer.Ordinal);
        foreach (var group in document.RootElement.GetProperty("model").EnumerateObject())
        {
            var weights = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var weight in group.Value.EnumerateObject())
                weights[weight.Name] = weight.Value.GetInt32();
            model[group.Name] = weights;
        }
        return new PhraseSegmenter(model);
    }
}
