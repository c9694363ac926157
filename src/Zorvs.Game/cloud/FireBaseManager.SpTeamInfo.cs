namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The world boss's team totals of a week.</summary>
    public sealed class SpTeamInfo
    {
        /// <summary>The red team's week score.</summary>
        public int redTeamScore;

        /// <summary>The blue team's week score.</summary>
        public int blueTeamScore;

        /// <summary>The red team's member count.</summary>
        public int redTeamNums;

        /// <summary>The blue team's member count.</summary>
        public int blueTeamNums;

        /// <summary>The totals of a read; a missing member stays 0 and unknown ones are ignored.</summary>
        public static SpTeamInfo Of(DataSnapshot snapshot)
        {
            var info = new SpTeamInfo();
            foreach (var child in snapshot.Children)
            {
                child.TryGetInt(out int number);
                switch (child.Key)
                {
                    case nameof(redTeamScore): info.redTeamScore = number; break;
                    case nameof(blueTeamScore): info.blueTeamScore = number; break;
                    case nameof(redTeamNums): info.redTeamNums = number; break;
                    case nameof(blueTeamNums): info.blueTeamNums = number; break;
                }
            }

            return info;
        }

        /// <summary>A copy.</summary>
        public SpTeamInfo Copy() => (SpTeamInfo)MemberwiseClone();
    }
}
