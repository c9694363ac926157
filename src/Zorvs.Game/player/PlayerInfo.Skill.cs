namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The spell numbers, in the order every table, pool and key uses.</summary>
    public enum Skill
    {
        /// <summary>0.</summary>
        FireBall,

        /// <summary>1.</summary>
        FireBreath,

        /// <summary>2.</summary>
        Explosion,

        /// <summary>3.</summary>
        Meteor,

        /// <summary>4.</summary>
        ChainSpark,

        /// <summary>5.</summary>
        FireTornado,

        /// <summary>6.</summary>
        FireRain,

        /// <summary>7.</summary>
        FireBounce,

        /// <summary>8.</summary>
        FlameSword,

        /// <summary>9.</summary>
        HellFire,

        /// <summary>No spell.</summary>
        None,
    }
}
