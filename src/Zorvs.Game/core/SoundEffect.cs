namespace Zorvs;

/// <summary>One short sound: its resource name under "Sounds/SoundEffects/", its loudness factor and whether its pitch varies a little.</summary>
/// <param name="Resource">The name after "Sounds/SoundEffects/".</param>
/// <param name="Factor">Multiplies the sound-effect level's factor.</param>
/// <param name="RandomPitch">Whether each play draws a pitch between 1 and 1.05.</param>
public readonly record struct SoundEffect(string Resource, float Factor, bool RandomPitch);
