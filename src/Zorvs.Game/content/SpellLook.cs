using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>How one spell is drawn everywhere it appears: icon, projectile, hit, books and traits.</summary>
/// <param name="Name">The spell's internal name (the last part of its paths).</param>
/// <param name="Label">One or two letters drawn on it.</param>
/// <param name="Shape">Its outline.</param>
/// <param name="Color">Its own warm colour.</param>
/// <param name="ProjectileSize">The size of its projectile in the battle, in world units.</param>
internal sealed record SpellLook(string Name, string Label, SpriteShape Shape, Rgba Color, Vector2 ProjectileSize)
{
    /// <summary>The spell's key in the art table.</summary>
    public string ArtKey => "spell/" + Name;

    /// <summary>The spell's own picture in <paramref name="tint"/>, with a dark rim.</summary>
    public SpriteArt Art(Rgba tint) => GameArt.Plain(ArtKey, tint);
}
