using System.Numerics;
using Zorvs.Engine.Rendering;
using static Zorvs.SpellLookParts;

namespace Zorvs;

/// <summary>
/// What the battle's effects that belong to no spell look like: the guard's block and the perfect guard, the stage
/// jump's flare, the four pets' hits and the magician's level-up burst. Each is a few dozen particles at most: two
/// jump flares, a handful of blocks and a pet's hits on a whole row of monsters can all be up at once.
/// </summary>
internal static class BattleEffectLooks
{
    private static readonly Rgba manaWhite = new(0.9f, 0.96f, 1f);
    private static readonly Rgba manaRim = new(0.6f, 0.82f, 1f);
    private static readonly Rgba manaDeep = new(0.3f, 0.5f, 1f, 0.7f);
    private static readonly Rgba paleGold = new(1f, 0.97f, 0.82f);
    private static readonly Rgba gold = new(1f, 0.8f, 0.3f);
    private static readonly Rgba deepGold = new(1f, 0.55f, 0.1f, 0.8f);
    private static readonly Rgba flameFoot = new(1f, 0.72f, 0.25f);
    private static readonly Rgba flameTip = new(0.95f, 0.28f, 0.03f, 0.6f);
    private static readonly Rgba emberGold = Rgba.FromBytes(255, 200, 90);

    // A flash that holds its light for a third of its life before it fades, so a short effect reads at its height.
    private static ParticleLayer Bloom(Rgba start, Rgba end, float from, float to, float life) =>
        Flash(start, end, from, to, life) with { Alpha = new(1f, 1f, 0.35f, 0f) };

    /// <summary>
    /// A blow caught on the guard: a flash and a glint where it lands, a ripple spreading over the shield, an arc of
    /// light bent round the blow and sparks glancing back the way it came.
    /// </summary>
    public static ParticleLook GuardBlock { get; } = new("GuardBlock",
    [
        Bloom(manaWhite, manaRim, 0.5f, 0.8f, 0.6f),
        Ring(manaWhite, manaRim, 0.25f, 1f, 0.8f),
        new() { Texture = ParticleTexture.Star, Count = 1, Speed = (0f, 0f), Life = (0.5f, 0.5f), Size = new(0.2f, 0.6f, 0.25f, 0.1f), StartColor = Rgba.White, EndColor = manaRim, Alpha = ParticleCurve.Constant(1f) },
        // Glows flung out at one speed and stopped by drag settle on an arc over the blow.
        new() { Texture = ParticleTexture.Glow, Burst = 0.8f, Direction = 90f, Spread = 150f, Speed = (5.6f, 5.6f), Drag = 8f, Life = (0.7f, 1f), Size = ParticleCurve.Line(0.18f, 0.1f), StartColor = manaWhite, EndColor = manaDeep, Alpha = new(1f, 1f, 0.4f, 0f) },
        new() { Texture = ParticleTexture.Spark, Burst = 0.5f, Direction = 90f, Spread = 120f, Speed = (3f, 5.5f), Drag = 3f, Gravity = new(0f, -2f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.1f, 0.05f), Stretch = 0.4f, StartColor = Rgba.White, EndColor = manaRim },
    ]);

    /// <summary>
    /// A perfect guard: a golden flash and a four-pointed flare over it, two rings bursting out one after the other,
    /// sparks every way and stars left to twinkle.
    /// </summary>
    public static ParticleLook PerfectGuard { get; } = new("PerfectGuard",
    [
        Bloom(gold, deepGold, 0.45f, 0.7f, 0.55f),
        Ring(gold, deepGold, 0.35f, 1.35f, 0.5f),
        Ring(paleGold, gold, 0.15f, 0.85f, 0.85f),
        new() { Texture = ParticleTexture.Star, Count = 1, Speed = (0f, 0f), Life = (0.7f, 0.7f), Size = new(0.4f, 1.2f, 0.2f, 0.15f), StartColor = paleGold, EndColor = gold, Alpha = ParticleCurve.Constant(1f), Spin = (30f, 60f) },
        new() { Texture = ParticleTexture.Spark, Burst = 0.55f, Speed = (3.5f, 6.5f), Drag = 3f, Gravity = new(0f, -1.5f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.09f, 0.04f), Stretch = 0.45f, StartColor = paleGold, EndColor = deepGold },
        new() { Texture = ParticleTexture.Star, Burst = 0.25f, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Speed = (1.2f, 2.4f), Drag = 3f, Life = (0.6f, 1f), Size = ParticleCurve.Swell(0.2f, 0.3f), SizeJitter = (0.7f, 1.2f), StartColor = Rgba.White, EndColor = gold, Alpha = ParticleCurve.Constant(1f), Spin = (-180f, 180f) },
    ]);

