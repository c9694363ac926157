using System.Numerics;

namespace Zorvs;

/// <summary>A dungeon minion's behaviour: it waits where it was summoned; its bar can be mirrored.</summary>
public class HeadNormalMonsterAction : OtherBaseMonsterAction
{
    /// <summary>What the minion is doing; always waiting.</summary>
    public Pattern nowPattern = Pattern.Wait;

    /// <summary>Readies the minion to stand.</summary>
    public override void SetInit()
    {
        death = false;
        nowPattern = Pattern.Wait;
    }

    /// <summary>Mirrors the minion's health bar.</summary>
    public void TurnHealthBar()
    {
        if (Transform.Find("Health") is { } bar)
        {
            bar.LocalScale = bar.LocalScale with { X = -bar.LocalScale.X };
        }
    }
}
