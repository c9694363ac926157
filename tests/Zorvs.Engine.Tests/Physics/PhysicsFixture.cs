/*
 * Builds the small physics scenes that the tests around it share. Each helper goes through Object,
 * which attaches a contact logger writing to the one shared Log, so the list gives the order of
 * calls across all objects. Helpers create the object, place it and then set up its collider;
 * nothing is reported until Step runs.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Tests.Physics;

/// <summary>A headless world with helpers that place logged colliders; one frame of <see cref="Step"/> is one fixed step.</summary>
public sealed class PhysicsFixture
{
    public EngineHost Host { get; } = new(new SeededRandom(1));

    public World World => Host.World;

    public PhysicsWorld2D Physics => PhysicsWorld2D.Of(World);

    /// <summary>Every contact of every logged object, in the order they were reported.</summary>
    public List<string> Log { get; } = new();

    /// <summary>
    /// Each frame lasts exactly one fixed step, so the count given is the number of physics steps,
    /// as long as the time scale is 1.
    /// </summary>
    public void Step(int steps = 1) => Host.StepFrames(steps, EngineTime.FixedDeltaTime);

    public GameObject Object(string name, float x = 0f, float y = 0f, string tag = "Untagged")
    {
        var obj = new GameObject(World, name) { Tag = tag };
        obj.Transform.Position = new Vector3(x, y, 0f);
        // Handing over the same list keeps the lines of different objects in one sequence; a test
        // may swap in a list of its own.
        obj.AddComponent(new ContactLog { lines = Log });
        return obj;
    }

    /// <summary>
    /// Colliders are triggers by default, so they report contacts without pushing each other; pass
    /// trigger: false for solid ones.
    /// </summary>
    public CircleCollider2D Circle(string name, float x, float y, float radius = 0.5f, string tag = "Untagged", bool trigger = true)
    {
        var collider = Object(name, x, y, tag).AddComponent<CircleCollider2D>();
        collider.Radius = radius;
        collider.IsTrigger = trigger;
        return collider;
    }

    public BoxCollider2D Box(string name, float x, float y, float width, float height, float turn = 0f, bool trigger = true)
    {
        var obj = Object(name, x, y);
        obj.Transform.Rotation = turn;
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(width, height);
        collider.IsTrigger = trigger;
        return collider;
    }

    /// <summary>
    /// Gravity is off by default so that a body stays where it was placed. It goes on the
    /// collider's own object.
    /// </summary>
    public Rigidbody2D Body(Collider2D collider, float gravityScale = 0f)
    {
        var body = collider.GameObject.AddComponent<Rigidbody2D>();
        body.GravityScale = gravityScale;
        return body;
    }

    /// <summary>
    /// Places a collider from a table entry: "circle R at X,Y" or "box WxH at X,Y turn DEGREES",
    /// optionally followed by "scale S" or "offset X,Y".
    /// </summary>
    public Collider2D FromText(string name, string text)
    {
        // For "circle 0.5 at 1.5,0 offset -0.6,0" the words are circle, 0.5, at, 1.5,0, offset and
        // -0.6,0. Word 3 is the position, and options follow from word 4 as name and value.
        var words = text.Split(' ');
        var at = Pair(words[3]);
        // Any first word but "circle" is read as a box, whose size splits at the x: "4x0.5" is 4
        // wide and 0.5 high.
        Collider2D collider = words[0] == "circle"
            ? Circle(name, at.X, at.Y, Number(words[1]))
            : Box(name, at.X, at.Y, Number(words[1].Split('x')[0]), Number(words[1].Split('x')[1]));
        for (int i = 4; i + 1 < words.Length; i += 2)
        {
            switch (words[i])
            {
                case "turn":
                    collider.Transform.Rotation = Number(words[i + 1]);
                    break;
                case "scale":
                    collider.Transform.LocalScale = new Vector3(Number(words[i + 1]));
                    break;
                case "offset":
                    collider.Offset = Pair(words[i + 1]);
                    break;
                default:
                    throw new ArgumentException($"Unknown word '{words[i]}' in '{text}'.");
            }
        }
        return collider;
    }

    /// <summary>
    /// The tables write decimals with a point, which a culture with decimal commas would misread.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 Pair(string text)
    {
        var parts = text.Split(',');
        return new Vector2(Number(parts[0]), Number(parts[1]));
    }
}
