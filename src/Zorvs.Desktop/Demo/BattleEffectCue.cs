namespace Zorvs.Desktop.Demo;

/// <summary>One step of a staged effect: what to do, in game seconds after the staging starts.</summary>
internal sealed record BattleEffectCue(float At, Action<BattleEffectStager> Act);
