using System.Numerics;
using Xunit.Abstractions;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Spells;

namespace Zorvs.Game.Tests.Effects;

/// <summary>
/// The tiers' fire told apart at a glance: each spell's looks at the normal, Purple and LightRed tiers, played and
/// averaged in a perceptual colour space (OKLab), lie far apart, and none is the white of washed-out light.
/// </summary>
public sealed class SpellTierColourTests(ITestOutputHelper output) : IDisposable
{
    // OKLab distances: about 0.02 is a just-seen difference, and pure orange and crimson lie 0.14 apart. The earlier
    // looks' normal and LightRed fire lay 0.03 to 0.14 apart (under 0.1 for most spells), their chroma down to 0.07.
    private const float Apart = 0.12f;

    private static readonly string[] spells =
        ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];

    private readonly SpellField field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void Each_spells_tiers_burn_in_colours_far_apart_and_none_in_white()
    {
        foreach (string spell in spells)
        {
            var normal = Mean([spell, spell + "Hit"]);
            var purple = Mean(["Purple" + spell, "Purple" + spell + "Hit"]);
            var lightRed = Mean([spell is "FireBall" or "FireBreath" or "Explosion" ? "LightRed0-" + spell : "LightRed" + spell, "LightRed" + spell + "Hit"]);
            output.WriteLine($"{spell}: normal-Purple {Vector3.Distance(normal, purple):F3}, normal-LightRed {Vector3.Distance(normal, lightRed):F3}, Purple-LightRed {Vector3.Distance(purple, lightRed):F3}; chroma {Chroma(normal):F3} {Chroma(purple):F3} {Chroma(lightRed):F3}");

            Assert.True(Vector3.Distance(normal, purple) > Apart, $"{spell}'s Purple tier burns close to its normal one");
            Assert.True(Vector3.Distance(normal, lightRed) > Apart, $"{spell}'s LightRed tier burns close to its normal one");
            Assert.True(Vector3.Distance(purple, lightRed) > Apart, $"{spell}'s LightRed tier burns close to its Purple one");
            // Washed to white, light loses its colour: each tier's fire keeps at least a deep orange's share of it.
            Assert.All(new[] { normal, purple, lightRed }, lab => Assert.True(Chroma(lab) > 0.1f, $"{spell} burns close to white"));
        }
    }

    // The light-weighted mean colour of what the templates' effects show over their first quarter second: each particle
    // counts by its alpha and the area it covers. Smoke and stone are the same at every tier and are left out.
    private Vector3 Mean(string[] templates)
    {
        var shown = templates.SelectMany(Copies).ToList();
        var sum = Vector3.Zero;
        float weight = 0f;
        for (int step = 0; step < 3; step++)
        {
            field.Step(5);
            foreach (var p in shown.SelectMany(e => e.Particles))
            {
                if (p.Texture is ParticleTexture.Smoke or ParticleTexture.Rock)
                    continue;
                float w = p.Color.A * p.Size * p.Size * MathF.Max(1f, p.Stretch);
                sum += OkLab(p.Color) * w;
                weight += w;
            }
        }
        foreach (var effect in shown)
            field.World.Destroy(effect.GameObject);
        return sum / weight;
    }

    // Every effect a template carries, played afresh and looping on an object of its own.
    private IEnumerable<ParticleEffect> Copies(string template)
    {
        var made = field.World.Templates.Instantiate("Prefabs/Skills/" + template, null);
        var copies = made.GetComponentsInChildren<ParticleEffect>(includeInactive: true).Select(source =>
        {
            var obj = new GameObject(field.World, "Copy" + source.GameObject.Name);
            obj.SetActive(false);
            var copy = obj.AddComponent<ParticleEffect>();
            (copy.Look, copy.Radius, copy.Lifetime, copy.ParticleCount, copy.StartColor, copy.Reach, copy.Loop) =
                (source.Look, source.Radius, source.Lifetime, source.ParticleCount, source.StartColor, source.Reach, true);
            obj.SetActive(true);
            return copy;
        }).ToList();
        field.World.Destroy(made);
        return copies;
    }

    private static float Chroma(Vector3 lab) => MathF.Sqrt(lab.Y * lab.Y + lab.Z * lab.Z);

    // sRGB to OKLab (Björn Ottosson's matrices).
    private static Vector3 OkLab(Rgba c)
    {
        static float Linear(float v)
        {
            v = Math.Clamp(v, 0f, 1f);
            return v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        }

        float r = Linear(c.R), g = Linear(c.G), b = Linear(c.B);
        float l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
        float m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
        float s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return new Vector3(
            0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
            1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);
    }
}
