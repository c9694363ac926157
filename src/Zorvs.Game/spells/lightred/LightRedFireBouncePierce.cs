namespace Zorvs;

/// <summary>The mythic fire bounce's piercing shot: flies faster.</summary>
public class LightRedFireBouncePierce : PurpleFireBouncePierce
{
}
