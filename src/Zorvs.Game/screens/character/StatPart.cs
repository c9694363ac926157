namespace Zorvs;

/// <summary>One source's share of a stat: its colour, its value in the stat's unit and its label term.</summary>
internal readonly record struct StatPart(string Color, int Value, string Label);
