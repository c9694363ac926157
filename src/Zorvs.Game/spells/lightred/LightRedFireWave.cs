namespace Zorvs;

/// <summary>The mythic breath wave: its damage grows with the breath's second trait.</summary>
public class LightRedFireWave : FireWaveBase
{
}
