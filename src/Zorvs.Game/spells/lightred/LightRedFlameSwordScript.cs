namespace Zorvs;

/// <summary>A special sword of the mythic flame sword: its damage grows with the sword's third trait.</summary>
public class LightRedFlameSwordScript : FlameSwordObjectScript
{
}
