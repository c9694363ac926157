namespace Zorvs;

/// <summary>The mythic fire ball's bonus bomb.</summary>
public class LightRedFireBallPlusBomb : FireBallPlusBomb
{
}
