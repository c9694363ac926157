using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The two character-spell buttons and the pools of spell objects they cast from.
public partial class CharSpellInGame
{
    /// <summary>Tint of both spell buttons after a cast.</summary>
    public static readonly Rgba useSkillColor = new(0.4433962f, 0.4433962f, 0.4433962f, 1f);

    /// <summary>Template name of slot 0's spell object.</summary>
    public string skill0Name = "DamageUpBuff0";

    /// <summary>Template name of slot 1's spell object.</summary>
    public string skill1Name = "EmittedMana0";

    /// <summary>Objects made for slot 0: one buff.</summary>
    public int skill0PoolNum = 1;

    /// <summary>Objects made for slot 1: two blasts.</summary>
    public int skill1PoolNum = 2;

    /// <summary>Slot 0's objects.</summary>
    public List<GameObject> skill0s = [];

    /// <summary>Slot 0's spell components.</summary>
    public List<ManaSkillBase> skill0Css = [];

    /// <summary>Slot 1's objects.</summary>
    public List<GameObject> skill1s = [];

    /// <summary>Slot 1's spell components.</summary>
    public List<ManaSkillBase> skill1Css = [];

    /// <summary>The spell buttons "CharSp0" and "CharSp1".</summary>
    public Image? skill0Img, skill1Img;

    /// <summary>Their cooldown gauges "CharSp0/Gauge" and "CharSp1/Gauge".</summary>
    public Transform? skill0GaugeTf, skill1GaugeTf;

    /// <summary>The gauges' images.</summary>
    public Image? skill0GaugeImg, skill1GaugeImg;

    /// <summary>The countdown texts "CharSp0/CntTx" and "CharSp1/CntTx".</summary>
    public Text? skill0Tx, skill1Tx;

    /// <summary>
    /// Gauge state of each slot: 0 no gauge, 1 cooldown gauge running (touches ignored), 2 ready flash.
    /// </summary>
    public int skill0DelayOn, skill1DelayOn;

    /// <summary>
    /// A spell button: with no stacks it shows the spell's information; otherwise it casts a free object of slot
    /// <paramref name="n"/> when the slot's gauge is not running and the manager would accept the cast.
    /// </summary>
    public void TouchSpellBt(int n)
    {
        if (n is not (0 or 1) || charSpellManager is null)
        {
            return;
        }

        int stacks = charSpellManager.HaveStacks();
        if (stacks <= 0)
        {
            inGameUI?.SetCharSkillInfoPopup(charSpellManager.GetNowSpellName(n), charSpellManager.GetNowSpellContents(n));
            return;
        }

        // The gauge ends a little before the cooldown does; a cast the manager would refuse shows nothing.
        if (DelayOn(n) == 1 || !charSpellManager.PossibleUseSkill(charNum, n) || FreeSpell(n) is not { } index)
        {
            return;
        }

        Trigger(charOverAni, "guard");
        Trigger(bottomMagicAni, "on");
        UseStackAni(stacks);
        Pool(n)[index].SetActive(true);
        PoolCss(n)[index].UseSkill();
        SetButtonColor(skill0Img, useSkillColor);
        SetButtonColor(skill1Img, useSkillColor);
        RestartDelay(n);
        if (charSpellManager.GetCharSkillDuration(charNum, n) > 0.1)
        {
            RestartDuration(n);
        }
    }

    /// <summary>Switches off every active object of spell pool <paramref name="n"/>.</summary>
    public void DisableSkill(int n)
    {
        if (n is not (0 or 1))
        {
            return;
        }

        foreach (var obj in Pool(n))
        {
            if (obj.ActiveSelf)
            {
                obj.SetActive(false);
            }
        }
    }

    private int? FreeSpell(int n)
    {
        var pool = Pool(n);
        for (int i = 0; i < pool.Count; i++)
        {
            if (!pool[i].ActiveSelf)
            {
                return i;
            }
        }

        return null;
    }

    private List<GameObject> Pool(int n) => n == 0 ? skill0s : skill1s;

    private List<ManaSkillBase> PoolCss(int n) => n == 0 ? skill0Css : skill1Css;

    private void SetSpellNames()
    {
        string c = SpriteKit.Num(charNum);
        skill0Name = "DamageUpBuff" + c;
        skill1Name = "EmittedMana" + c;
        skill0PoolNum = 1;
        skill1PoolNum = 2;
    }

    private void FindSpellButtons()
    {
        skill0Img = Under<Image>("CharSp0");
        skill1Img = Under<Image>("CharSp1");
        skill0GaugeTf = UnderObject("CharSp0/Gauge")?.Transform;
        skill1GaugeTf = UnderObject("CharSp1/Gauge")?.Transform;
        skill0GaugeImg = skill0GaugeTf?.GameObject.GetComponent<Image>();
        skill1GaugeImg = skill1GaugeTf?.GameObject.GetComponent<Image>();
        skill0Tx = Under<Text>("CharSp0/CntTx");
        skill1Tx = Under<Text>("CharSp1/CntTx");
    }

    private void CreateSpellPools()
    {
        CreateSpellPool(skill0Name, skill0PoolNum, skill0s, skill0Css);
        CreateSpellPool(skill1Name, skill1PoolNum, skill1s, skill1Css);
    }

    private void CreateSpellPool(string name, int size, List<GameObject> objects, List<ManaSkillBase> spells)
    {
        string path = TemplateFolder + name;
        if (!World.Templates.Has(path))
        {
            Log.Error("No character spell template " + path);
            return;
        }

        for (int i = 0; i < size; i++)
        {
            var obj = Instantiate(path);
            if (obj.GetComponent<ManaSkillBase>() is not { } spell)
            {
                Log.Error("The template " + path + " carries no character spell");
                Destroy(obj);
                return;
            }

            spell.SkillBaseSet();
            obj.SetActive(false);
            objects.Add(obj);
            spells.Add(spell);
        }
    }

    private static void SetButtonColor(Image? image, Rgba color)
    {
        if (image is not null)
        {
            image.Color = color;
        }
    }
}
