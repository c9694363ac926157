namespace Zorvs.Game.Tests.Localization;

/// <summary>Tests that change the service's language or data run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LocalizationCollection
{
    public const string Name = "Localization service";
}
