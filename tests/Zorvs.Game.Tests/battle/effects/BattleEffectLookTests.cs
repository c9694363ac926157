/*
 * Judges effects by their live particles: count, texture, blend, colour, size and height. Each
 * test makes its own field or battle, sets an effect off, lets a few frames pass so that particles
 * are born, and measures them while the effect still plays. The helpers at the end do the
 * measuring: Playing finds the active object in a pool, MeanLight reduces its particles to one
 * colour, Light to a brightness, and Hue turns a colour into an angle. Colours are compared by the
 * order of their channels or by distance, so small changes of shade pass.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Pets;
using Zorvs.Game.Tests.Spells;

namespace Zorvs.Game.Tests.Battle.Effects;

/// <summary>The guard's blocks, the stage jump, the pets' hits and the level-up burst, as the battle shows them.</summary>
public sealed class BattleEffectLookTests
{
    public static TheoryData<string> Effects => new()
    {
        "Prefabs/Skills/CharacterSkill/NormalGuardEffect", "Prefabs/Skills/CharacterSkill/PerfectGuardEffect",
        "Prefabs/Systems/JumpingEffect",
        "Prefabs/Skills/PetSkill0Hit", "Prefabs/Skills/PetSkill1Hit", "Prefabs/Skills/PetSkill2Hit", "Prefabs/Skills/PetSkill3Hit",
        "Prefabs/Systems/StartEffect0", "Prefabs/Systems/StartEffect3",
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_effect_is_a_few_dozen_particles_and_no_flat_picture_and_goes_off_at_its_lifetime(string path)
    {
        using var field = new SpellField();
        var effect = field.World.Templates.Instantiate(path);
        var particles = effect.GetComponent<ParticleEffect>()!;
        float lifetime = particles.Lifetime;

        // Inactive children are searched too, so a flat picture that is merely hidden fails as
        // well.
        Assert.Empty(effect.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
        int most = 0;
        double shown = field.World.Time.GameTimeAsDouble;
        // Samples each step of the first half of the lifetime and keeps the highest count, since
        // the number of particles changes as they are born and die.
        while (field.World.Time.GameTimeAsDouble - shown < lifetime / 2f)
        {
            most = Math.Max(most, particles.Particles.Count);
            field.Step();
        }

        Assert.True(particles.Particles.Count > 0, "nothing shows half way through");
        Assert.InRange(most, 8, 48);
        // Runs the other half plus a small margin. With a lifetime of 1 second the loop takes
        // about 0.5 and this step 0.55, ending just past the moment the effect must go off.
        field.StepSeconds(lifetime / 2f + 0.05f);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void A_press_whose_first_ball_lands_at_once_flashes_gold_there_brighter_than_the_blue_ripple_of_its_next_ball()
    {
        using var battle = new BattleRun().Enter();
        var hud = battle.Managers.GetComponent<CharSpellInGame>()!;
        var first = new Vector3(-1f, -2.3f, 0f);
        var second = new Vector3(1f, -2.4f, 0f);

        hud.TouchGuardBt();
        battle.Run.Host.StepFrames(3);
        // What the mana-steal balls do as they touch the raised guard.
        var guard = hud.manaGuardCss[hud.nowGuardEffectNum];
        // The order of these two calls decides the outcome: on a freshly raised guard the first
        // ball gives the perfect guard and the next one an ordinary block. The two positions
        // differ, so each effect can be matched to its ball.
        guard.ActiveGuardEffect(first);
        guard.ActiveGuardEffect(second);
        battle.Run.Host.StepFrames(6);

        var perfect = Playing(battle.Effects.perfectGuards, first);
        var normal = Playing(battle.Effects.normalGuards, second);
        var gold = MeanLight(perfect);
        // Gold means red at least as strong as green and both above blue; equal red and green, a
        // pure yellow, still passes.
        Assert.True(gold.R >= gold.G && gold.G > gold.B, $"the perfect guard is {gold}");
        var blue = MeanLight(normal);
        Assert.True(blue.B > blue.R, $"the block is {blue}");
        Assert.True(Light(perfect) > 2f * Light(normal), "the perfect guard is no brighter than a block");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_pets_cast_shows_its_hit_over_the_monster_in_that_pets_own_colour(int pn)
    {
        using var field = new PetField();
        var pet = field.Place(pn);
        var monster = new Vector3(1.5f, 3f, 0f);
        field.AddMonster(monster);
        PetField.Charge(pet, 1);

        // The pet's number picks both the pool watched here and the colour expected below, so a
        // hit taken from another pet's pool runs into the 300-frame limit.
        Assert.True(field.Field.Run.StepUntil(() => EffectPools.CountActive(field.Effects.petHitEffects[pn].pool) > 0, 300), "the pet hit nothing");
        field.Field.Step(3);

        // The hit is expected 0.7 above the point where the monster was placed, and Playing
        // compares positions exactly.
        var hit = Playing(field.Effects.petHitEffects[pn].pool!, monster + new Vector3(0f, 0.7f, 0f));
        float hue = Hue(MeanLight(hit));
        // Compares hues only, so a hit may be lighter or darker than the pet's sprite colour, as
        // long as no other pet's hue lies closer.
        int nearest = Enumerable.Range(0, 4).MinBy(other => HueGap(hue, Hue(PetSprites.Color(other))));
        Assert.True(nearest == pn, $"the hit's hue is {hue:F0}, nearest pet {nearest}'s");
    }

    [Fact]
    public void The_jumps_flares_take_turns_and_their_fire_rises_from_the_field()
    {
        using var battle = new BattleRun();
        var stage = JumpingStage.Enter(battle, level: 81, high: 81, option: 2);
        stage.Damage = new BigLong(99_999_999, 100);
        stage.StartStageChange();

        // Slot 1 is awaited first and slot 0 afterwards. The null check lets the wait run while a
        // slot has no object yet.
        Assert.True(battle.Run.StepUntil(() => stage.jumpingEffect[1]?.ActiveSelf == true, 600), "no jump was shown");
        var flare = stage.jumpingEffect[1]!.GetComponent<ParticleEffect>()!;
        float born = MeanHeight(flare);
        battle.Run.Host.StepFrames(6);
        // The required rise is a tenth of the effect's own radius, so the check still fits if the
        // effect is scaled.
        Assert.True(MeanHeight(flare) > born + 0.1f * flare.Radius, "the jump's fire does not rise");
        var fire = MeanLight(flare);
        Assert.True(fire.R > fire.G && fire.G > fire.B, $"the jump's fire is {fire}");

        Assert.True(battle.Run.StepUntil(() => stage.jumpingEffect[0]?.ActiveSelf == true, 60), "the second flare never took its turn");
    }

    [Fact]
    public void A_kill_that_pays_the_next_level_bursts_golden_fire_on_the_magician_once_and_a_kill_that_does_not_shows_nothing()
    {
        using var battle = new BattleRun().Enter();
        var player = battle.Player;
        var burst = player.levelupEffect!;
        // The same object plays a burst when the battle starts. Unless that one has ended, the
        // check after the kill could mistake it for the level-up.
        Assert.True(battle.Run.StepUntil(() => !burst.ActiveSelf, 300), "the start burst never ended");
        int level = player.level;
        // One unit short of the level, so the experience of a single kill completes it.
        player.curEXP = player.maxEXP - BigLong.one;
        var monsters = Weakened(battle);

        battle.Select((int)PlayerInfo.Skill.FireBall);
        battle.TapWorld(Flat(monsters[0].Transform.Position));
        Assert.True(battle.Run.StepUntil(() => player.level > level, 300), "the kill paid no level");

        Assert.Equal(level + 1, player.level);
        Assert.True(burst.ActiveSelf);
        var flames = burst.GetComponent<ParticleEffect>()!;
        // Read before another frame runs, so the burst must already stand on the magician in the
        // frame that pays the level.
        Assert.Equal(battle.World.Find("Magician")!.Transform.Position, burst.Transform.Position);
        battle.Run.Host.StepFrames(8);
        // Only the flames are averaged, because the ring has a colour that depends on the tier.
        var fire = MeanLight(flames, ParticleTexture.Flame);
        Assert.True(fire.R > fire.G && fire.G > fire.B, $"the level-up's fire is {fire}");

        Assert.True(battle.Run.StepUntil(() => !burst.ActiveSelf, 300));
        // The baseline is taken after the first kill, so a rise above it can only come from later
        // pay. The thirty frames that follow give an unwanted burst time to show itself.
        var paid = player.curEXP;
        battle.TapWorld(Flat(monsters[1].Transform.Position));
        Assert.True(battle.Run.StepUntil(() => player.curEXP > paid, 300), "the second kill paid nothing");
        battle.Run.Host.StepFrames(30);
        Assert.Equal(level + 1, player.level);
        Assert.False(burst.ActiveSelf);
    }

    [Fact]
    public void Two_level_ups_in_one_frame_show_one_burst()
    {
        using var battle = new BattleRun().Enter();
        var player = battle.Player;
        var burst = player.levelupEffect!;
        Assert.True(battle.Run.StepUntil(() => !burst.ActiveSelf, 300));
        int level = player.level;
        // Enough for the rest of this level and the whole of the next, so the kills below must end
        // two levels up.
        player.curEXP = player.maxEXP + PlayerLevelCurve.MaxExp(level + 1);
        var monsters = Weakened(battle);
        // Two kills in one frame, as one blast over two monsters pays them; beside them one burst played alone.
        monsters[0].TakenDamage(BigLong.one, 10_000f);
        monsters[1].TakenDamage(BigLong.one, 10_000f);
        // A lone burst started in the same frame serves as the yardstick: after equal time its
        // live count is what one burst should hold.
        var single = battle.World.Templates.Instantiate(PlayerTemplates.StartEffectPath + "0").GetComponent<ParticleEffect>()!;
        battle.Run.Host.StepFrames(4);

        Assert.Equal(level + 2, player.level);
        var shown = battle.World.FindObjectsOfType<ParticleEffect>().Where(e => e.IsPlaying && e.Look == single.Look && e != single);
        // Single fails both on no burst and on a second one, and Same ties the one found to the
        // player's own object.
        Assert.Same(burst, Assert.Single(shown).GameObject);
        // A burst played twice over on the one object would pass the check above but hold more
        // particles than the lone one.
        Assert.Equal(single.LiveCount, burst.GetComponent<ParticleEffect>()!.LiveCount);
    }

    [Fact]
    public void The_lowest_tier_colours_the_level_up_ring_and_every_tier_its_own()
    {
        using var field = new SpellField();
        var rings = new List<Rgba>();
        for (int tier = 0; tier < 4; tier++)
        {
            var effect = field.World.Templates.Instantiate(PlayerTemplates.StartEffectPath + tier.ToString(System.Globalization.CultureInfo.InvariantCulture));
            field.Step(8);
            // Only the ring is measured, so flames that look alike in all tiers cannot hide or
            // fake a difference.
            rings.Add(MeanLight(effect.GetComponent<ParticleEffect>()!, ParticleTexture.Ring));
        }

        for (int a = 0; a < rings.Count; a++)
        {
            // Starting at a + 1 compares each pair once and never a tier with itself: four tiers
            // give six pairs.
            for (int b = a + 1; b < rings.Count; b++)
                Assert.True(Distance(rings[a], rings[b]) > 0.15f, $"tiers {a} and {b} ring alike: {rings[a]} and {rings[b]}");
        }
    }

    // The monsters of the wave, each a blow from death, the farthest from the screen's buttons first.
    private static List<MonsterInfo> Weakened(BattleRun battle)
    {
        // Put into a list so that the order is fixed before the tests index it; they need at least
        // two active monsters.
        var monsters = battle.World.FindObjectsOfType<MonsterInfo>().Where(m => m.GameObject.ActiveInHierarchy).OrderByDescending(m => m.Transform.Position.Y).ToList();
        foreach (var monster in monsters)
            monster.curHealth = BigLong.one;
        return monsters;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    // The one effect of the pool that plays at pos.
    private static ParticleEffect Playing(GameObject?[] pool, Vector3 pos)
    {
        // Fails when nothing in the pool is active and also when two objects are, so a stray
        // effect is caught too. The pool must be fully built, since its entries are read without a
        // null check.
        var effect = Assert.Single(pool, o => o!.ActiveSelf)!;
        Assert.Equal(pos, effect.Transform.Position);
        var particles = effect.GetComponent<ParticleEffect>()!;
        Assert.True(particles.IsPlaying && particles.Particles.Count > 0);
        return particles;
    }

    // The mean colour of the light an effect adds (smoke, which covers, left out), each particle weighed by its alpha.
    private static Rgba MeanLight(ParticleEffect effect, ParticleTexture? only = null)
    {
        var lights = effect.Particles.Where(p => p.Blend == ParticleBlend.Additive && (only is null || p.Texture == only)).ToList();
        Assert.NotEmpty(lights);
        // Dividing by the summed alpha keeps faint particles from counting fully: red 1 at alpha
        // 0.9 and red 0 at alpha 0.1 average to 0.9. If all alphas were zero the result would be
        // NaN and the callers' comparisons would fail.
        float weight = lights.Sum(p => p.Color.A);
        return new Rgba(lights.Sum(p => p.Color.R * p.Color.A) / weight, lights.Sum(p => p.Color.G * p.Color.A) / weight, lights.Sum(p => p.Color.B * p.Color.A) / weight);
    }

    // Light over the area it covers: what a player sees as brightness.
    private static float Light(ParticleEffect effect) =>
        effect.Particles.Where(p => p.Blend == ParticleBlend.Additive).Sum(p => p.Color.A * (p.Color.R + p.Color.G + p.Color.B) * p.Size * p.Size * p.Stretch);

    /// <summary>
    /// Rings and glows are left out so that their heights do not blur the rise of the other
    /// particles. Average throws on an empty sequence, so an effect without such particles fails
    /// the test.
    /// </summary>
    private static float MeanHeight(ParticleEffect effect) =>
        effect.Particles.Where(p => p.Texture != ParticleTexture.Ring && p.Texture != ParticleTexture.Glow).Average(p => p.Offset.Y);

    private static float Hue(Rgba c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        // A grey has no hue and would divide by nearly zero below; it gets 0, the same angle as
        // pure red.
        if (max - min < 1e-4f)
            return 0f;
        // The strongest channel picks the sector, and the other two shift within it. Orange (1,
        // 0.5, 0) gives 0.5 and so 30 degrees; blue (0, 0, 1) gives 4 and so 240. Red with some
        // blue, (1, 0, 0.5), gives -0.5, which the next line wraps from -30 to 330.
        float h = max == c.R ? (c.G - c.B) / (max - min) : max == c.G ? 2f + (c.B - c.R) / (max - min) : 4f + (c.R - c.G) / (max - min);
        return (h * 60f + 360f) % 360f;
    }

    /// <summary>
    /// Takes the shorter way round the circle: 350 and 10 differ by 340 directly but by only 20
    /// across zero. Both hues must lie between 0 and 360.
    /// </summary>
    private static float HueGap(float a, float b) => MathF.Min(MathF.Abs(a - b), 360f - MathF.Abs(a - b));

    /// <summary>
    /// Straight-line distance over red, green and blue; alpha plays no part.
    /// </summary>
    private static float Distance(Rgba a, Rgba b) => MathF.Sqrt(((a.R - b.R) * (a.R - b.R)) + ((a.G - b.G) * (a.G - b.G)) + ((a.B - b.B) * (a.B - b.B)));
}
