using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// Where the wave's monsters stand on the screen: from the lowest row's feet to the highest row's heads, across the
/// width they walk (their edge rule's frame), which is where the player taps to cast.
/// </summary>
internal static class MonsterField
{
    /// <summary>The field of the wave standing in <paramref name="world"/>, in screen pixels; empty when no monster stands.</summary>
    public static ScreenRect Of(World world)
    {
        var camera = Camera.Main(world)!;
        var monsters = world.FindObjectOfType<MonsterManager>()!.monObj
            .Where(m => m is { ActiveInHierarchy: true })
            .Select(m => (Action: m!.GetComponent<OtherNormalMonsterAction>(), Renderer: m.GetComponent<SpriteRenderer>()))
            .Where(m => m.Action is not null && m.Renderer?.Sprite is not null)
            .ToList();
        if (monsters.Count == 0)
            return default;
        var corners = monsters.SelectMany(m =>
        {
            var half = m.Renderer!.Sprite!.Size * new Vector2(MathF.Abs(m.Renderer.Transform.LossyScale.X), MathF.Abs(m.Renderer.Transform.LossyScale.Y)) / 2f;
            float y = m.Renderer.Transform.Position.Y;
            return new[] { new Vector2(-m.Action!.xFrame - half.X, y - half.Y), new Vector2(m.Action.xFrame + half.X, y + half.Y) };
        }).Select(p => camera.WorldToScreen(p, world.Screen.Size)).ToList();
        return ScreenRect.FromCorners(new(corners.Min(p => p.X), corners.Min(p => p.Y)), new(corners.Max(p => p.X), corners.Max(p => p.Y)));
    }
}
