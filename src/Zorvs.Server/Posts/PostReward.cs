using System.Text.Json.Nodes;
using Zorvs.Server.Games;

namespace Zorvs.Server.Posts;

/// <summary>A post's reward as its contents record holds it; only kinds 1 to 17 with an amount of one or more pay.</summary>
internal sealed record PostReward(int Type, int Num)
{
    /// <summary>The highest reward kind this version knows.</summary>
    public const int LastType = 17;

    /// <summary>The reward of <paramref name="contents"/>, or null when it holds no payable one.</summary>
    public static PostReward? Of(JsonObject contents)
    {
        long type = GameRecords.Long(contents, "itemType");
        long num = GameRecords.Long(contents, "itemNum");
        return type is >= 1 and <= LastType && num is >= 1 and <= int.MaxValue ? new PostReward((int)type, (int)num) : null;
    }
}
