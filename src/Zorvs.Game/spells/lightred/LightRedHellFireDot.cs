namespace Zorvs;

/// <summary>The mythic hell-fire dot: its damage grows with the hell fire's second trait.</summary>
public class LightRedHellFireDot : PurpleHellFireDot
{
}
