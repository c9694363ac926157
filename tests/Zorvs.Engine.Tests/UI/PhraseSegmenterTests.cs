/*
 * Checks PhraseSegmenter, which cuts a sentence into phrases by adding up model weights at each
 * gap between characters. One test runs the built-in Japanese model on whole sentences, and the
 * others build tiny models with one weight, so that each boundary can be worked out by hand.
 */
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Engine.Tests.UI;

public class PhraseSegmenterTests
{
    [Theory]
    [InlineData("今日は天気です。", new[] { "今日は", "天気です。" })]
    [InlineData("火球を放ち、最初に当たった敵の周りを爆発させる。", new[] { "火球を", "放ち、", "最初に", "当たった", "敵の", "周りを", "爆発させる。" })]
    [InlineData("メインステージで冒険を始めましょう。", new[] { "メインステージで", "冒険を", "始めましょう。" })]
    [InlineData("(レベルに応じて増加・1日5回)", new[] { "(レベルに", "応じて", "増加・1日5回)" })]
    [InlineData("毎日出席すると報酬と出席チケットがもらえます。", new[] { "毎日", "出席すると", "報酬と", "出席チケットが", "もらえます。" })]
    [InlineData("", new string[0])]
    public void The_japanese_model_splits_sentences_into_their_phrases(string sentence, string[] phrases) =>
        Assert.Equal(phrases, PhraseSegmenter.Japanese.Parse(sentence));

    // Small models whose one weight decides every gap, as BudouX's own parser is checked.
    [Theory]
    [InlineData("UW4", "a", 10000, "abcdeabcd", new[] { "abcde", "abcd" })]
    [InlineData("UW4", "b", 10000, "abcdeabcd", new[] { "a", "bcdea", "bcd" })]
    [InlineData("UW4", "a", -10000, "𠮷野家", new[] { "𠮷", "野", "家" })]
    [InlineData("BW2", "𠮷家", 1000, "𠮷野𠮷家", new[] { "𠮷野𠮷", "家" })]
    [InlineData("UW2", "あ", 1000, "あ𠮷い", new[] { "あ𠮷", "い" })]
    [InlineData("UW5", "い", 1000, "あ𠮷い", new[] { "あ", "𠮷い" })]
    [InlineData("TW4", "bcd", 1000, "abcd", new[] { "a", "bcd" })]
    public void A_gap_is_a_boundary_when_its_weights_outweigh_half_of_the_model(string feature, string key, int weight, string sentence, string[] phrases)
    {
        // With one weight w a matching gap scores w - w/2 and any other gap -w/2, so a positive
        // weight cuts only where its key matches. The weight of -10000 turns this round: its key
        // never occurs, so each gap scores +5000 and is cut. In these cases UW4 looks at the
        // character after the gap, UW2 at the second one before it and BW2 at the pair around it.
        var segmenter = PhraseSegmenter.FromModel(new Dictionary<string, Dictionary<string, int>> { [feature] = new() { [key] = weight } });
        Assert.Equal(phrases, segmenter.Parse(sentence));
    }

    [Fact]
    public void Boundaries_are_offsets_in_utf16_units_past_surrogate_pairs()
    {
        var segmenter = PhraseSegmenter.FromModel(new Dictionary<string, Dictionary<string, int>> { ["UW3"] = new() { ["𠮷"] = 1000 } });
        // The character 𠮷 takes two UTF-16 units and 野 one, so the gaps after each 𠮷 lie at 2 and
        // at 2 + 1 + 2 = 5.
        Assert.Equal(new[] { 2, 5 }, segmenter.Boundaries("𠮷野𠮷家"));
    }
}
