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

    /// <summary>Whether the enter went out to either side; only then does the pair owe an exit.</summary>
    public bool EnterReported => EnteredA || EnteredB;

    /// <summary>Whether <see cref="A"/>'s side heard the enter, so it hears the exit too.</summary>
    public bool EnteredA { get; set; }

    /// <summary>Whether <see cref="B"/>'s side heard the enter, so it hears the exit too.</summary>
    public bool EnteredB { get; set; }

    /// <summary>The last step that found the pair overlapping.</summary>
    public int LastSeenStep { get; set; }

    public static long KeyOf(Collider2D a, Collider2D b) => ((long)a.Order << 32) | (uint)b.Order;
}
