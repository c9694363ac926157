using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Small building blocks shared by the code-built battle templates and scenes.</summary>
internal static class TemplateParts
{
    /// <summary>A child object under <paramref name="parent"/>, drawing <paramref name="spritePath"/> when given.</summary>
    public static GameObject Child(World world, GameObject parent, string name, string? spritePath = null, bool active = true)
    {
        var child = new GameObject(world, name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        if (spritePath is not null)
        {
            AddSprite(child, spritePath);
        }

        child.SetActive(active);
        return child;
    }

    /// <summary>Draws <paramref name="spritePath"/> on <paramref name="obj"/>.</summary>
    public static SpriteRenderer AddSprite(GameObject obj, string spritePath, int sortingOrder = 0, Rgba? tint = null)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SpritePath = spritePath;
        renderer.SortingOrder = sortingOrder;
        renderer.Color = tint ?? Rgba.White;
        return renderer;
    }

    /// <summary>A trigger circle of <paramref name="radius"/> on <paramref name="obj"/>.</summary>
    public static CircleCollider2D TriggerCircle(GameObject obj, float radius, Vector2 offset = default)
    {
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.IsTrigger = true;
        circle.Radius = radius;
        circle.Offset = offset;
        return circle;
    }

    /// <summary>A trigger box of <paramref name="size"/> on <paramref name="obj"/>.</summary>
    public static BoxCollider2D TriggerBox(GameObject obj, Vector2 size, Vector2 offset = default)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        box.Offset = offset;
        return box;
    }

    /// <summary>A body that floats: no gravity, a little drag.</summary>
    public static Rigidbody2D FloatingBody(GameObject obj, float drag = 0f)
    {
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = drag;
        return body;
    }

    /// <summary>The "AttackEffect" (on) and "BeAttackedEffect" (off) children of a flying object.</summary>
    public static void AddFlightEffects(World world, GameObject obj, string flightSprite, string endSprite, Rgba? tint = null)
    {
        AddSprite(Child(world, obj, "AttackEffect"), flightSprite, 1, tint);
        var end = Child(world, obj, "BeAttackedEffect");
        AddSprite(end, endSprite, 1, tint);
        end.SetActive(false);
    }

    /// <summary>A background effect: a slow, faint drift of motes over the whole field in one colour, looping.</summary>
    public static GameObject DriftingMotes(World world, string name, Rgba color)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var motes = obj.AddComponent<ParticleEffect>();
        motes.StartColor = color with { A = 0.25f };
        motes.Radius = 5f;
        motes.Lifetime = 4f;
        motes.ParticleCount = 30;
        motes.Loop = true;
        motes.Look = EffectLooks.Drift;
        return obj;
    }
}
