/*
 * Checks that the battle scene and the prefab templates contain what the game looks up by name:
 * manager components, named objects, tags, driving components, spell variants and registered
 * pictures. Such lookups are strings, so a renamed object or template would otherwise only show up
 * during play. Most tests start the scene through the host of a GameRun and inspect the world; the
 * spell test only asks the template registry.
 */
using Zorvs.Engine.Physics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Battle;

/// <summary>
/// xUnit creates a new instance for each test case, so every row of a theory gets its own GameRun
/// and disposes it afterwards.
/// </summary>
public sealed class BattleContentTests : IDisposable
{
    private readonly GameRun run = new();

    private EngineHost Host => run.Host;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_battle_scene_has_the_objects_its_systems_find_by_name()
    {
        Host.StartScene(InGameSceneBuilder.SceneName);
        // Two frames let the managers start, because the stage fields checked at the end are
        // filled by the running scene and not by the builder alone.
        Host.StepFrames(2);

        var managers = Host.World.Find("GameManager");
        Assert.NotNull(managers);
        Assert.NotNull(managers.GetComponent<StageManager>());
        Assert.NotNull(managers.GetComponent<MonsterManager>());
        Assert.NotNull(managers.GetComponent<EffectManager>());
        Assert.NotNull(managers.GetComponent<SkillManager>());
        Assert.NotNull(managers.GetComponent<GameContoroller>());
        Assert.NotNull(managers.GetComponent<BossManaBallManager>());
        foreach (string name in new[] { "Monsters", "Effects", "Numbers", "AdvancedCamera", "MagicStartPos", "BGM", "Canvas2" })
        {
            // The name is passed as the failure message; without it a failure in the loop would
            // not say which object was not found.
            Assert.True(Host.World.Find(name) is not null, name);
        }

        // The stage flow finds these once and switches them off until a clear shows them.
        var stage = managers.GetComponent<StageManager>()!;
        // Read through the stage manager's fields because that is where the stage flow keeps them
        // while they are switched off.
        Assert.Equal("TreasureChest", stage.clearTreasureChest?.Name);
        Assert.Equal("ClearEffect", stage.clearEffect?.Name);
    }

    // Mana at z ≥ 2, gems between −2 and 2, gold at z ≤ −2.
    [Theory]
    [InlineData("ManaPoint", 2f, 100f)]
    [InlineData("ZorvPoint", -2f, 2f)]
    [InlineData("GoldPoint", -100f, -2f)]
    public void Each_pickup_receiver_is_a_player_collider_in_its_z_range(string name, float minZ, float maxZ)
    {
        Host.StartScene(InGameSceneBuilder.SceneName);

        var receiver = Host.World.Find(name)!;
        Assert.Equal("Player", receiver.Tag);
        Assert.NotNull(receiver.GetComponent<CircleCollider2D>());
        // The range includes its ends, so a receiver at exactly 2 would pass as mana and as gem.
        Assert.InRange(receiver.Transform.Position.Z, minZ, maxZ);
    }

    [Theory]
    [InlineData("Prefabs/Monsters/MonType1", "Monster", typeof(MonsterInfo))]
    [InlineData("Prefabs/Monsters/SpMonType6", "Monster", typeof(SpecialMonsterInfo))]
    [InlineData("Prefabs/Monsters/HighSpMonType41", "Monster", typeof(HighSpecialMonsterInfo))]
    [InlineData("Prefabs/DropItems/GoldBall", "Untagged", typeof(GoldBallItem))]
    [InlineData("Prefabs/Systems/BossManaBall", "BossMana", typeof(BossManaBall))]
    [InlineData("Prefabs/Skills/FireBall", "Untagged", typeof(SkillFireBall))]
    [InlineData("Prefabs/Skills/LightRed1-FireBall", "Untagged", typeof(SkillLightRedFireBallUp))]
    [InlineData("Prefabs/Skills/BlueFireBounce", "Untagged", typeof(SkillFireBounce))]
    [InlineData("Prefabs/Skills/LightRedHellFire", "Untagged", typeof(SkillLightRedHellFire))]
    [InlineData("Prefabs/Skills/PurpleBigMeteor", "Untagged", typeof(SkillPurpleMeteor))]
    [InlineData("Prefabs/Skills/LightRedFireWave", "Untagged", typeof(LightRedFireWave))]
    public void Templates_carry_their_driving_component_and_tag(string path, string tag, Type component)
    {
        Host.StartScene(InGameSceneBuilder.SceneName);

        var obj = Host.World.Templates.Instantiate(path);

        Assert.Equal(tag, obj.Tag);
        // The types are compared exactly, so a base or derived component does not count. This
        // tells apart variants such as SkillFireBall and SkillLightRedFireBallUp.
        Assert.Contains(obj.Components, c => c.GetType() == component);
    }

    [Fact]
    public void Every_spell_has_a_hit_effect_and_an_object_at_every_tier()
    {
        string[] spells = ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];
        // No scene is started: the templates are already registered once the run exists, and Has
        // does not create an object.
        var templates = Host.World.Templates;
        foreach (string spell in spells)
        {
            // The empty string is the base tier, whose names carry no prefix, as in "FireBallHit".
            // Ten spells at four tiers make 40 hit effects.
            foreach (string tier in new[] { "", "Blue", "Purple", "LightRed" })
            {
                Assert.True(templates.Has("Prefabs/Skills/" + tier + spell + "Hit"), tier + spell + "Hit");
            }

            Assert.True(templates.Has("Prefabs/Skills/" + spell));
            Assert.True(templates.Has("Prefabs/Skills/Blue" + spell));
            Assert.True(templates.Has("Prefabs/Skills/Purple" + spell));
            // These three spells have two objects at the top tier, "LightRed0-" and "LightRed1-",
            // and both must exist. The other seven have a single one without a number.
            bool traitVariants = spell is "FireBall" or "FireBreath" or "Explosion";
            Assert.True(traitVariants
                ? templates.Has("Prefabs/Skills/LightRed0-" + spell) && templates.Has("Prefabs/Skills/LightRed1-" + spell)
                : templates.Has("Prefabs/Skills/LightRed" + spell), "LightRed " + spell);
        }
    }

    // A picture that is not registered draws as a grey box with its name.
    [Fact]
    public void The_battle_scene_and_its_effects_and_balls_draw_only_registered_pictures()
    {
        Host.StartScene(InGameSceneBuilder.SceneName);
        string[] paths =
        [
            "Prefabs/DropItems/ManaBall", "Prefabs/DropItems/GoldBall", "Prefabs/DropItems/ZorvBall",
            "Prefabs/Systems/DisableMonsterEffect", "Prefabs/Systems/JumpingEffect",
            "Prefabs/Skills/CharacterSkill/NormalGuardEffect", "Prefabs/Skills/CharacterSkill/PerfectGuardEffect",
            "Prefabs/Pets/PetManaHealEffect", "Prefabs/Skills/PetSkill0Hit", "Prefabs/Skills/PetSkill3Hit",
        ];
        // The objects are only created, not used; that is enough for their pictures to be asked
        // for.
        foreach (string path in paths)
        {
            Host.World.Templates.Instantiate(path);
        }

        // Comes last so that it covers the scene and all ten templates. Only names under
        // "Sprites/" count; other entries in the list are let through.
        Assert.DoesNotContain(Host.World.Sprites.Missing, p => p.StartsWith("Sprites/", StringComparison.Ordinal));
    }
}
