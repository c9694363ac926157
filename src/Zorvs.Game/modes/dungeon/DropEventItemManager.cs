using System.Globalization;
using System.Numerics;

namespace Zorvs;

/// <summary>The event dungeon's reward balls: one pool whose balls each fly to the box they name.</summary>
public class DropEventItemManager : DropDayItemManager
{
    /// <summary>Launches one ball of <paramref name="num"/> units to box <paramref name="boxType"/>; without that box's target nothing is launched.</summary>
    public void SetBallItem(Vector3 createPos, int num, Vector3 forceVec, int boxType)
    {
        if (World.Find(TargetName + boxType.ToString(CultureInfo.InvariantCulture)) is null)
        {
            Log.Error($"?? (event ball target {boxType} does not exist; no ball is thrown)");
            return;
        }

        Launch(createPos, ball => ball.SetItemInfo(num, forceVec, this, boxType));
    }

    /// <inheritdoc />
    public override Vector3 TargetPos(int box) =>
        World.Find(TargetName + box.ToString(CultureInfo.InvariantCulture))?.Transform.Position ?? Vector3.Zero;
}
