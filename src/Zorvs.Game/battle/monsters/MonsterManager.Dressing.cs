/*
 * Turns a monster's type, level, build and magician number into sprites and paints them on its
 * child objects. InitCharacterSprite runs SetWeapons and SetBodies, which fill the staging (Temp)
 * fields. For ordinary monsters StoreLookSet then moves these into set 0 or 1, and InitCharacter
 * later copies one variant back with TakeLook before Dress paints it. A magician skips the sets:
 * its look goes straight from staging to Dress, so it must be dressed before another look is
 * staged or the staging is cleared.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Filling the staging look, moving it into a set and dressing a monster from it.
public partial class MonsterManager
{
    private const string BodyFolder = "Images/Monsters/Body";
    private const string HeadFolder = "Images/Monsters/Head";
    private const string WeaponFolder = "Images/Monsters/Weapon/";
    private const int TypeCount = 8;
    private const int AlternatingType = 4;
    private const string Trunk = "body/body";
    private const string Arm = Trunk + "/arm";
    private const string Arm2 = Trunk + "/arm2";

    /// <summary>
    /// The index is the kind number from WeaponKinds. A name serves both as picture folder and, in
    /// lower case, as the child object that Dress switches on; index 0 only holds the place of the
    /// empty hand.
    /// </summary>
    private static readonly string[] handOneKinds = ["", "Shield", "Bow"];
    private static readonly string[] handTwoKinds = ["", "Sword", "Axe", "Hammer", "Staff"];

    private void SetWeapons(int monType, int level, int special)
    {
        // A grade above 0 lifts ordinary monsters by two levels; SetBodies makes the same shift,
        // so weapon and armour stay in step.
        int weaponLevel = special < 0 && grade > 0 ? level + 2 : level;
        if (special >= 0 && monType is < 0 or >= TypeCount)
        {
            Log.Error($"?????? (monster type {monType} does not exist; it gets no weapon)");
            return;
        }

        // Leaving here keeps the staged weapons as they were, which means empty hands after
        // ClearStaging.
        if (weaponLevel > MonsterWeaponSprites.MaxWeaponLevel || weaponLevel < 0)
        {
            return;
        }

        // The type passed for a magician has no effect, because WeaponKinds tests the magician
        // flag first.
        var (one, two) = WeaponKinds(special < 0 && monType is >= 0 and < TypeCount ? monType : AlternatingType, weaponLevel, special >= 0);
        int picture = MonsterWeaponSprites.PictureNumber(weaponLevel);
        weapon00TypeTemp = one;
        weapon01TypeTemp = two;
        weapon00SprTemp = one > 0 ? FindSprite(WeaponFolder + handOneKinds[one] + "/" + picture) : null;
        weapon01SprTemp = two > 0 ? FindSprite(WeaponFolder + handTwoKinds[two] + "/" + picture) : null;
    }

    // Hand one: 0 none, 1 shield, 2 bow; hand two: 0 none, 1 sword, 2 axe, 3 hammer, 4 staff.
    private static (int One, int Two) WeaponKinds(int monType, int weaponLevel, bool magician)
    {
        bool odd = weaponLevel % 2 == 1;
        if (magician)
        {
            return (odd ? 1 : 0, 4);
        }

        // Odd levels add a shield to a type's fixed weapon. In the last branch odd levels give a
        // bow and an empty second hand, even ones a shield and a weapon that changes with each
        // even level: level 4 gives 1 + 2 % 3 = 3, a hammer, and level 6 gives 1 + 3 % 3 = 1, a
        // sword.
        return monType switch
        {
            0 or 3 or 7 => (odd ? 1 : 0, 1),
            1 or 6 => (odd ? 1 : 0, 2),
            2 or 5 => (odd ? 1 : 0, 3),
            _ => odd ? (2, 0) : (1, 1 + weaponLevel / 2 % 3),
        };
    }

    private void SetBodies(int monType, int level, int monSize, int special)
    {
        if (monType is < 0 or >= TypeCount)
        {
            Log.Error(monType + " ??? " + level);
            return;
        }

        if (monSize is < 0 or > 2)
        {
            return;
        }

        // Type 3 with build 1 gives bodies 4 and 5. The number is the skin in the picture paths
        // and also the suffix of the prefab the wave instantiates, so both must exist for it.
        var (first, second) = MonsterLookTables.bodyPairs[monType][monSize];
        body00TypeTemp = first;
        body01TypeTemp = second;
        string family = MonsterLookTables.families[monType];
        if (special >= 0)
        {
            // A magician fills only variant 0's sheet and head, the ones Dress reads, and its
            // level is not lifted by grade.
            var robe = MonsterLookTables.Robe(level) ?? MonsterLookTables.tribe;
            string colour = MonsterLookTables.MagicianColour(special);
            (body00SprsTemp, head00SprTemp) = LoadLook(robe, family, first, colour);
            return;
        }

        int weaponLevel = grade > 0 ? level + 2 : level;
        // Two levels share one armour step: at grade 1, levels 10 and 11 become 12 and 13, both
        // step 6.
        var armour = MonsterLookTables.Armour(monType, weaponLevel / 2);
        (body00SprsTemp, head00SprTemp) = LoadLook(armour, family, first, "");
        (body01SprsTemp, head01SprTemp) = LoadLook(armour, family, second, "");
    }

    /// <summary>
    /// One skin number completes both paths: type 0, step 1, skin 2 gives
    /// Images/Monsters/Body/2/Steel/2 and Images/Monsters/Head/Goblin/2.
    /// </summary>
    private (Sprite?[] Sheet, Sprite? Head) LoadLook((string Body, string Head) form, string family, int skin, string colour)
    {
        string body = BodyFolder + MonsterLookTables.Fill(form.Body, family, skin, colour);
        string head = HeadFolder + MonsterLookTables.Fill(form.Head, family, skin, colour);
        return ([.. SpriteSheets.Load(World.Sprites, body)], FindSprite(head));
    }

    private Sprite? FindSprite(string path) => World.Sprites.Has(path) ? World.Sprites.Get(path) : null;

    /// <summary>Moves the staging look into look set 0 or 1 and clears the staging look.</summary>
    protected void StoreLookSet(int set)
    {
        if (set == 0)
        {
            (body00Sprs, body01Sprs, body00Type, body01Type) = (body00SprsTemp, body01SprsTemp, body00TypeTemp, body01TypeTemp);
            (head00Spr, head01Spr, weapon00Spr, weapon01Spr) = (head00SprTemp, head01SprTemp, weapon00SprTemp, weapon01SprTemp);
            (weapon00Type, weapon01Type) = (weapon00TypeTemp, weapon01TypeTemp);
        }
        else
        {
            (body10Sprs, body11Sprs, body10Type, body11Type) = (body00SprsTemp, body01SprsTemp, body00TypeTemp, body01TypeTemp);
            (head10Spr, head11Spr, weapon10Spr, weapon11Spr) = (head00SprTemp, head01SprTemp, weapon00SprTemp, weapon01SprTemp);
            (weapon10Type, weapon11Type) = (weapon00TypeTemp, weapon01TypeTemp);
        }

        ClearStaging();
    }

    // Copies body variant <variant> of look set <set> and that set's weapons into the staging look (variant 0's slot).
    private void TakeLook(int variant, int set)
    {
        // The set keeps its references, so it can dress many monsters of the wave.
        var (sheet0, sheet1, head0, head1) = set == 0
            ? (body00Sprs, body01Sprs, head00Spr, head01Spr)
            : (body10Sprs, body11Sprs, head10Spr, head11Spr);
        body00SprsTemp = variant == 0 ? sheet0 : sheet1;
        head00SprTemp = variant == 0 ? head0 : head1;
        (weapon00SprTemp, weapon01SprTemp, weapon00TypeTemp, weapon01TypeTemp) = set == 0
            ? (weapon00Spr, weapon01Spr, weapon00Type, weapon01Type)
            : (weapon10Spr, weapon11Spr, weapon10Type, weapon11Type);
    }

    private void ClearStaging()
    {
        // Assigns new arrays instead of emptying the old ones, since a look set may now hold those
        // same arrays.
        body00SprsTemp = [];
        body01SprsTemp = [];
        body00TypeTemp = 0;
        body01TypeTemp = 0;
        head00SprTemp = null;
        head01SprTemp = null;
        weapon00SprTemp = null;
        weapon01SprTemp = null;
        weapon00TypeTemp = 0;
        weapon01TypeTemp = 0;
    }

    private void Dress(Transform target)
    {
        var sheet = body00SprsTemp;
        // The tail is optional: only sheets of eight or more pieces have one.
        if (sheet.Length > 7)
        {
            Paint(target, Trunk + "/tail", sheet[7]);
        }

        // A shorter sheet, such as the empty one of an unstaged look, paints nothing, not even
        // head or weapons.
        if (sheet.Length <= 6)
        {
            return;
        }

        Paint(target, Trunk, sheet[1]);
        Paint(target, Arm, sheet[0]);
        Paint(target, Arm2, sheet[0]);
        Paint(target, Arm + "/hand1", sheet[2]);
        Paint(target, Arm2 + "/hand1", sheet[3]);
        if (weapon00TypeTemp is 1 or 2)
        {
            Hold(target, Arm + "/hand1/weapon/" + handOneKinds[weapon00TypeTemp].ToLowerInvariant(), weapon00SprTemp);
        }

        if (weapon01TypeTemp is >= 1 and <= 4)
        {
            Hold(target, Arm2 + "/hand1/weapon/" + handTwoKinds[weapon01TypeTemp].ToLowerInvariant(), weapon01SprTemp);
        }

        Paint(target, Trunk + "/neck", sheet[5]);
        Paint(target, Trunk + "/neck/head", head00SprTemp);
        Paint(target, "body/lowerbody/leg1", sheet[4]);
        Paint(target, "body/lowerbody/leg2", sheet[4]);
        Paint(target, "body/shadow", sheet[6]);
    }

    /// <summary>
    /// Only switches the chosen weapon object on; others under the hand keep their state.
    /// </summary>
    private static void Hold(Transform target, string path, Sprite? sprite)
    {
        Paint(target, path, sprite);
        target.Find(path)?.GameObject.SetActive(true);
    }

    /// <summary>
    /// A missing child or renderer is skipped, while a null sprite clears the picture.
    /// </summary>
    private static void Paint(Transform target, string path, Sprite? sprite)
    {
        var renderer = target.Find(path)?.GameObject.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.SpritePath = sprite?.Path;
        }
    }
}
