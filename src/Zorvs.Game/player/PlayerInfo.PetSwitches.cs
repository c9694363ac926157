using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The battle pets' places and switches, and the soul staff's free recasts.
public partial class PlayerInfo
{
    /// <summary>The player level from which equip slot 0 takes its pet into battle.</summary>
    public const int FirstPetSlotLevel = 2000;

    /// <summary>The over-level from which equip slot 1 takes its pet into battle.</summary>
    public const int SecondPetSlotOverLevel = 100;

    private const int SoulArtifact = 13;
    private const int SoulRecastMission = 12;
    private const int SoulCastsBeforeRecast = 5;
    private const int SoulCastsOfOneSpell = 3;

    private static readonly Vector3[] petPlaces = [new(-4.3f, -4.9f, 0f), new(4.3f, -4.9f, 0f)];

    /// <summary>The soul staff is active in this battle.</summary>
    public bool soulMagicOn;

    /// <summary>The soul staff's copy of the staff picture.</summary>
    public GameObject? soulMagicStaffObj;

    /// <summary>The copy's animator.</summary>
    public Animator? soulMagicStaffAni;

    /// <summary>Casts of each spell since its last recast.</summary>
    public int[]? useSkillCnts;

    /// <summary>Casts of all spells since the last recast.</summary>
    public int useSkillCntAmount;

    /// <summary>The spell to recast.</summary>
    public int lastSelectSkillNum;

    /// <summary>A recast is pending or running.</summary>
    public bool delayMagicing;

    private Routine? soulRecast;

