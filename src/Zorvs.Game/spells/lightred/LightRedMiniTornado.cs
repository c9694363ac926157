namespace Zorvs;

/// <summary>The mythic mini tornado: its damage grows with the tornado's second trait.</summary>
public class LightRedMiniTornado : PurpleMiniTornado
{
}
