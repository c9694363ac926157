namespace Zorvs;

/// <summary>One key a load writes: an integer or a text, in the base or the layered store.</summary>
public readonly record struct KeyWrite(string Key, bool Layered, int? Number, string? Text);