    /// <summary>The object template of pet <paramref name="pn"/> at pet level <paramref name="petLevel"/>: look 0 or 1 below level 40, then 2.</summary>
    public static string PetTemplatePath(int pn, int petLevel) =>
        "Prefabs/Pets/Pet" + pn.ToString(CultureInfo.InvariantCulture)
        + (petLevel < 40 ? Math.Max(0, petLevel) / 20 : 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Places the equipped pets the player may take into this battle: slot 0 from player level 2000, slot 1 from
    /// over-level 100; a counted slot takes the next free place from the left.
    /// </summary>
    public void SetPetCheck()
    {
        havePet = 0;
        if (pets.Length < petPlaces.Length)
        {
            Array.Resize(ref pets, petPlaces.Length);
        }

        for (int slot = 0; slot < petPlaces.Length; slot++)
        {
            int pn = petManager.GetEquipPet(slot);
            bool open = slot == 0 ? level >= FirstPetSlotLevel : overManager.GetOverLevel() >= SecondPetSlotOverLevel;
            if (pn < 0 || !open || havePet > 1)
            {
                continue;
            }

            if (!pets[havePet].IsAlive())
            {
                PlacePet(pn, havePet);
            }

            havePet++;
        }
    }

    /// <summary>Each placed pet returns to its stage-clear state.</summary>
    public void DisablePetSkill()
    {
        foreach (var pet in PlacedPets())
        {
            pet.StageClearSetting();
        }
    }

    /// <summary>Whether some placed pet's skill is still active.</summary>
    public bool CheckActivePetSkill() => PlacedPets().Any(pet => pet.CheckActivePetSkill());

    /// <summary>Each placed pet stops casting.</summary>
    public void DontUsePetSkill()
    {
        foreach (var pet in PlacedPets())
        {
            pet.magicOn = false;
        }
    }

    /// <summary>At a stage change every placed pet pauses for 0.8 s and its skill objects are switched off.</summary>
    public void DelayPetsAtStageChange()
    {
        foreach (var pet in PlacedPets())
        {
            pet.DelayMagic(0.8f);
            pet.StageClearSetting();
        }
    }

    /// <summary>Builds the soul staff, a dark copy of the battle's staff picture <paramref name="tempObj"/>, when epic artifact 13 is owned; it replaces the copy made before.</summary>
    public void SetEpicSoulMagic(GameObject tempObj)
    {
        if (!epicArtifactManager.HaveArtifact(SoulArtifact) || !tempObj.IsAlive())
        {
            return;
        }

        soulMagicOn = true;
        // A staff change rebuilds the copy; the old one goes so copies never pile up.
        if (soulMagicStaffObj.IsAlive())
        {
            Destroy(soulMagicStaffObj);
        }

        soulMagicStaffObj = new GameObject(World, "SoulMagicStaff");
        var copy = World.Templates.Instantiate(tempObj, soulMagicStaffObj.Transform);
        if (copy.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.Color = new Rgba(23f / 255f, 23f / 255f, 23f / 255f, 220f / 255f);
            picture.SortingOrder = -11;
        }

        soulMagicStaffAni = copy.GetComponent<Animator>();
        soulMagicStaffObj.Transform.LocalScale = new Vector3(1.35f, 1.35f, 1f);
        soulMagicStaffObj.Transform.Position = new Vector3(0f, 1.9f, 0f);
        foreach (var child in copy.Transform.Children.ToList())
        {
            child.GameObject.SetActive(false);
        }

        var effect = Instantiate("Prefabs/Systems/EpicMagicStaffEffect", copy.Transform);
        if (copy.Transform.Find("Red") is { } red)
        {
            effect.Transform.Position = red.Position;
        }

        useSkillCnts = new int[skillNum];
        useSkillCntAmount = 0;
        soulMagicStaffObj.SetActive(false);
    }

    /// <summary>The recast: 0.25 s, then the chosen spell for free at the monster nearest the field's centre.</summary>
    public IEnumerator DelayEpciSoulMagicRoutine()
    {
        delayMagicing = true;
        yield return new WaitSeconds(0.25f);
        var managers = World.Find("GameManager");
        var target = managers?.GetComponent<MonsterManager>()?.ScanMinDistMonster(Vector3.Zero, 9999f, -1);
        if (target is null || useSkillCnts is null)
        {
            delayMagicing = false;
            yield break;
        }

        soulMagicStaffObj?.SetActive(true);
        useSkillCntAmount = 0;
        useSkillCnts[lastSelectSkillNum] = 0;
        managers!.GetComponent<SkillManager>()?.UseSkill(lastSelectSkillNum, target.Position);
        soulMagicStaffAni?.SetTrigger("Magic");
        overManager.CountMissionPoint(SoulRecastMission, 1);
        yield return new WaitSeconds(0.55f);
        if (soulMagicStaffObj.IsAlive())
        {
            soulMagicStaffObj.SetActive(false);
        }

        delayMagicing = false;
    }

    /// <summary>Ends the soul staff: a pending recast is dropped and the battle's objects are let go.</summary>
    public void SoulMagicOffChecker()
    {
        if (!soulMagicOn)
        {
            return;
        }

        soulMagicOn = false;
        if (delayMagicing)
        {
            StopRoutine(soulRecast);
            delayMagicing = false;
        }

        soulRecast = null;
        useSkillCnts = null;
        soulMagicStaffObj = null;
        soulMagicStaffAni = null;
    }

    /// <summary>
    /// Counts a paid cast of spell <paramref name="sn"/> for the soul staff; from five casts on, the highest-numbered
    /// spell cast three times since its last recast is recast.
    /// </summary>
    public void CountSoulMagicCast(int sn)
    {
        if (!soulMagicOn || useSkillCnts is null || sn < 0 || sn >= useSkillCnts.Length)
        {
            return;
        }

        useSkillCntAmount++;
        useSkillCnts[sn]++;

        // A recast stopped with the record's routines leaves no pending flag behind.
        if (delayMagicing && (soulRecast is null || soulRecast.IsDone))
        {
            delayMagicing = false;
        }

        if (delayMagicing || useSkillCntAmount < SoulCastsBeforeRecast)
        {
            return;
        }

        int chosen = Array.FindLastIndex(useSkillCnts, n => n >= SoulCastsOfOneSpell);
        if (chosen >= 0)
        {
            lastSelectSkillNum = chosen;
            soulRecast = StartRoutine(DelayEpciSoulMagicRoutine());
        }
    }

    private void PlacePet(int pn, int place)
    {
        string path = PetTemplatePath(pn, petManager.GetPetLevel(pn));
        if (!World.Templates.Has(path))
        {
            Log.Error("No pet template " + path);
            return;
        }

        var obj = Instantiate(path);
        obj.Transform.Position = petPlaces[place];
        pets[place] = obj.GetComponent<PetClass>();
        pets[place]?.FirstSetting(pn, place);
    }

    private IEnumerable<PetClass> PlacedPets()
    {
        for (int i = 0; i < Math.Min(havePet, pets.Length); i++)
        {
            if (pets[i] is { } pet && pet.IsAlive())
            {
                yield return pet;
            }
        }
    }
}
