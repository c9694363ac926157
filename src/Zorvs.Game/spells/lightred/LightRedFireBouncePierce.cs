namespace Zorvs;

/// <summary>The mythic fire bounce's piercing shot: the over-tier shot, flying faster.</summary>
public class LightRedFireBouncePierce : PurpleFireBouncePierce
{
    /// <inheritdoc />
    protected override void Awake()
    {
        speed = 1.45f;
        base.Awake();
    }
}
