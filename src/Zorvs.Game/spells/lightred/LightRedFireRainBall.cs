namespace Zorvs;

/// <summary>The mythic rain ball: faster, its damage grows with the rain's second trait.</summary>
public class LightRedFireRainBall : PurpleFireRainBall
{
}
