namespace Zorvs.Desktop.Demo;

/// <summary>
/// One line of the terms demo: a short name, and its text in a language (by the text service's name), read
/// while the game's language option is set to that language so that number texts follow it too.
/// </summary>
internal sealed record TermSample(string Name, Func<string, string> TextIn);
