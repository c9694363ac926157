namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The player's world-boss entry of the week as last read or changed.</summary>
    public SpUserInfo spUserInfo = new();

    /// <summary>One player's world-boss entry of a week; the members in the order they are written.</summary>
    public sealed class SpUserInfo
    {
        /// <summary>0 none, 1 red, 2 blue.</summary>
        public int team;

        /// <summary>The server day "yyyy-MM-dd" that <see cref="cNum"/> counts.</summary>
        public string latestDay = "";

        /// <summary>Runs counted on <see cref="latestDay"/>.</summary>
        public int cNum;

        /// <summary>The sum of the week's counted run scores.</summary>
        public int score;

        /// <summary>1 once the weekly reward is paid.</summary>
        public int reward;

        /// <summary>Runs counted this week.</summary>
        public int playNum;

        /// <summary>The entry of a read; missing members stay 0 or without text, unknown ones are ignored.</summary>
        public static SpUserInfo Of(DataSnapshot snapshot)
        {
            var info = new SpUserInfo();
            foreach (var child in snapshot.Children)
            {
                child.TryGetInt(out int number);
                switch (child.Key)
                {
                    case nameof(latestDay): info.latestDay = child.Text ?? ""; break;
                    case nameof(cNum): info.cNum = number; break;
                    case nameof(team): info.team = number; break;
                    case nameof(score): info.score = number; break;
                    case nameof(reward): info.reward = number; break;
                    case nameof(playNum): info.playNum = number; break;
                }
            }

            return info;
        }

        /// <summary>A copy.</summary>
        public SpUserInfo Copy() => (SpUserInfo)MemberwiseClone();
    }
}
