/*
 * Builds the battle's objects in code and files each builder in a template registry under its
 * prefab path. Register is the way in: it hands the registry functions that take a world and
 * return a finished GameObject, grouped as monsters, pickup and mana balls, effects, drops and
 * monster magic. Shared builders such as Monster, PickupBall, Effect and StealBall do the common
 * assembly, with a type argument or parameter choosing what differs. Nothing mutable is shared
 * between builds, so a path, a child name or a number here is the whole definition of a template's
 * starting state.
 */
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Code-built templates of the battle: monsters, pickup balls, ground mana balls and system effects.</summary>
internal static class BattleTemplates
{
    /// <summary>Body numbers of the monster templates.</summary>
    private const int BodyCount = 6;

    /// <summary>Dark magician tiers by stage (below 1,000, 10,000, … and above).</summary>
    private const int DarkTierCount = 5;

    /// <summary>How long a vanish, guard, jump or pet-hit effect shows.</summary>
    private const float EffectTime = 0.5f;

    /// <summary>Registers every battle template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        RegisterMonsters(templates);
        // The type argument picks the behaviour and the strings pick name and picture: mana and
        // Zorv balls share BallItem, while gold alone brings its own GoldBallItem, which
        // PickupBall's constraint requires to be a BallItem too.
        templates.Register("Prefabs/DropItems/ManaBall", w => PickupBall<BallItem>(w, "ManaBall", "Sprites/Balls/Mana"));
        templates.Register("Prefabs/DropItems/GoldBall", w => PickupBall<GoldBallItem>(w, "GoldBall", "Sprites/Balls/Gold"));
        templates.Register("Prefabs/DropItems/ZorvBall", w => PickupBall<BallItem>(w, "ZorvBall", "Sprites/Balls/Zorv"));
        templates.Register("Prefabs/Systems/BossManaBall", GroundManaBall);
        templates.Register("Prefabs/Systems/MoveBossManaBall", FlyingManaBall);
        // A monster vanishes in a puff of smoke alone: a flat disc under it would read as a prop.
        templates.Register("Prefabs/Systems/DisableMonsterEffect", w => Effect(w, "DisableMonsterEffect", null, EffectLooks.Puff));
        // With a null sprite these effects are particles alone; radius and count replace Effect's
        // defaults of 0.7 and 14, while the half-second duration stays common to them.
        templates.Register("Prefabs/Systems/JumpingEffect", w => Effect(w, "JumpingEffect", null, BattleEffectLooks.StageJump, radius: 2.4f, count: 24));
        templates.Register("Prefabs/Skills/CharacterSkill/NormalGuardEffect", w => Effect(w, "NormalGuardEffect", null, BattleEffectLooks.GuardBlock, radius: 1.1f, count: 16));
        templates.Register("Prefabs/Skills/CharacterSkill/PerfectGuardEffect", w => Effect(w, "PerfectGuardEffect", null, BattleEffectLooks.PerfectGuard, radius: 1.3f, count: 24));
        templates.Register("Prefabs/Pets/PetManaHealEffect", PetManaHeal);
        PetTemplates.Register(templates);
        templates.Register("Prefabs/Systems/DamageNumber", DamageNumber);
        RegisterDrops(templates);
        // AddComponent hands back the component, so GameObject leads back to the object the
        // registry expects.
        templates.Register("Prefabs/Systems/DamageNumberSet", w => new GameObject(w, "DamageNumberSet").AddComponent<DamageNumberSet>().GameObject);
        for (int pet = 0; pet < 4; pet++)
        {
            // A for loop has one variable shared by every lambda made in it. Without this copy, a
            // template built after the loop would see pet as 4 and index past the four looks that
            // BattleEffectLooks.PetHit holds.
            int pn = pet;
            templates.Register($"Prefabs/Skills/PetSkill{pn}Hit", w => PetHit(w, pn));
        }

