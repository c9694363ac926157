namespace Zorvs;

/// <summary>The mailbox's shown order: everyone's and the player's posts merged newest first, everyone's first on a tie.</summary>
internal static class PostOrder
{
    /// <summary>The merged order; each post's place is set to its index, the others' to -1.</summary>
    public static PostUI.PostSet[] Merge(List<PostUI.PostSet>? every, List<PostUI.PostSet>? user, bool forceReverse)
    {
        foreach (var post in (every ?? []).Concat(user ?? []))
        {
            post.posNum = -1;
        }

        if (forceReverse)
        {
            every?.Reverse();
            user?.Reverse();
        }

        var order = new List<PostUI.PostSet>();
        var placed = new HashSet<PostUI.PostSet>();
        foreach (var post in every ?? [])
        {
            foreach (var own in user ?? [])
            {
                if (own.date > post.date && placed.Add(own))
                {
                    order.Add(own);
                }
            }

            order.Add(post);
        }

        order.AddRange((user ?? []).Where(placed.Add));
        for (int i = 0; i < order.Count; i++)
        {
            order[i].posNum = i;
        }

        return [.. order];
    }
}
