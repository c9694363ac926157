namespace Zorvs;

/// <summary>How a mythic trait's explanation shows its level.</summary>
public enum TraitTextKind
{
    /// <summary>Always the plain term, without a number.</summary>
    Fixed,

    /// <summary>The value Mul × level + Add.</summary>
    Linear,

    /// <summary>Meteor's chance: level × 6.6 with one decimal, "100" from level 15.</summary>
    MeteorChance,

    /// <summary>The level term with nothing to fill.</summary>
    NoNumber,

    /// <summary>HellFire's damage factors by enemies hit.</summary>
    Diameters,
}

/// <summary>The explanation rule of one trait: its kind and, for a linear one, Mul × level + Add.</summary>
public readonly record struct TraitText(TraitTextKind Kind, int Mul = 0, int Add = 0)
{
    /// <summary>A trait shown as Mul × level + Add.</summary>
    public static TraitText Linear(int mul, int add = 0) => new(TraitTextKind.Linear, mul, add);
}
