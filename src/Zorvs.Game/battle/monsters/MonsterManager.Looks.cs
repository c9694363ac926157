using Zorvs.Engine.Rendering;

namespace Zorvs;

// The looks of a wave: set 0 for ordinary monsters, set 1 (one level up) for big ones, and the staging look
// that InitCharacterSprite fills and InitCharacter reads. Hand one: 0 none, 1 shield, 2 bow; hand two:
// 0 none, 1 sword, 2 axe, 3 hammer, 4 staff.
public partial class MonsterManager
{
    public Sprite?[] body00Sprs = [];
    public Sprite?[] body01Sprs = [];
    public int body00Type;
    public int body01Type;
    public Sprite? head00Spr;
    public Sprite? head01Spr;
    public Sprite? weapon00Spr;
    public Sprite? weapon01Spr;
    public int weapon00Type;
    public int weapon01Type;

    public Sprite?[] body10Sprs = [];
    public Sprite?[] body11Sprs = [];
    public int body10Type;
    public int body11Type;
    public Sprite? head10Spr;
    public Sprite? head11Spr;
    public Sprite? weapon10Spr;
    public Sprite? weapon11Spr;
    public int weapon10Type;
    public int weapon11Type;

    public Sprite?[] body00SprsTemp = [];
    public Sprite?[] body01SprsTemp = [];
    public int body00TypeTemp;
    public int body01TypeTemp;
    public Sprite? head00SprTemp;
    public Sprite? head01SprTemp;
    public Sprite? weapon00SprTemp;
    public Sprite? weapon01SprTemp;
    public int weapon00TypeTemp;
    public int weapon01TypeTemp;
}
