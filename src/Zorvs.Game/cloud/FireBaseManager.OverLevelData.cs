using System.Diagnostics.CodeAnalysis;

namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The over-level as the cloud save keeps it ("overLevelData"); the 27 members in the order they are written.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The members carry the record's own names.")]
    public sealed class OverLevelData
    {
        /// <summary>The member "level".</summary>
        public int level;

        /// <summary>The member "exp".</summary>
        public int exp;

        /// <summary>The member "overPoint".</summary>
        public int overPoint;

        /// <summary>The member "powerPoint".</summary>
        public int powerPoint;

        /// <summary>The member "manaPoint".</summary>
        public int manaPoint;

        /// <summary>The member "goldPoint".</summary>
        public int goldPoint;

        /// <summary>The member "decreasePoint".</summary>
        public int decreasePoint;

        /// <summary>The member "skillDamPoint".</summary>
        public int skillDamPoint;

        /// <summary>The member "accumCnt0".</summary>
        public int accumCnt0;

        /// <summary>The member "accumCnt1".</summary>
        public int accumCnt1;

        /// <summary>The member "accumCnt2".</summary>
        public int accumCnt2;

        /// <summary>The member "accumCnt3".</summary>
        public int accumCnt3;

        /// <summary>The member "accumCnt4".</summary>
        public int accumCnt4;

        /// <summary>The member "accumCnt5".</summary>
        public int accumCnt5;

        /// <summary>The member "accumCnt6".</summary>
        public int accumCnt6;

        /// <summary>The member "accumCnt7".</summary>
        public int accumCnt7;

        /// <summary>The member "accumCnt8".</summary>
        public int accumCnt8;

        /// <summary>The member "accumCnt9".</summary>
        public int accumCnt9;

        /// <summary>The member "accumCnt10".</summary>
        public int accumCnt10;

        /// <summary>The member "accumCnt11".</summary>
        public int accumCnt11;

        /// <summary>The member "accumCnt12".</summary>
        public int accumCnt12;

        /// <summary>The member "accumCnt13".</summary>
        public int accumCnt13;

        /// <summary>The member "accumCnt14".</summary>
        public int accumCnt14;

        /// <summary>The member "accumCnt15".</summary>
        public int accumCnt15;

        /// <summary>The member "accumCnt16".</summary>
        public int accumCnt16;

        /// <summary>The member "AmountCnt".</summary>
        public int AmountCnt;

        /// <summary>The member "AmountCnt2".</summary>
        public int AmountCnt2;
    }
}