        RegisterMonsterMagic(templates);
    }

    /// <summary>
    /// Registers 22 monsters: six bodies, each as an ordinary monster and a magician, then five
    /// dark tiers with two variants each. The last argument of Monster is the grade, matching
    /// BattleSprites' numbering: 0 ordinary, 2 magician, 3 dark magician.
    /// </summary>
    private static void RegisterMonsters(TemplateRegistry templates)
    {
        // Bodies count from 1, unlike the dark tiers below. The names are declared inside the
        // loop, so each lambda keeps its own.
        for (int body = 1; body <= BodyCount; body++)
        {
            string ordinary = $"MonType{body}";
            string magician = $"SpMonType{body}";
            templates.Register("Prefabs/Monsters/" + ordinary, w => Monster<MonsterInfo, OtherNormalMonsterAction>(w, ordinary, 0));
            templates.Register("Prefabs/Monsters/" + magician, w => Caster(w, Monster<SpecialMonsterInfo, MagicianMonsterAction>(w, magician, 2)));
        }

        for (int tier = 0; tier < DarkTierCount; tier++)
        {
            // Tier and variant are written side by side, so the names run from HighSpMonType00 to
            // HighSpMonType41. A tier of 10 or more would add a third digit.
            for (int last = 0; last <= 1; last++)
            {
                string dark = $"HighSpMonType{tier}{last}";
                templates.Register("Prefabs/Monsters/" + dark, w => Monster<HighSpecialMonsterInfo, DarkSpecialMonsterAction>(w, dark, 3));
            }
        }
    }

    // The plate behind the figure shows the wave's type and the monster's grade (the wave builder sets it); the
    // figure's parts are dressed from the wave's looks. The bar sits above the head.
    private static GameObject Monster<TRecord, TBehaviour>(World world, string name, int grade)
        where TRecord : MonsterInfo, new()
        where TBehaviour : OtherNormalMonsterAction, new()
    {
        // Assembles the parts every monster has; TRecord holds its data type and TBehaviour its
        // action type. The plate starts as type 0 in the given grade, which is a valid picture for
        // any monster until the wave's type is known.
        var monster = new GameObject(world, name) { Tag = "Monster" };
        TemplateParts.AddSprite(monster, BattleSprites.MonsterPath(0, grade));
        monster.AddComponent<Animator>();
        TemplateParts.FloatingBody(monster);
        // The circle reaches from 0.05 below the monster's origin to 1.05 above it, so it covers
        // the figure's trunk but stops short of the health bar, whose lower edge is at 1.17.
        TemplateParts.TriggerCircle(monster, 0.55f, new Vector2(0f, 0.5f));
        MonsterFigure(world, monster);
        var health = TemplateParts.Child(world, monster, "Health", BattleSprites.HealthBarBack);
        health.Transform.LocalPosition = new Vector3(0f, 1.25f, 0f);
        var fill = TemplateParts.Child(world, health, "Current", BattleSprites.HealthBarFill);
        // Back and fill are the same size and lie in the same place, so the fill needs an order of
        // its own to show in front. The lookup relies on Child having added a renderer for the
        // picture path.
        fill.GetComponent<SpriteRenderer>()!.SortingOrder = 1;
        // The bar starts hidden; since the fill is a child of the back, one switch on "Health"
        // governs both.
        health.SetActive(false);
        monster.AddComponent<TRecord>();
        // Every monster template starts at this same speed, set through the base action type that
        // TBehaviour must derive from.
        monster.AddComponent<TBehaviour>().moveSpeed = 0.02f;
        monster.AddComponent<SpriteIndexSetter>();
        return monster;
    }

    // "body/body" is the trunk; arms hang from it with a hand each, the left hand holds a bow or shield, the right
    // one of four weapons (all off until dressed).
    private static void MonsterFigure(World world, GameObject monster)
    {
        // Offsets are relative to the parent, so they add up along the chain: a hand sits at 0.55
        // + 0 - 0.28 = 0.27 above the monster's origin, and moving the trunk carries neck, head,
        // tail and both arms. The orders set the overlap, from the shadow at 1 up to the hands at
        // 9. Root and lower body pass -1 and only carry others.
        var root = Part(world, monster, "body", 0f, 0f, -1);
        var trunk = Part(world, root, "body", 0f, 0.55f, 4);
        Part(world, trunk, "tail", -0.3f, -0.2f, 2);
        var neck = Part(world, trunk, "neck", 0f, 0.4f, 6);
        Part(world, neck, "head", 0f, 0.25f, 7);
        Hand(world, Part(world, trunk, "arm", -0.38f, 0f, 5), ["bow", "shield"]);
        Hand(world, Part(world, trunk, "arm2", 0.38f, 0f, 5), ["sword", "axe", "hammer", "staff"]);
        var lower = Part(world, root, "lowerbody", 0f, 0.1f, -1);
        Part(world, lower, "leg1", -0.12f, 0f, 3);
        Part(world, lower, "leg2", 0.12f, 0f, 3);
        Part(world, root, "shadow", 0f, -0.15f, 1);
    }

    /// <summary>
    /// Both arms use the same child names, "hand1" and "weapon", so a weapon is told apart by its
    /// arm. Weapons draw at 8, just under the hand at 9, which makes the hand appear to grip them.
    /// </summary>
    private static void Hand(World world, GameObject arm, string[] weapons)
    {
        var hand = Part(world, arm, "hand1", 0f, -0.28f, 9);
        var holder = Part(world, hand, "weapon", 0f, 0.2f, -1);
        foreach (string weapon in weapons)
        {
            Part(world, holder, weapon, 0f, 0f, 8).SetActive(false);
        }
    }

    // A figure part; a negative order means a bare joint with nothing drawn.
    private static GameObject Part(World world, GameObject parent, string name, float x, float y, int order)
    {
        var part = TemplateParts.Child(world, parent, name);
        part.Transform.LocalPosition = new Vector3(x, y, 0f);
        // Zero still counts as drawn. The renderer is added without a picture, and a joint has
        // none at all, so code that dresses a part must not expect one there.
        if (order >= 0)
        {
            part.AddComponent<SpriteRenderer>().SortingOrder = order;
        }

        return part;
    }

    /// <summary>
    /// The ball's own picture and the burst it leaves are both handed to AddFlightEffects, so no
    /// sprite is added here directly.
    /// </summary>
    private static GameObject PickupBall<TBall>(World world, string name, string sprite)
        where TBall : BallItem, new()
    {
        var ball = new GameObject(world, name);
        TemplateParts.FloatingBody(ball, drag: 0.5f);
        TemplateParts.TriggerCircle(ball, 0.2f);
        TemplateParts.AddFlightEffects(world, ball, sprite, "Sprites/Hits/BallPickup");
        ball.AddComponent<TBall>();
        GameLayers.Apply(ball, GameLayers.Spell);
        return ball;
    }

    /// <summary>
    /// The mana ball lying on the ground. Its picture, 0.5 wide, is scaled by 1.8 to 0.9, the same
    /// scale as the flying ball, so the two match in size.
    /// </summary>
    private static GameObject GroundManaBall(World world)
    {
        var ball = new GameObject(world, "BossManaBall") { Tag = "BossMana" };
        TemplateParts.AddSprite(ball, "Sprites/Balls/Mana", 2);
        ball.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
        TemplateParts.FloatingBody(ball);
        // The trigger is built switched off, so the ball cannot be touched until something enables
        // it.
        TemplateParts.TriggerCircle(ball, 0.25f).Enabled = false;
        ball.AddComponent<BossManaBall>();
        return ball;
    }

    /// <summary>
    /// The ball in flight: unlike the one on the ground, its trigger is live from the start, its
    /// body has drag, and its picture comes with the flight effects.
    /// </summary>
    private static GameObject FlyingManaBall(World world)
    {
        var ball = new GameObject(world, "MoveBossManaBall");
        ball.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
        TemplateParts.FloatingBody(ball, drag: 0.5f);
        TemplateParts.TriggerCircle(ball, 0.25f);
        TemplateParts.AddFlightEffects(world, ball, "Sprites/Balls/Mana", "Sprites/Hits/BallPickup");
        ball.AddComponent<MoveBossManaBall>();
        return ball;
    }

    // Each drop visual shows its template's picture until the manager sets the item's own.
    private static void RegisterDrops(TemplateRegistry templates)
    {
        const string items = "Images/DropItems/";
        const string books = "Images/UIs/Skills/Books/";
        (string Name, string Picture)[] drops =
        [
            ("ZorvStoneDrop", items + "UnidentifiedZorvStoneLow"), ("BossArtPartDrop", items + "BossArtifactPart0"),
            ("EggDrop", items + "UnknownEgg"), ("DarkSoulDrop", items + "DarkSoul"), ("RuneDrop", items + "Rune0"),
            ("RareRuneDrop", items + "Rune3"), ("MiracleDrop", items + "MiraclePiece"), ("RedSkillBookDrop", books + "1-0"),
            ("BlueSkillBookDrop", books + "2-0"), ("FireOrbDrop", items + "FireOrb"), ("EventDrop", items + "HalloweenDropObj"),
            ("AltarMatDrop", items + "AltarMaterial0"), ("BossPointDrop", items + "BossPointIcon"),
        ];
        // A foreach gives each pass fresh variables, so the lambda can capture name and picture
        // without the copy the pet loop needs.
        foreach (var (name, picture) in drops)
        {
            templates.Register("Prefabs/DropItems/" + name, w => DropVisual(w, name, picture));
        }
    }

    /// <summary>
    /// The body and the movement sit on the root, the picture on the child "ItemImg"; code that
    /// changes the picture must go to that child.
    /// </summary>
    private static GameObject DropVisual(World world, string name, string picture)
    {
        var drop = new GameObject(world, name);
        TemplateParts.FloatingBody(drop);
        TemplateParts.AddSprite(TemplateParts.Child(world, drop, "ItemImg"), picture, 40);
        drop.AddComponent<DropItemMove>();
        return drop;
    }

    // Numbers draw above monsters and effects.
    private static GameObject DamageNumber(World world)
    {
        var digit = new GameObject(world, "DamageNumber");
        TemplateParts.AddSprite(digit, NumberSprites.DigitSheet(0) + "/0", 90);
        return digit;
    }

    /// <summary>
    /// Follows the same steps as PickupBall, but passes no drag and adds PetManaHealItem. A change
    /// meant for all mana balls has to be made here as well.
    /// </summary>
    private static GameObject PetManaHeal(World world)
    {
        var ball = new GameObject(world, "PetManaHealEffect");
        TemplateParts.FloatingBody(ball);
        TemplateParts.TriggerCircle(ball, 0.2f);
        TemplateParts.AddFlightEffects(world, ball, "Sprites/Balls/Mana", "Sprites/Hits/BallPickup");
        ball.AddComponent<PetManaHealItem>();
        GameLayers.Apply(ball, GameLayers.Spell);
        return ball;
    }

    /// <summary>
    /// Sprite and look are each optional: a null sprite leaves the object without a renderer, a
    /// null look without particles, and tint, radius and count then have no effect. Object and
    /// particles share EffectTime, so they end together.
    /// </summary>
    private static GameObject Effect(World world, string name, string? sprite, ParticleLook? look = null, Rgba? tint = null, float radius = 0.7f, int count = 14)
    {
        var effect = new GameObject(world, name);
        if (sprite is not null)
            TemplateParts.AddSprite(effect, sprite, 5);
        effect.AddComponent<EffectLifetime>().lifeTime = EffectTime;
        if (look is not null)
            EffectParticles.Add(effect, look, radius, EffectTime, count, tint);
        return effect;
    }

    // A pet's hit: a small burst of its own; the strike's bolt comes down from above the monster.
    private static GameObject PetHit(World world, int pet)
    {
        const float radius = 1f;
        var effect = Effect(world, $"PetSkill{pet}Hit", null, BattleEffectLooks.PetHit(pet), radius: radius, count: 12);
        // The particle component is there because Effect was given a look. StrikeReach is measured
        // in radii, so it is multiplied by the hit's radius: at 1 the strike starts 0.3 across and
        // 2.6 up. Each pet gets the value, though only pet 2's look contains a bolt.
        effect.GetComponent<ParticleEffect>()!.Reach = BattleEffectLooks.StrikeReach * radius;
        return effect;
    }

    // The magician's cast sound at the sound-effect level, as loud as the player's spells.
    private const float MagicianSoundLevel = 0.5f;

    // The magician's staff hand is where its ball leaves from; its cast has a voice of its own.
    private static GameObject Caster(World world, GameObject magician)
    {
        // The point hangs from the monster itself rather than from the arm, so posing the arm does
        // not move it. The same object is returned, which lets Caster wrap a Monster call.
        TemplateParts.Child(world, magician, "TargetPos").Transform.LocalPosition = new Vector3(0.45f, 0.9f, 0f);
        SpellSounds.AddSource(world, magician, SpellSounds.MagicianCast, MagicianSoundLevel);
        return magician;
    }

    // Monster magic draws over the monsters (whose bands reach 12 × 30).
    private const int MagicOrder = 400;

    /// <summary>
    /// Pairs each path with its builder. The paths and object names keep the spelling
    /// "HeallingBall", and a lookup must use it exactly.
    /// </summary>
    private static void RegisterMonsterMagic(TemplateRegistry templates)
    {
        const string folder = "Prefabs/MonstersEffect/";
        templates.Register(folder + "ManaStealBall", w => StealBall<ManaStealBall>(w, "ManaStealBall", MonsterMagicSprites.StealBall));
        templates.Register(folder + "JormungandManaStealBall", w => StealBall<JormungandManaStealBall>(w, "JormungandManaStealBall", MonsterMagicSprites.WorldBossBall));
        templates.Register(folder + "ManaStealBall2", ReturnBall);
        templates.Register(folder + "HealEffect", w => MagicEffect(w, "HealEffect", MonsterMagicSprites.Heal, EffectLooks.Heal));
        templates.Register(folder + "DarkReviveEffect", DarkReviveEffect);
        templates.Register(folder + "HeallingBall", HealingBall);
        templates.Register(folder + "DevilSpecUpEffect", w => MagicEffect(w, "DevilSpecUpEffect", MonsterMagicSprites.SpecUp, EffectLooks.Rise, specUp));
        templates.Register(folder + "SuccubusSpecUpEffect", w => MagicEffect(w, "SuccubusSpecUpEffect", MonsterMagicSprites.SpecUp, EffectLooks.Rise, specUp));
    }

    /// <summary>
    /// Two pictures on two children: "AttackedEffect" shows in flight and the burst,
    /// "BeAttackedEffect", starts inactive. The root has no sprite of its own, so either can be
    /// switched without touching the ball's body or behaviour.
    /// </summary>
    private static GameObject StealBall<TBall>(World world, string name, string look)
        where TBall : ManaStealBall, new()
    {
        var ball = new GameObject(world, name);
        TemplateParts.FloatingBody(ball);
        TemplateParts.TriggerCircle(ball, 0.3f);
        TemplateParts.AddSprite(TemplateParts.Child(world, ball, "AttackedEffect"), look, MagicOrder);
        TemplateParts.AddSprite(TemplateParts.Child(world, ball, "BeAttackedEffect", active: false), MonsterMagicSprites.StealBurst, MagicOrder);
        ball.AddComponent<TBall>();
        GameLayers.Apply(ball, GameLayers.Spell);
        return ball;
    }

    private static GameObject ReturnBall(World world)
    {
        var ball = new GameObject(world, "ManaStealBall2");
        TemplateParts.FloatingBody(ball);
        // Bosses aim their return balls up to 3 above their centre, outside their 1.3 body: the ball must touch from its aim point.
        TemplateParts.TriggerCircle(ball, 1.8f);
        // A ball aimed 3 above the centre has 3 - 1.3 = 1.7 to bridge, just within its 1.8 circle;
        // a smaller circle or a higher aim point would miss. Its picture is on the root, unlike a
        // steal ball's.
        TemplateParts.AddSprite(ball, MonsterMagicSprites.ReturnBall, MagicOrder);
        TemplateParts.AddSprite(TemplateParts.Child(world, ball, "BeAttackedEffect", active: false), MonsterMagicSprites.StealBurst, MagicOrder);
        ball.AddComponent<ManaStealBall2>();
        GameLayers.Apply(ball, GameLayers.Spell);
        return ball;
    }

    // A monster's spell on itself or its side: a second to show, particles of its own over its picture.
    private static GameObject MagicEffect(World world, string name, string sprite, ParticleLook look, Rgba? tint = null)
    {
        // Effect is called without a look on purpose: it would tie the particles to EffectTime,
        // half the second wanted here. Lifetime and particle duration are both set to 1 below and
        // must change together. The sprite may not be null, since the next line needs its
        // renderer.
        var effect = Effect(world, name, sprite);
        effect.GetComponent<SpriteRenderer>()!.SortingOrder = MagicOrder;
        effect.GetComponent<EffectLifetime>()!.lifeTime = 1f;
        EffectParticles.Add(effect, look, 1.2f, 1f, 24, tint);
        return effect;
    }

    /// <summary>
    /// The red tint for the two SpecUp effects; other magic passes none.
    /// </summary>
    private static readonly Rgba specUp = new(1f, 0.35f, 0.25f);

    // A fallen monster rising: dark smoke welling up round it, drawn over the monsters, for the second it shows.
    private static GameObject DarkReviveEffect(World world)
    {
        // Has no picture, so it cannot go through MagicEffect, which needs a renderer to order.
        // The draw order is set on the particles themselves instead.
        var effect = new GameObject(world, "DarkReviveEffect");
        effect.AddComponent<EffectLifetime>().lifeTime = 1f;
        EffectParticles.Add(effect, EffectLooks.DarkRise, 1.2f, 1f, 24).SortingOrder = MagicOrder;
        return effect;
    }

    /// <summary>
    /// Carries its picture on the root and has no burst child, and unlike the steal and return
    /// balls it is not put on the Spell layer.
    /// </summary>
    private static GameObject HealingBall(World world)
    {
        var ball = new GameObject(world, "HeallingBall");
        TemplateParts.FloatingBody(ball);
        TemplateParts.TriggerCircle(ball, 0.4f);
        TemplateParts.AddSprite(ball, MonsterMagicSprites.HealingBall, MagicOrder);
        ball.AddComponent<HeallingBallScript>();
        return ball;
    }
}
