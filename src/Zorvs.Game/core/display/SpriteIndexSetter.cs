using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Moves every sprite under its object into one band of 30 drawing orders, keeping each sprite's place within the band.</summary>
public class SpriteIndexSetter : Component
{
    private const int Band = 30;

    /// <summary>Objects switched on while the band changes, so their sprites move too; none means every descendant.</summary>
    public GameObject[] targetTfs = [];

    /// <summary>The band applied last.</summary>
    public int pastPlusNum;

    /// <summary>Puts every sprite into band <paramref name="num"/> (negative bands allowed).</summary>
    public void SetIndex(int num)
    {
        var woken = WakeInactive();
        foreach (var renderer in GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.SortingOrder = BandOrder(renderer.SortingOrder, pastPlusNum, num);
        }

        pastPlusNum = num;
        foreach (var obj in woken)
        {
            obj.SetActive(false);
        }
    }

    /// <summary>The order a sprite at <paramref name="order"/> in band <paramref name="pastBand"/> takes in band <paramref name="band"/>.</summary>
    public static int BandOrder(int order, int pastBand, int band)
    {
        int authored = pastBand != 0 ? order - Band * pastBand : order;
        return Band * band + authored % Band;
    }

    private List<GameObject> WakeInactive()
    {
        var woken = new List<GameObject>();
        IEnumerable<Transform> roots = targetTfs.Length > 0 ? targetTfs.Select(t => t.Transform) : Transform.Children;
        foreach (var root in roots)
        {
            Wake(root, woken);
        }

        return woken;
    }

    private static void Wake(Transform node, List<GameObject> woken)
    {
        if (!node.GameObject.ActiveSelf)
        {
            node.GameObject.SetActive(true);
            woken.Add(node.GameObject);
        }

        foreach (var child in node.Children)
        {
            Wake(child, woken);
        }
    }
}
