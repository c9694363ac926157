namespace Zorvs;

/// <summary>The mythic fire ball's bonus bomb: the same bomb on its own template.</summary>
public class LightRedFireBallPlusBomb : PurpleFireBallPlusBomb
{
}
