/*
 * Inspects the looks that effect templates give their particles, within a battle entered before
 * each test. One test walks all prefab templates in search of the plain Burst look, another casts
 * a real explosion and compares its first picture with a later one, and the rest build single
 * templates through Shown and check movement and colour. Looks are told apart by name, since a
 * template can hold more than one particle effect.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Battle;

namespace Zorvs.Game.Tests.Effects;

public sealed class EffectLookTests : IDisposable
{
    private readonly BattleRun battle = new BattleRun().Enter();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Every_effect_a_template_makes_wears_a_look_of_its_own()
    {
        var plain = new List<string>();
        // The list is copied first, so that instantiating templates inside the loop cannot disturb
        // the enumeration.
        foreach (string path in battle.World.Templates.Paths.Where(p => p.StartsWith("Prefabs/", StringComparison.Ordinal)).ToList())
        {
            var made = battle.World.Templates.Instantiate(path);
            // Offenders are gathered with their path and object name instead of failing at the
            // first, so one run reports them all.
            plain.AddRange(made.GetComponentsInChildren<ParticleEffect>(includeInactive: true).Where(e => e.Look == ParticleLook.Burst).Select(e => path + ": " + e.GameObject.Name));
            battle.World.Destroy(made);
        }

        Assert.Empty(plain);
    }

    [Fact]
    public void A_cast_explosion_ends_in_a_swelling_fireball_and_a_shockwave_with_fire_and_sparks_thrown_out_and_smoke_laid_over()
    {
        var skills = battle.Managers.GetComponent<SkillManager>()!;
        skills.UseSkill((int)PlayerInfo.Skill.Explosion, new Vector3(0f, 3f, 0f));
        ParticleEffect? blast = null;
        // Stops at the first frame in which the blast plays, so the particles read next are its
        // earliest picture. After 300 frames blast stays null and the check below fails.
        for (int frame = 0; frame < 300 && blast is null; frame++)
        {
            battle.Run.Host.StepFrame();
            blast = battle.World.FindObjectsOfType<ParticleEffect>().FirstOrDefault(e => e.GameObject.Name == "BeAttackedEffect" && e.IsPlaying && e.Look.Name == "ExplosionBlast");
        }

        Assert.NotNull(blast);
        // Copied into an array to be held against the picture six frames later, while the effect
        // goes on changing its own list.
        var first = blast.Particles.ToArray();
        // Compared as sets: order and number do not matter, but a missing texture fails and so
        // does an additional one.
        Assert.Equal(new[] { ParticleTexture.Smoke, ParticleTexture.Glow, ParticleTexture.Ring, ParticleTexture.Flame, ParticleTexture.Spark }.ToHashSet(), first.Select(p => p.Texture).ToHashSet());
        // Smoke and the fire's body cover what is behind them, so the blast stays orange over the bright field; its
        // flash, ring and sparks add their light.
        Assert.All(first.Where(p => p.Texture is ParticleTexture.Smoke or ParticleTexture.Flame), p => Assert.Equal(ParticleBlend.Alpha, p.Blend));
        Assert.All(first.Where(p => p.Texture is ParticleTexture.Ring or ParticleTexture.Spark), p => Assert.Equal(ParticleBlend.Additive, p.Blend));
        // The texture alone does not single out the fireball; the alpha blend sets it apart from
        // glows that add light.
        var fireball = first.Single(p => p.Texture == ParticleTexture.Glow && p.Blend == ParticleBlend.Alpha);
        Assert.True(fireball.Color.R > fireball.Color.G && fireball.Color.G > 2f * fireball.Color.B, "the fireball is not orange");

        battle.Run.Host.StepFrames(6);
        var sparks = blast.Particles.Where(p => p.Texture == ParticleTexture.Spark).ToArray();
        // Averages are compared, not single sparks, so the check holds even if some have died in
        // between. The sparks must have moved outward by more than 0.3 on average.
        Assert.True(sparks.Average(p => p.Offset.Length()) > first.Where(p => p.Texture == ParticleTexture.Spark).Average(p => p.Offset.Length()) + 0.3f);
        Assert.All(sparks, p => Assert.True(p.Stretch > 1f));
        Assert.True(blast.Particles.Single(p => p.Texture == ParticleTexture.Glow && p.Blend == ParticleBlend.Alpha).Size > fireball.Size * 1.5f, "the fireball does not swell");
    }

    /// <summary>
    /// Pairs each template with the name of the look to examine inside it.
    /// </summary>
    public static TheoryData<string, string> Rising => new()
    {
        { "Prefabs/MonstersEffect/HealEffect", "Heal" },
        { "Prefabs/Systems/FireBallSpellIdle0", "Flame" },
        { "Prefabs/Skills/CharacterSkill/DamageUpBuff0", "Rise" },
    };

    [Theory]
    [MemberData(nameof(Rising))]
    public void Heals_fires_and_buffs_rise(string path, string look)
    {
        // The first picture shows the burst where it was born; later ones, born and risen, stand higher.
        var effect = Shown(path, look);
        float born = MeanHeight(effect);
        battle.Run.Host.StepFrames(20);
        // The threshold follows the effect's radius, so small and large effects are held to the
        // same relative rise.
        Assert.True(MeanHeight(effect) > born + 0.1f * effect.Radius, $"{look} sinks or stands");
    }

    [Fact]
    public void A_heal_is_green_and_a_level_up_rings_in_gold_with_stars()
    {
        var heal = Shown("Prefabs/MonstersEffect/HealEffect", "Heal");
        battle.Run.Host.StepFrames(10);
        Assert.All(heal.Particles, p => Assert.True(p.Color.G > p.Color.R && p.Color.G > p.Color.B));

        var levelUp = Shown("Prefabs/Pets/PetLevelUpEffect", "Upgrade");
        var textures = levelUp.Particles.Select(p => p.Texture).ToHashSet();
        Assert.Contains(ParticleTexture.Ring, textures);
        Assert.Contains(ParticleTexture.Star, textures);
        // Red may equal green, so pure yellow counts as gold, but blue must stay below both in
        // every particle.
        Assert.All(levelUp.Particles, p => Assert.True(p.Color.R >= p.Color.G && p.Color.G > p.Color.B));
    }

    private ParticleEffect Shown(string path, string look)
    {
        var made = battle.World.Templates.Instantiate(path);
        made.Transform.Position = new Vector3(0f, 2f, 0f);
        // Children that start switched off are turned on first, because the search below returns
        // only active ones; without this their effects would not be found.
        foreach (var child in made.GetComponentsInChildren<Transform>(includeInactive: true))
            child.GameObject.SetActive(true);
        // Throws if no active effect has the look, so a renamed look fails the test here.
        return made.GetComponentsInChildren<ParticleEffect>().First(e => e.Look.Name == look);
    }

    /// <summary>
    /// Sparks are left out, so that their scatter does not sway the mean height.
    /// </summary>
    private static float MeanHeight(ParticleEffect effect) =>
        effect.Particles.Where(p => p.Texture != ParticleTexture.Spark).Average(p => p.Offset.Y);
}
