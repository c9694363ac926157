using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The floating damage numbers of a battle, on "GameManager".</summary>
public class DamageExpression : Component
{
    /// <summary>Shows one damage number for <paramref name="dNum"/> above <paramref name="tVec"/> (x and y).</summary>
    public void SettingNumbers(Vector3 tVec, BigLong dNum, bool criticalOn)
    {
    }
}
