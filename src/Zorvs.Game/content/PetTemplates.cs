/*
 * Builds the battle pets and their effects as object trees and registers the builders under the
 * paths they are created by. Register pairs each path with a delegate that takes a world and
 * returns a new object. The first three skill objects share SkillObject, which starts from Look;
 * the beam assembles its own root because its picture sits on a child. Pet and look numbers also
 * select pictures in PetBattleSprites, so the ranges here must match the ones drawn there.
 */
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The battle pets' templates: each pet in its three looks, their skill objects, the level-up badge and the soul staff's glow.</summary>
internal static class PetTemplates
{
    private const float SkillEffectTime = 0.5f;

    // The shot's bounds after its bounce: a little beyond the battlefield, so it is seen leaving the field.
    private static readonly Vector2 shotMin = new(-7f, -6.5f);
    private static readonly Vector2 shotMax = new(7f, 10f);

    /// <summary>Registers every pet template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        // PetBattleSprites draws bodies for pets 0 to 3 in three looks, the same ranges as these
        // two loops; a wider loop would name pictures it does not make.
        for (int pn = 0; pn < 4; pn++)
        {
            for (int look = 0; look < 3; look++)
            {
                (int n, int l) = (pn, look);
                // The path takes 0, 20 or 40 for looks 0, 1 and 2, not the look number itself. The
                // delegate captures the copies n and l because a for loop's variables are shared
                // by its closures, which would otherwise see 4 and 3 after the loops end.
                templates.Register(PlayerInfo.PetTemplatePath(n, l == 2 ? 40 : l * 20), w => Pet(w, n, l));
            }
        }

        // The digit ending each skill path is the pet number its builder uses for the picture, so
        // the two must change together.
        templates.Register("Prefabs/Skills/PetSkill0", Burst);
        templates.Register("Prefabs/Skills/PetSkill1", Shot);
        templates.Register("Prefabs/Skills/PetSkill2", Strike);
        templates.Register("Prefabs/Skills/PetSkill3", Beam);
        templates.Register("Prefabs/Pets/PetLevelUpEffect", LevelUp);
        templates.Register("Prefabs/Systems/EpicMagicStaffEffect", w => Look(w, "EpicMagicStaffEffect", PetBattleSprites.Folder + "SoulStaffGlow", 2));
    }

    // The pet stands on the field with its "Pet" trigger, the cast flash and the point its shots and beams leave from.
    private static GameObject Pet(World world, int pn, int look)
    {
        var pet = new GameObject(world, "Pet" + SpriteKit.Num(pn)) { Tag = "Pet" };
        TemplateParts.AddSprite(pet, PetBattleSprites.Body(pn, look), 40);
        pet.AddComponent<Animator>();
        TemplateParts.TriggerCircle(pet, 0.7f);
        var flash = TemplateParts.Child(world, pet, "SkillEffect", PetBattleSprites.Folder + "Cast", active: false);
        // One above the body's 40, so the flash is drawn over the pet.
        flash.GetComponent<SpriteRenderer>()!.SortingOrder = 41;
        flash.AddComponent<EffectLifetime>().lifeTime = SkillEffectTime;
        TemplateParts.Child(world, pet, "AttPoint").Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        // The cast on the first arm gives the switch a common type; only the added component
        // matters, so the result is dropped. A number other than 0 to 2 gets Pet3Class.
        _ = pn switch
        {
            0 => (PetClass)pet.AddComponent<Pet0Class>(),
            1 => pet.AddComponent<Pet1Class>(),
            2 => pet.AddComponent<Pet2Class>(),
            _ => pet.AddComponent<Pet3Class>(),
        };
        GameLayers.Apply(pet, GameLayers.Spell);
        return pet;
    }

    private static GameObject Burst(World world)
    {
        var obj = SkillObject(world, 0);
        // Built switched off, so the burst touches nothing until its collider is enabled; the
        // shot's collider is the only one of the four left on.
        TemplateParts.TriggerCircle(obj, 1.3f).Enabled = false;
        obj.AddComponent<Pet0Skill>();
        return obj;
    }

    private static GameObject Shot(World world)
    {
        var obj = SkillObject(world, 1);
        TemplateParts.TriggerCircle(obj, 0.4f);
        TemplateParts.Child(world, obj, "BounceEffect", PetBattleSprites.Folder + "Bounce", active: false);
        var shot = obj.AddComponent<Pet1Skill>();
        // Set once AddComponent has returned, so code that runs while the component is being added
        // does not see these bounds yet.
        shot.minPos = shotMin;
        shot.maxPos = shotMax;
        return obj;
    }

    private static GameObject Strike(World world)
    {
        var obj = SkillObject(world, 2);
        // Slightly shorter than the strike's picture, which is 1.6 by 2.6.
        TemplateParts.TriggerBox(obj, new Vector2(1.6f, 2.4f)).Enabled = false;
        obj.AddComponent<AudioSource>().Clip = AudioSystem.For(world).Clips.Load(SpellSounds.PathOf("Pet2Strike"));
        obj.AddComponent<Pet2Skill>();
        return obj;
    }

    // The beam's picture reaches along its local up axis, as far as the box stretches.
    private static GameObject Beam(World world)
    {
        var obj = new GameObject(world, "PetSkill3");
        var ray = TemplateParts.Child(world, obj, "Ray", PetBattleSprites.Skill(3));
        // The ray picture is 16 high, so centred on 7 it runs from -1 to 15 along the beam's axis.
        ray.Transform.LocalPosition = new Vector3(0f, 7f, 0f);
        ray.GetComponent<SpriteRenderer>()!.SortingOrder = 45;
        TemplateParts.TriggerBox(obj, new Vector2(1.8f, 2f)).Enabled = false;
        obj.AddComponent<Pet3Skill>();
        obj.AddComponent<ParticleSetAlphaHelper>();
        GameLayers.Apply(obj, GameLayers.Spell);
        return obj;
    }

    private static GameObject LevelUp(World world)
    {
        var obj = Look(world, "PetLevelUpEffect", PetBattleSprites.Folder + "LevelUp", 60);
        // The badge shows pet 0's mark, whichever pet levels up, since the builder is given no pet
        // number.
        var mark = TemplateParts.Child(world, obj, "Mark", "Images/Pets/PetMark0");
        mark.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        mark.GetComponent<SpriteRenderer>()!.SortingOrder = 61;
        obj.AddComponent<EffectLifetime>().lifeTime = 1.2f;
        // The second 1.2 matches the lifetime set above, as PlayerTemplates does with its burst;
        // change both together.
        EffectParticles.Add(obj, EffectLooks.Upgrade, 1.2f, 1.2f, 24);
        return obj;
    }

    private static GameObject SkillObject(World world, int pn)
    {
        // 45 puts skill objects above the pets at 40 and their cast flash at 41, and below the
        // level-up badge at 60.
        var obj = Look(world, "PetSkill" + SpriteKit.Num(pn), PetBattleSprites.Skill(pn), 45);
        obj.AddComponent<ParticleSetAlphaHelper>();
        GameLayers.Apply(obj, GameLayers.Spell);
        return obj;
    }

    private static GameObject Look(World world, string name, string sprite, int order)
    {
        var obj = new GameObject(world, name);
        TemplateParts.AddSprite(obj, sprite, order);
        return obj;
    }
}