    /// <summary>
    /// The stage jump: a flat gate of light opening at the foot, a flare standing up out of it, fire whirling up and
    /// streaks shooting upwards, so the field reads as left behind.
    /// </summary>
    public static ParticleLook StageJump { get; } = new("StageJump",
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Offset = new(0f, 0.1f), Speed = (0f, 0f), Life = (0.7f, 0.7f), Size = ParticleCurve.Swell(0.4f, 0.25f), Aspect = 2f, StartColor = paleGold, EndColor = deepGold },
        Ring(paleGold, deepGold, 0.3f, 1.1f, 0.8f, aspect: 0.35f) with { Offset = new(0f, -0.35f) },
        new() { Texture = ParticleTexture.Flame, Burst = 0.5f, Shape = EmitterShape.Ring, ShapeSize = new(0.45f, 0f), Offset = new(0f, -0.35f), Spread = 40f, Speed = (0.2f, 0.6f), Gravity = new(0f, 5f), Orbit = 240f, Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.28f, 0.08f), SizeJitter = (0.8f, 1.2f), StartColor = flameFoot, EndColor = flameTip, Alpha = new(0.8f, 1f, 0.5f, 0f) },
        new() { Texture = ParticleTexture.Spark, Burst = 0.4f, Shape = EmitterShape.Box, ShapeSize = new(1.2f, 0.3f), Offset = new(0f, -0.2f), Spread = 8f, Speed = (4f, 6.5f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.07f, 0.04f), Stretch = 0.5f, StartColor = paleGold, EndColor = deepGold, Alpha = new(1f, 1f, 0.5f, 0f) },
    ]);

    private static readonly ParticleLook[] petHits = [.. Enumerable.Range(0, 4).Select(pet => PetHitOf(pet, PetPalette(PetSprites.Color(pet))))];

    // A pet's hit runs from a pale core through the pet's own colour to a dark tip and embers warmed towards gold.
    private static EffectPalette PetPalette(Rgba color) =>
        new(SpriteKit.Mix(color, Rgba.White, 0.5f), color, SpriteKit.Shade(color, 0.55f) with { A = 0.55f }, SpriteKit.Mix(color, emberGold, 0.45f));

    /// <summary>Where pet 2's strike comes down from onto its hit, in radii of the hit.</summary>
    public static Vector2 StrikeReach { get; } = new(0.3f, 2.6f);

    /// <summary>What pet <paramref name="pet"/> (0 to 3) shows where it hits a monster.</summary>
    public static ParticleLook PetHit(int pet) => petHits[pet];

    // A puff in the pet's own deep colour under its light: added light alone would wash to the monster's colour.
    private static ParticleLayer Backing(EffectPalette c) => new()
    {
        Texture = ParticleTexture.Smoke, Count = 2, Shape = EmitterShape.Circle, ShapeSize = new(0.15f, 0f), Speed = (0.2f, 0.5f), Drag = 2f,
        Life = (0.8f, 1f), Size = ParticleCurve.Line(0.55f, 0.7f), StartColor = SpriteKit.Shade(c.Main, 0.3f),
        EndColor = SpriteKit.Shade(c.Main, 0.45f) with { A = 0.6f }, Alpha = new(0.8f, 1f, 0.4f, 0f), Spin = (-60f, 60f),
    };

    private static ParticleLook PetHitOf(int pet, EffectPalette c) => pet switch
    {
        // The burst: a small blast of flame licking up with sparks.
        0 => new("Pet0Hit",
        [
            Backing(c),
            Bloom(c.Hot, c.Main, 0.5f, 0.75f, 0.6f),
            new() { Texture = ParticleTexture.Flame, Burst = 0.5f, Shape = EmitterShape.Circle, ShapeSize = new(0.3f, 0f), Speed = (1f, 2f), Drag = 4f, Gravity = new(0f, 2f), Life = (0.6f, 1f), Size = ParticleCurve.Line(0.45f, 0.15f), SizeJitter = (0.8f, 1.2f), StartColor = c.Hot, EndColor = c.Tip },
            new() { Texture = ParticleTexture.Spark, Burst = 0.5f, Speed = (2f, 4f), Drag = 2.5f, Gravity = new(0f, -2f), Life = (0.5f, 0.9f), Size = ParticleCurve.Line(0.08f, 0.04f), Stretch = 0.35f, StartColor = c.Hot, EndColor = c.Ember },
        ]),
        // The bouncing shot: a splash, a ripple and drops thrown up and falling back.
        1 => new("Pet1Hit",
        [
            Backing(c),
            Ring(c.Hot, c.Main, 0.2f, 0.9f, 0.7f),
            new() { Texture = ParticleTexture.Glow, Burst = 0.7f, Direction = 90f, Spread = 160f, Speed = (2f, 3.5f), Gravity = new(0f, -9f), Life = (0.6f, 0.9f), Size = ParticleCurve.Line(0.14f, 0.08f), SizeJitter = (0.7f, 1.3f), StartColor = c.Hot, EndColor = c.Main, Alpha = new(1f, 1f, 0.6f, 0f) },
            new() { Texture = ParticleTexture.Star, Count = 1, Speed = (0f, 0f), Life = (0.6f, 0.6f), Size = ParticleCurve.Swell(0.6f, 0.25f), StartColor = Rgba.White, EndColor = c.Main, Alpha = ParticleCurve.Constant(1f) },
        ]),
        // The strike from above: a forked bolt coming down on the monster and a crackle of sparks.
        2 => new("Pet2Hit",
        [
            Backing(c),
            // Violet light over a green monster adds up to white from the white-hot end: it starts at its own colour.
            Bloom(c.Main, c.Tip, 0.4f, 0.65f, 0.55f),
            new() { Texture = ParticleTexture.Beam, Count = 4, Shape = EmitterShape.Bolt, ShapeSize = new(0f, 0.3f), Speed = (0f, 0f), Life = (0.45f, 0.6f), Size = ParticleCurve.Constant(0.3f), StartColor = Rgba.White, EndColor = c.Main, Alpha = new(1f, 1f, 0.4f, 0f) },
            new() { Texture = ParticleTexture.Spark, Burst = 0.6f, Speed = (3f, 6f), Drag = 4f, Life = (0.3f, 0.6f), Size = ParticleCurve.Line(0.09f, 0.04f), Stretch = 0.35f, StartColor = c.Main, EndColor = c.Tip },
        ]),
        // The beam: motes spun out in a whirl round a green flash, a soft ring under them.
        _ => new("Pet3Hit",
        [
            Backing(c),
            Bloom(c.Hot, c.Main, 0.4f, 0.6f, 0.55f),
            Ring(c.Hot, c.Main, 0.3f, 0.85f, 0.7f),
            new() { Texture = ParticleTexture.Glow, Burst = 0.7f, Shape = EmitterShape.Ring, ShapeSize = new(0.2f, 0f), Speed = (1f, 1.8f), Drag = 2f, Orbit = 420f, Life = (0.7f, 1f), Size = ParticleCurve.Line(0.14f, 0.06f), SizeJitter = (0.7f, 1.3f), StartColor = c.Hot, EndColor = c.Main },
        ]),
    };

    private static readonly ParticleLook[] levelUps = [.. Enumerable.Range(0, 4).Select(tier => LevelUpOf(tier, UpgradeEffectTemplates.TierColor(tier)))];

    /// <summary>The level-up burst on the magician of a player whose lowest spell tier is <paramref name="tier"/> (0 to 3).</summary>
    public static ParticleLook LevelUp(int tier) => levelUps[tier];

    // Golden fire rising round the magician from a ring at his feet, a pillar of light through him; the ring and the
    // stars carry the tier's colour.
    private static ParticleLook LevelUpOf(int tier, Rgba accent) => new("LevelUp" + SpriteKit.Num(tier),
    [
        new() { Texture = ParticleTexture.Glow, Count = 1, Speed = (0f, 0f), Life = (0.6f, 0.6f), Size = ParticleCurve.Swell(0.8f, 0.2f), StartColor = paleGold, EndColor = gold },
        // A pillar of light standing up through the magician.
        new() { Texture = ParticleTexture.Glow, Count = 1, Offset = new(0f, 0.3f), Speed = (0f, 0f), Life = (0.7f, 0.7f), Size = ParticleCurve.Swell(0.5f, 0.25f), Aspect = 2.4f, StartColor = paleGold, EndColor = deepGold },
        Ring(SpriteKit.Mix(accent, Rgba.White, 0.3f), accent, 0.3f, 1.2f, 0.7f, aspect: 0.35f) with { Offset = new(0f, -0.45f) },
        new() { Texture = ParticleTexture.Flame, Burst = 0.5f, Rate = 0.6f, EmitUntil = 0.45f, Shape = EmitterShape.Box, ShapeSize = new(1.1f, 0.25f), Offset = new(0f, -0.4f), Spread = 20f, Speed = (0.8f, 1.6f), Gravity = new(0f, 2.5f), Life = (0.35f, 0.6f), Size = ParticleCurve.Line(0.34f, 0.1f), SizeJitter = (0.8f, 1.2f), StartColor = flameFoot, EndColor = flameTip, Alpha = new(0.8f, 1f, 0.5f, 0f) },
        new() { Texture = ParticleTexture.Spark, Rate = 0.35f, EmitUntil = 0.5f, Shape = EmitterShape.Box, ShapeSize = new(1.2f, 0.3f), Offset = new(0f, -0.3f), Spread = 15f, Speed = (2f, 3.5f), Life = (0.35f, 0.6f), Size = ParticleCurve.Line(0.07f, 0.03f), Stretch = 0.3f, StartColor = paleGold, EndColor = gold },
        new() { Texture = ParticleTexture.Star, Burst = 0.2f, Shape = EmitterShape.Circle, ShapeSize = new(0.5f, 0f), Direction = 90f, Spread = 140f, Speed = (0.6f, 1.4f), Drag = 1.5f, Life = (0.5f, 0.8f), Size = ParticleCurve.Swell(0.16f, 0.3f), SizeJitter = (0.8f, 1.2f), StartColor = SpriteKit.Mix(accent, Rgba.White, 0.4f), EndColor = accent, Alpha = ParticleCurve.Constant(1f), Spin = (-120f, 120f) },
    ]);
}
