using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The character's pictures on the battle screen.
public partial class CharSpellInGame
{
    /// <summary>The folder of the character's battle-screen pictures.</summary>
    public const string SpriteFolder = "Images/UIs/InGame/BasePanel/";

    // Picture name, suffix after the character number, and the images it is shown on.
    private static readonly (string Name, string Suffix, string[] Targets)[] looks =
    [
        ("CharUpperLayer", "", [NormalPanelPath + "/AutoBt/Img", NormalPanelPath + "/MenuBt/Img"]),
        ("CharAuto", "", [NormalPanelPath + "/AutoBt/WhirlImg"]),
        ("CharUpTitle", "", [NormalPanelPath + "/StageBt/L1", NormalPanelPath + "/StageBt/L2"]),
        ("CharBottomLayer", "-0", [BottomPanelPath + "/BottomUpLayer0", BottomPanelPath + "/BottomUpLayer2"]),
        ("CharBottomLayer", "-1", [BottomPanelPath + "/BottomUpLayer1"]),
        ("CharBottomLayer", "-2", [BottomPanelPath + "/BottomUpLayer1/UpEff0", BottomPanelPath + "/BottomUpLayer1/UpEff1"]),
        ("CharSpell", "-0", [BottomPanelPath + "/CharSp0"]),
        ("CharSpell", "-1", [BottomPanelPath + "/CharSp1"]),
        ("CharOverImg", "", [BottomPanelPath + "/CharOverImg"]),
        ("StackChar", "", StackTargets("Stacks/", "/BackPanel/MagicBall")),
        ("StackCharIn", "", StackTargets("GuardChar/B", string.Empty)),
        ("CharIllust", "", [BottomPanelPath + "/GuardChar"]),
    ];

    /// <summary>The path of one of the character's pictures.</summary>
    public static string CharSpritePath(string name, int charNum, string suffix) =>
        SpriteFolder + name + SpriteKit.Num(charNum) + suffix;

    private void SetCharacterSprites()
    {
        foreach (var (name, suffix, targets) in looks)
        {
            string path = CharSpritePath(name, charNum, suffix);
            foreach (var target in targets)
            {
                // Screens without one of these elements simply skip it.
                if (World.Find(target)?.GetComponent<Image>() is { } image)
                {
                    image.SpritePath = path;
                }
            }
        }
    }

    private static string[] StackTargets(string prefix, string suffix) =>
        SpriteKit.Span(0, StackCount - 1).Select(i => BottomPanelPath + "/" + prefix + SpriteKit.Num(i) + suffix).ToArray();
}
