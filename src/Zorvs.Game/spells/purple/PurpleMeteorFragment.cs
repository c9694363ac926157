using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A fragment of the over-tier meteor; kept for a template, no pool sends it.</summary>
public class PurpleMeteorFragment : Component
{
    /// <summary>Flies from where it is toward <paramref name="targetPos"/>, sparing <paramref name="sObj"/>.</summary>
    public void SetSkill(Vector3 targetPos, GameObject? sObj)
    {
    }
}
