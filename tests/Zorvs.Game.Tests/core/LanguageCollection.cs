namespace Zorvs.Game.Tests.Core;

/// <summary>Tests that set the live option store's language run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LanguageCollection
{
    public const string Name = "Language";
}
