using System.Collections;
using System.Globalization;

namespace Zorvs;

// The claim: the device's checks, then our server's check-and-mark, then the grant; the local record changes last.
public partial class PostUI
{
    /// <summary>The player level from which spirit eggs are paid.</summary>
    public const int PetEggLevel = 2000;

    /// <summary>The detail's button: claims the open post, or closes the detail once claimed.</summary>
    public void TouchOkButtonInDetail()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (fireBaseManager?.LogInCheck() != true)
        {
            Toast(ScriptLocalization.PostServerLogInErrorMent);
            return;
        }

        if (nowSelectPost < 0)
        {
            return;
        }

        if (nowState == 4)
        {
            Toast(ScriptLocalization.PostGettingErrorMent);
            return;
        }

        if (nowState == 5)
        {
            CloseDetail();
            return;
        }

        if (GetNowPost(nowSelectPost) is not { } post)
        {
            Toast(ScriptLocalization.PostGetItemErrorMent);
            SetPostList(true, false);
            CloseDetail();
            return;
        }

        if (Refusal(post) is { } refusal)
        {
            Toast(refusal);
            return;
        }

        StartRoutine(nameof(RewardRoutine));
    }

    /// <summary>Claims the open post on the server and pays it when the server marked it.</summary>
    public IEnumerator RewardRoutine()
    {
        nowState = 4;
        yield return StartRoutine(CheckPlayTime());
        if (!playTimeOk || GetNowPost(nowSelectPost) is not { } post)
        {
            nowState = 3;
            yield break;
        }

        StopRoutine(nameof(ServerReLoadDelay));
        possibleReward = false;
        fireBaseManager!.checkItemNum = post.num;
        fireBaseManager.checkDateInt = PostDate.ToInt(post.date);
        yield return StartRoutine(fireBaseManager.SetPossibleGetPost());
        if (possibleReward)
        {
            possibleReward = false;
            // The server's record of the post decides what is paid.
            var (type, num) = fireBaseManager.claimedReward;
            Toast(PostRewards.Grant(World, type, num));
            SetLabel(detailPopupTf?.Find("OkBt/Tx"), ScriptLocalization.Exit);
            post.SetItemGetImpossible();
            RemoveDontGetPost();
            SetPostList(true, false);
        }

        nowState = 5;
        StartRoutine(nameof(ServerReLoadDelay));
    }

    // The device's own limits, checked before anything is asked of the server.
    private string? Refusal(PostSet post)
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        int level = playerInfo?.GetPlayerLevel() ?? 0;
        switch ((ItemType)post.itemType)
        {
            case > ItemType.fireOrb:
                return ScriptLocalization.PostVersionErrorMent;
            case ItemType.petEgg when level < PetEggLevel:
                return ScriptLocalization.PostGetSpiritEggErrorMent.Fill("{level}", level.ToString(CultureInfo.InvariantCulture));
            // Eggs are only ever granted to a player who owns a pet; a claim marked on the server would pay nothing.
            case ItemType.petEgg when ddgm?.GetComponent<PetManager>()?.HasPet() != true:
                return ScriptLocalization.PostGetSpiritEggNoPetErrorMent;
            case ItemType.bossPass when !BossPassLimit.Allows(ddgm?.GetComponent<ItemManager>()?.GetHaveBossPasss() ?? 0, post.itemNum):
                return BossPassLimit.Refusal(ddgm?.GetComponent<ItemManager>()?.GetHaveBossPasss() ?? 0);
            default:
                return null;
        }
    }
}
