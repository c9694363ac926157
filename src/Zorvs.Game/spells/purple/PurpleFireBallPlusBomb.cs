namespace Zorvs;

/// <summary>The over-tier fire ball's bonus bomb; kept for a template, no pool sends it.</summary>
public class PurpleFireBallPlusBomb : FireBallPlusBomb
{
}
