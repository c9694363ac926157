/*
 * Makes the opponents of the arena wave, one method per kind, for StageSetter to place in its
 * slots. Fighters wear one of the two looks StageSetter prepares before its loop, a magician rolls
 * a look of its own, and the dark magician comes from a prefab picked by stage level.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class ArenaMonsterManager
{
    private static readonly Vector3 lookAScale = new(1.251f, 1.251f, 0.9f);
    private static readonly Vector3 lookBScale = new(1.44f, 1.44f, 0.9f);
    private static readonly Vector3 magicianScale = new(1.4875f, 1.4875f, 0.85f);
    private static readonly Vector3 darkScale = new(1.615f, 1.615f, 0.85f);

    // The dark magician's ready-dressed template by the wave's stage level rounded to tens.
    private static readonly (int UpTo, string Template)[] darkTemplates =
    [
        (999, "HighSpMonType01"), (9_999, "HighSpMonType11"), (99_999, "HighSpMonType21"), (999_999, "HighSpMonType31"), (int.MaxValue, "HighSpMonType41"),
    ];

    // Three fighters in ten wear the strong look.
    private GameObject MakeArenaOrdinary()
    {
        int p = Random.Range(0, 2);
        bool strong = Random.Range(0, 10) >= 7;
        // The same p goes into the prefab choice and into InitCharacter, so body and dressing
        // follow one draw.
        int body = strong ? (p == 0 ? body10Type : body11Type) : (p == 0 ? body00Type : body01Type);
        var monster = Instantiate("Prefabs/Monsters/MonType" + body);
        InitCharacter(monster.Transform, p, strong ? 1 : 0);
        monster.Transform.LocalScale = strong ? lookBScale : lookAScale;
        SetRecord(monster, strong ? 1 : 0);
        return monster;
    }

    private GameObject MakeArenaMagician()
    {
        int v = Random.Range(0, 10);
        // Draws 0 to 3 give 0, 4 to 6 give 1 and 7 to 9 give 2: four, three and three in ten.
        int magic = v <= 3 ? 0 : v <= 6 ? 1 : 2;
        // Rolled before body00TypeTemp is read below; a magic of 0 or more also lets the override
        // choose the human head.
        InitCharacterSprite(type, stageLevel, Random.Range(0, 3), magic);
        var magician = Instantiate("Prefabs/Monsters/SpMonType" + body00TypeTemp);
        InitCharacter(magician.Transform, 0, 2);
        magician.Transform.LocalScale = magicianScale;
        SetRecord(magician, 2);
        magician.GetComponent<MagicianMonsterAction>()?.SpellLvSetting(magic, magicianLv);
        return magician;
    }

    private GameObject MakeArenaDarkMagician(int a)
    {
        // The first bound not below a wins, so the rows must stay ascending: 990 takes
        // HighSpMonType01, 1000 takes HighSpMonType11. The int.MaxValue row leaves no a without a
        // match.
        var dark = Instantiate("Prefabs/Monsters/" + darkTemplates.First(d => a <= d.UpTo).Template);
        dark.Transform.LocalScale = darkScale;
        SetRecord(dark, 3);
        dark.GetComponent<DarkSpecialMonsterAction>()?.SpellLvSetting(magicianLv);
        return dark;
    }
}
