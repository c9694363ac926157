namespace Zorvs.Desktop.Text;

/// <summary>A font file found on the machine, and whether it is drawn first for Japanese kana and kanji.</summary>
internal readonly record struct LocatedFont(string Path, bool IsJapanese);
