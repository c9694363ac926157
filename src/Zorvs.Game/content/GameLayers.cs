using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The game's own collision layers. Flying spells, pickup balls and their receivers sit on "Spell", off the
/// "Default" layer the chain spark's ray searches, so a passing fire ball or ball never cuts a spark short.
/// </summary>
public static class GameLayers
{
    /// <summary>The layer of spell objects, pickup balls and the pickups' receivers.</summary>
    public const int Spell = 8;

    /// <summary>The layer's name.</summary>
    public const string SpellName = "Spell";

    /// <summary>Names the game's layers in the engine's table.</summary>
    public static void Define() => Layers.Define(Spell, SpellName);

    /// <summary>Puts an object and every child on <paramref name="layer"/>.</summary>
    public static void Apply(GameObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
            Apply(child.GameObject, layer);
    }
}
