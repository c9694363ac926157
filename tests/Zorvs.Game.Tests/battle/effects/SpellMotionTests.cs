/*
 * Steps a headless battle frame by frame and checks what the particle effects of spells, of the
 * mana guard and of a dark revive show. Two kinds of scene serve this: the class's own battle,
 * where prefabs are instantiated directly, and a SpellField made inside a test, where real casts
 * run. The casting tests follow one path: set up levels, draws or monsters, cast, step until the
 * wanted effect plays, then read its particles in world space. Because effects and pooled spell
 * objects are reused between strikes and casts, when a value is read matters as much as what is
 * read.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Spells;

namespace Zorvs.Game.Tests.Effects;

/// <summary>What the spells show as they act: each its own element, moving, and the guard's shield clear of the HUD.</summary>
public sealed class SpellMotionTests : IDisposable
{
    private static readonly string[] spells =
        ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts in a freshly
    /// entered battle and Dispose ends it. Cases that work in a SpellField still pay for entering
    /// this one.
    /// </summary>
    private readonly BattleRun battle = new BattleRun().Enter();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Each_spells_hit_is_a_shape_of_its_own_and_a_tier_keeps_the_shape_in_its_own_colours()
    {
        var shapes = new HashSet<string>();
        foreach (string spell in spells)
        {
            // The prefab name is the tier's prefix, the spell and "Hit": for FireBall that gives
            // FireBallHit, PurpleFireBallHit and LightRedFireBallHit.
            var tiers = new[] { "", "Purple", "LightRed" }.Select(tier => Made("Prefabs/Skills/" + tier + spell + "Hit")).ToList();
            Assert.Single(tiers.Select(Shape).Distinct());
            // Shape leaves colour out, so the tiers must differ here: the start colour of the last
            // layer has to take three distinct values.
            Assert.Equal(3, tiers.Select(e => e.Look.Layers[^1].StartColor).Distinct().Count());
            // Add returns false when an earlier spell already put the same shape in the set, so
            // two spells sharing a hit fail on the later one.
            Assert.True(shapes.Add(Shape(tiers[0])), spell + " hits like another spell");
        }
    }

    [Fact]
    public void A_fire_ball_leaves_its_fire_behind_in_the_world_as_it_flies()
    {
        using var field = new SpellField();
        field.CastAndSettle((int)PlayerInfo.Skill.FireBall, new Vector3(0f, 20f, 0f));
        ParticleEffect? flight = null;
        // Waiting until the ball is above y = -1 gives it about four units of flight from the hand
        // at y = -5, room enough for the trail of more than 1.5 units asked for below. The lambda
        // looks the effect up again on each poll, so flight ends as the one that met the
        // condition.
        Assert.True(field.Run.Host.StepUntil(() => (flight = Playing(field.World, "FireBallFlight")) is not null && flight.Transform.Position.Y > -1f, 300));

        var ball = flight!.Transform;
        // Particle offsets are relative to the effect, so they are turned into world points before
        // being compared with the ball's place.
        var fire = flight.Particles.Where(p => p.Texture == ParticleTexture.Flame).Select(p => ball.TransformPoint(new Vector3(p.Offset, 0f))).ToList();
        // The ball flew up from the caster's hand at y = -5: its trail lies below it, along its way.
        Assert.Contains(fire, at => at.Y < ball.Position.Y - 1.5f);
        Assert.All(fire, at => Assert.InRange(at.X, ball.Position.X - 1f, ball.Position.X + 1f));
    }

    [Fact]
    public void The_chain_spark_lays_a_bolt_from_the_caster_to_its_first_strike_and_from_each_strike_to_the_next()
    {
        using var field = new SpellField();
        field.AddMonster(new Vector3(0f, 2f, 0f));
        // Within the spark's reach of the first, so the chain jumps between the two.
        field.AddMonster(new Vector3(0.6f, 2.4f, 0f));
        field.CastAndSettle((int)PlayerInfo.Skill.ChainSpark, new Vector3(0f, 2f, 0f));
        ParticleEffect? bolt = null;
        // Stops at the first frame with a visible bolt, while it still joins the caster to the
        // first strike; further steps would let the same effect be laid again for the next jump.
        Assert.True(field.Run.Host.StepUntil(() => (bolt = Playing(field.World, "ChainSparkBolt")) is not null, 300));

        var start = bolt!.Transform.Position;
        var end = bolt.Transform.TransformPoint(new Vector3(bolt.Reach, 0f));
        Assert.Equal(SkillBase.startPos, start);
        Assert.InRange(end.Y, 1f, 3f);
        // Each of its lines (the glow, the fork, the core) joins its legs end to end from one point to the other, bending on the way.
        float straight = Vector2.Distance(new(start.X, start.Y), new(end.X, end.Y));
        // Lines sums the legs of one thickness into one length. A bent path cannot be shorter than
        // the straight distance, and the upper bound limits the bending: for ends 7 apart, a line
        // may measure from 7 to 10.5.
        Assert.All(Lines(bolt), line => Assert.InRange(line, straight, straight * 1.5f));

        // The same effect object serves the next jump, so its start leaving the caster's position
        // marks the second bolt, which must begin near the first strike's height.
        Assert.True(field.Run.Host.StepUntil(() => bolt.Transform.Position != start, 120));
        Assert.InRange(bolt.Transform.Position.Y, 1f, 3f);
        Assert.True(bolt.IsPlaying && bolt.Particles.Count > 0);
    }

    [Fact]
    public void Every_jump_of_a_chain_spark_between_two_monsters_lays_a_bolt_from_the_strike_it_left_to_the_one_it_made()
    {
        using var field = new SpellField();
        field.AddMonster(new Vector3(0f, 2f, 0f));
        field.AddMonster(new Vector3(0.6f, 2.4f, 0f));
        field.CastAndSettle((int)PlayerInfo.Skill.ChainSpark, new Vector3(0f, 2f, 0f));
        // Slot 4 is the one the ChainSpark cast draws from. The spark taken is the active one in
        // its pool, and First throws if the cast left none active.
        var spark = field.Skills.skills[4].pool!.First(o => o!.ActiveSelf)!;
        var bolt = spark.Transform.Find("Bolt")!.GameObject.GetComponent<ParticleEffect>()!;

        // Holds the last strike's position; it is both the test for a new jump and the point the
        // next bolt must start from.
        var stood = spark.Transform.Position;
        int jumps = 0;
        for (int frame = 0; frame < 300 && spark.ActiveSelf; frame++)
        {
            field.Step();
            var now = spark.Transform.Position;
            // Frames in which the spark stays put are not jumps, nor is the one in which it
            // switches off, even if its position changed then.
            if (now == stood || !spark.ActiveSelf)
                continue;
            // Laid this very frame, from the strike left to the strike made.
            Assert.True(bolt.IsPlaying && bolt.Age == 0f && bolt.Particles.Count > 0, $"jump {jumps + 1} lays no bolt");
            AssertSpans(bolt, stood, now);
            (stood, jumps) = (now, jumps + 1);
        }
        // The ray's strike and the eight jumps back and forth of a tier-0 chain of nine.
        Assert.Equal(9, jumps);
    }

    [Fact]
    public void A_chain_spark_cast_again_elsewhere_lays_its_first_bolt_from_the_caster_not_from_where_the_last_cast_ended()
    {
        using var field = new SpellField();
        field.AddMonster(new Vector3(-3f, 2f, 0f));
        field.AddMonster(new Vector3(3f, 4f, 0f));
        field.CastAndSettle((int)PlayerInfo.Skill.ChainSpark, new Vector3(-3f, 2f, 0f));
        // The first cast has to be over before the second, otherwise the search for an active
        // spark below could pick up the old one.
        Assert.True(field.Run.Host.StepUntil(() => !field.Skills.IsNowActiveSkill(), 300));

        field.Skills.UseSkill((int)PlayerInfo.Skill.ChainSpark, new Vector3(3f, 4f, 0f));
        var spark = field.Skills.skills[4].pool!.First(o => o!.ActiveSelf)!;
        var bolt = spark.Transform.Find("Bolt")!.GameObject.GetComponent<ParticleEffect>()!;
        Assert.True(field.Run.Host.StepUntil(() => bolt.IsPlaying && bolt.Particles.Count > 0, 120), "the second cast lays no bolt");

        // The first cast ended around x = -3, so a start kept from it would miss the caster's
        // position by far more than the tolerance in AssertSpans.
        AssertSpans(bolt, SkillBase.startPos, spark.Transform.Position);
        Assert.InRange(spark.Transform.Position.X, 2.4f, 3.6f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_two_blast_explosion_goes_off_twice_in_fire_from_its_plus_bomb_and_then_ends_in_smoke_alone(int tier)
    {
        using var field = new SpellField();
        field.Player.spells[2].hidden = tier;
        field.Player.spells[2].lv = 100;
        Array.Fill(field.Player.spells[2].charLvs, 1);
        var at = new Vector3(1f, 3f, 0f);
        // A first cast builds the pool; this one's draw misses the second blast, so it ends in its one blast.
        field.Random.Enqueue(tier == 3 ? 99 : 999);
        field.CastAndSettle(2, at);
        var spell = field.Skills.skills[2].pool!.First(o => o!.ActiveSelf)!;
        var end = spell.Transform.Find("BeAttackedEffect")!.GameObject;
        Assert.True(field.Run.Host.StepUntil(() => end.ActiveSelf, 120));
        Assert.Equal("ExplosionBlast", end.GetComponent<ParticleEffect>()!.Look.Name);
        // The next cast waits for this one to end, since the test goes on to read the same pooled
        // object through spell.
        Assert.True(field.Run.Host.StepUntil(() => !field.Skills.IsNowActiveSkill(), 120));

        // A draw of 0 grants the second blast in both tiers.
        field.Random.Enqueue(0);
        field.Skills.UseSkill(2, at);
        var bomb = spell.Transform.Find("PlusBomb")!.GameObject;
        Assert.True(bomb.ActiveSelf);
        // Inactive children are searched too, so a sprite that is merely hidden would also fail.
        Assert.Empty(bomb.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
        var first = bomb.Transform.Find("FirstBlast")!.GameObject.GetComponent<ParticleEffect>()!;
        var second = bomb.Transform.Find("SecondBlast")!.GameObject.GetComponent<ParticleEffect>()!;

        // Each goes off with its strike, the second wider, in the fire of the blast's own look.
        field.StepSeconds(0.3);
        Assert.False(first.IsPlaying || second.IsPlaying);
        field.StepSeconds(0.1);
        Assert.True(first.IsPlaying && !second.IsPlaying);
        field.StepSeconds(0.4);
        Assert.True(second.IsPlaying && second.Particles.Count > 0);
        Assert.Equal("ExplosionBlast", second.Look.Name);
        Assert.True(second.Radius > first.Radius);

        // The closing effect sits on the same child that showed ExplosionBlast after the one-blast
        // cast, so its look has to change with the draw.
        Assert.True(field.Run.Host.StepUntil(() => end.ActiveSelf, 200));
        Assert.Equal("ExplosionSmoke", end.GetComponent<ParticleEffect>()!.Look.Name);
    }

    [Fact]
    public void A_mythic_tornado_rising_where_it_is_cast_burns_a_ring_of_fire_at_its_foot()
    {
        using var field = new SpellField();
        // The spell is put at hidden tier 3 before the cast, and the foot's ring is then looked
        // for on the pooled tornado.
        field.Player.spells[5].hidden = 3;
        Array.Fill(field.Player.spells[5].charLvs, 1);
        var at = new Vector3(-2f, 3f, 0f);
        field.CastAndSettle((int)PlayerInfo.Skill.FireTornado, at);
        field.Step(10);

        var tornado = field.Skills.skills[5].pool!.First(o => o!.ActiveSelf)!;
        var foot = tornado.Transform.Find("PlusEffect")!.GameObject;
        Assert.True(foot.ActiveInHierarchy);
        Assert.Empty(foot.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
        var ring = foot.GetComponent<ParticleEffect>()!;
        Assert.True(ring.IsPlaying && ring.Particles.Count > 0);
        Assert.Contains(ring.Particles, p => p.Texture == ParticleTexture.Flame);
        // The ring must lie where the spell was aimed: with the target at x = -2, anywhere from -3
        // to -1 passes.
        Assert.InRange(foot.Transform.Position.X, at.X - 1f, at.X + 1f);
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(720, 1280)]
    [InlineData(600, 800)]
    public void The_guards_shield_is_a_bright_rim_with_a_shimmer_that_keeps_under_the_mana_slots(int width, int height)
    {
        battle.World.Screen.Width = width;
        battle.World.Screen.Height = height;
        // A frame runs at the new size before the guard is made and the slots are measured.
        battle.Run.Host.StepFrame();
        var guard = battle.World.Templates.Instantiate("Prefabs/Skills/CharacterSkill/ManaGuard");
        var shield = guard.Transform.Find("GuardIngEffect")!.GameObject;
        shield.SetActive(true);
        battle.Run.Host.StepFrames(30);
        var effect = shield.GetComponent<ParticleEffect>()!;

        var textures = effect.Particles.Select(p => p.Texture).ToHashSet();
        Assert.Contains(ParticleTexture.Ring, textures);
        Assert.Contains(ParticleTexture.Star, textures);
        // Light blending over the field needs a strong alpha to be seen, so the first ring
        // particle has to stay above 0.7 after thirty frames.
        Assert.True(effect.Particles.First(p => p.Texture == ParticleTexture.Ring).Color.A > 0.7f, "the rim is faint");

        var slots = UiLayout.ScreenRectOf(battle.World.Find("Canvas/NormalPanel/BottomPanel/Stacks")!);
        var camera = Camera.Main(battle.World)!;
        foreach (var p in effect.Particles)
        {
            // The quad's top, whatever the picture shows inside it.
            var top = effect.Transform.TransformPoint(new Vector3(p.Offset + new Vector2(0f, p.Size * MathF.Max(1f, p.Stretch)), 0f));
            var onScreen = camera.WorldToScreen(new Vector2(top.X, top.Y), battle.World.Screen.Size);
            // Screen y grows downward, so slots.Y + slots.Height is the slots' lower edge and a
            // particle's top must have the larger y to stay beneath it.
            Assert.True(onScreen.Y > slots.Y + slots.Height, $"{p.Texture} reaches {onScreen.Y}, over the slots ending at {slots.Y + slots.Height}");
        }
    }

    [Fact]
    public void A_dark_revive_wells_up_dark_and_rises()
    {
        var revive = Made("Prefabs/MonstersEffect/DarkReviveEffect");
        float Smoke() => revive.Particles.Where(p => p.Texture == ParticleTexture.Smoke).Max(p => p.Offset.Y);
        // Read before a frame is stepped, so it is the height at birth. Max throws on an empty
        // sequence, which means the effect must already hold smoke when it is switched on.
        float born = Smoke();
        battle.Run.Host.StepFrames(25);

        var smoke = revive.Particles.Where(p => p.Texture == ParticleTexture.Smoke).ToList();
        // The three channels together must stay under 1: a grey of 0.3 each sums to 0.9 and
        // passes, one of 0.4 sums to 1.2 and fails.
        Assert.All(smoke, p => Assert.True(p.Color.R + p.Color.G + p.Color.B < 1f, "the smoke is light"));
        // Dark smoke needs alpha blending to cover what lies behind it; added light could only
        // brighten the scene.
        Assert.All(smoke, p => Assert.Equal(ParticleBlend.Alpha, p.Blend));
        Assert.True(Smoke() > born + 0.5f, "the aura does not rise");
    }

    /// <summary>
    /// The effect is read from the prefab's root, not from its children, so a prefab that carries
    /// its effect deeper would fail here or at the caller's first use.
    /// </summary>
    private ParticleEffect Made(string path)
    {
        var made = battle.World.Templates.Instantiate(path);
        made.Transform.Position = new Vector3(0f, 2f, 0f);
        made.SetActive(true);
        return made.GetComponent<ParticleEffect>()!;
    }

    /// <summary>
    /// An effect that plays but has no particles yet does not count, and null means none was found,
    /// which lets callers poll this inside StepUntil.
    /// </summary>
    private static ParticleEffect? Playing(World world, string look) =>
        world.FindObjectsOfType<ParticleEffect>().FirstOrDefault(e => e.IsPlaying && e.Look.Name == look && e.Particles.Count > 0);

    // A look's shape: its layers' pictures, emitters and counts, without their colours.
    private static string Shape(ParticleEffect effect) =>
        string.Join("|", effect.Look.Layers.Select(l => $"{l.Texture}/{l.Shape}/{l.Count}/{l.Burst}/{l.Rate}/{l.Orbit}/{l.Gravity}"));

    // The bolt's legs run end to end from one point to the other.
    private static void AssertSpans(ParticleEffect bolt, Vector3 from, Vector3 to)
    {
        var start = bolt.Transform.Position;
        // A bolt starts at its object's origin and runs Reach units along its local x axis, so
        // transforming that point gives the far end with position and rotation taken in.
        var end = bolt.Transform.TransformPoint(new Vector3(bolt.Reach, 0f));
        Assert.True(Vector3.Distance(start, from) < 0.01f, $"the bolt starts at {start}, not at {from}");
        Assert.True(Vector3.Distance(end, to) < 0.01f, $"the bolt ends at {end}, not at {to}");
    }

    // The length of each line of a bolt just laid, its legs told apart by their thickness.
    private static IEnumerable<float> Lines(ParticleEffect bolt) =>
        bolt.Particles.Where(p => p.Texture == ParticleTexture.Beam).GroupBy(p => p.Size).Select(line => line.Sum(p => p.Size * p.Stretch * 2f));
}
