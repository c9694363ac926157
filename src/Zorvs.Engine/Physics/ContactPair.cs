namespace Zorvs.Engine.Physics;

/// <summary>Two colliders in contact over one or more steps; <see cref="A"/> is the older of the two.</summary>
internal sealed class ContactPair
{
    public ContactPair(Collider2D a, Collider2D b)
    {
        A = a;
        B = b;
        Key = KeyOf(a, b);
    }

    public Collider2D A { get; }

    public Collider2D B { get; }

    /// <summary>The pair's place in the stable report order: by the older collider, then the younger.</summary>
    public long Key { get; }

    /// <summary>Whether the enter handlers ran; only then does the pair owe an exit.</summary>
    public bool EnterReported { get; set; }

    /// <summary>The last step that found the pair overlapping.</summary>
    public int LastSeenStep { get; set; }

    public static long KeyOf(Collider2D a, Collider2D b) => ((long)a.Order << 32) | (uint)b.Order;
}
