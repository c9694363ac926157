namespace Zorvs;

public partial class SpecialStaffManager
{
    /// <summary>One special staff's state.</summary>
    public sealed class Staff
    {
        /// <summary>The staff's fixed name, the prefix of its keys.</summary>
        public string name = string.Empty;

        /// <summary>The rating, 0 to 55; 20 is neutral.</summary>
        public int ratingLv = NeutralRating;

        /// <summary>0 when not owned, else 1 to 19.</summary>
        public int level;

        /// <summary>Magic power at the level and rating.</summary>
        public BigLong power = BigLong.zero;

        /// <summary>Mana at the level and rating.</summary>
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The name the screens and cloud record use.")]
        public BigLong MP = BigLong.zero;

        /// <summary>The special-effect marker; at least 100 once bought.</summary>
        public int special;
    }
}
