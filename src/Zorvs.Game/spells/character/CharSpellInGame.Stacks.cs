using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The five stack lamps, the stack marks on the guard button and the magician frame's hurt cue.
public partial class CharSpellInGame
{
    /// <summary>Stacks a guard can hold.</summary>
    public const int StackCount = 5;

    /// <summary>The stack lamps: the animators of the children 0..4 of "Stacks".</summary>
    public Animator?[] stackAnis = new Animator?[StackCount];

    /// <summary>The small stack marks "GuardChar/B0" … "GuardChar/B4".</summary>
    public GameObject?[] stackObjs = new GameObject?[StackCount];

    /// <summary>Shows stacks 0..n−1 as held and plays the gain of stack n.</summary>
    public void GetStackAni(int n)
    {
        if (skill0DelayOn != 1)
        {
            SetButtonColor(skill0Img, Rgba.White);
        }

        if (skill1DelayOn != 1)
        {
            SetButtonColor(skill1Img, Rgba.White);
        }

        CheckStackAni(n);
        ShowStack(n, "get");
    }

    /// <summary>Replays stacks 0..n−1 as held.</summary>
    public void CheckStackAni(int n)
    {
        for (int i = 0; i < Math.Min(n, StackCount); i++)
        {
            ShowStack(i, "check");
        }
    }

    /// <summary>Plays the spending of stacks 0..n−1.</summary>
    public void UseStackAni(int n)
    {
        for (int i = 0; i < Math.Min(n, StackCount); i++)
        {
            Trigger(stackAnis[i], "use");
            stackObjs[i]?.SetActive(false);
        }
    }

    /// <summary>Plays the magician frame's hurt animation; a mana-steal ball calls it when it takes mana.</summary>
    public void SetHurtAni() => Trigger(charOverAni, "hurt");

    private void ShowStack(int i, string trigger)
    {
        if (i is < 0 or >= StackCount)
        {
            return;
        }

        stackObjs[i]?.SetActive(true);
        Trigger(stackAnis[i], trigger);
    }

    private void FindStacks()
    {
        var stacks = UnderObject("Stacks");
        for (int i = 0; i < StackCount; i++)
        {
            stackAnis[i] = stacks is not null && i < stacks.Transform.ChildCount
                ? stacks.Transform.GetChild(i).GameObject.GetComponent<Animator>()
                : null;
            stackObjs[i] = UnderObject("GuardChar/B" + SpriteKit.Num(i));
        }
    }
}
