using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>
/// Rewarded adverts as a sandbox overlay: a countdown and a skip button. The game stands still while it shows and
/// goes on at normal speed however it ends; the reward of its type is paid only when it finishes. One sits on each
/// scene's "GameManager".
/// </summary>
public partial class NewVidraRewardAdsHelper : Component
{
    /// <summary>The overlay's root object.</summary>
    public const string OverlayName = "AdvertOverlay";

    /// <summary>The advert type of the stage chest.</summary>
    public const int ChestAdvertType = 0;

    /// <summary>The advert type of the gem offer.</summary>
    public const int GemAdvertType = 1;

    /// <summary>How long the advert runs, in real seconds.</summary>
    public const int AdvertSeconds = 5;

    /// <summary>The overlay showing, or null.</summary>
    public GameObject? overlay;

    /// <summary>The advert type showing.</summary>
    public int nowType = -1;

    /// <summary>Raised when an advert ends, with its type, placement and result.</summary>
    public event Action<int, string, AdvertResult>? AdvertEnded;

    /// <summary>Shows the advert of reward kind <paramref name="type"/> (0 the stage chest, 1 the gem reward) for <paramref name="placement"/>; ignored while one shows.</summary>
    public void ShowRewardedAd(int type, string placement = "")
    {
        if (type is not (ChestAdvertType or GemAdvertType))
        {
            // An unknown offer shows no advert: a finished one would have nothing to pay.
            Log.Error($"?? (advert offer {type} does not exist; no advert is shown)");
            return;
        }

        if (overlay.IsAlive())
        {
            return;
        }

        nowType = type;
        Time.TimeScale = 0f;
        overlay = BuildOverlay();
        AndroidBackButton.Instance?.AddOverScreen(overlay, Skip);
        StartRoutine(nameof(AdvertRoutine), placement);
    }

    /// <summary>Counts the advert down in real time, then reports it finished.</summary>
    public IEnumerator AdvertRoutine(string placement)
    {
        for (int left = AdvertSeconds; left > 0; left--)
        {
            ShowCount(left);
            yield return new WaitRealSeconds(1f);
        }

        End(placement, AdvertResult.Finished);
    }

    /// <summary>Skips the advert showing: no reward.</summary>
    public void Skip()
    {
        if (overlay.IsAlive())
        {
            StopRoutine(nameof(AdvertRoutine));
            End(string.Empty, AdvertResult.Skipped);
        }
    }

    private void End(string placement, AdvertResult result)
    {
        if (overlay.IsAlive())
        {
            AndroidBackButton.Instance?.RemoveOverScreen(overlay);
            Destroy(overlay);
        }

        overlay = null;
        Time.TimeScale = 1f;
        int type = nowType;
        nowType = -1;
        if (result == AdvertResult.Finished)
        {
            PayReward(type);
        }

        AdvertEnded?.Invoke(type, placement, result);
    }

    private void PayReward(int type)
    {
        if (type == ChestAdvertType)
        {
            SuccessAdsTreasue();
        }
        else
        {
            SuccessAdsZorv();
        }
    }

    /// <summary>The finished chest advert's reward: the open chest is tripled, the panel shows it, and the advert is counted.</summary>
    public void SuccessAdsTreasue()
    {
        World.Find("TreasureChest")?.GetComponent<TreasureChest>()?.TripleOn();
        World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameUI>()?.TreasureChestChangeTriple();
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<AchievementManager>()?.CountArchivement(AchievementManager.ArchiveType.AdsReward, 1);
    }

    private void ShowCount(int left)
    {
        if (overlay?.Transform.Find("CountTx")?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = left.ToString(CultureInfo.InvariantCulture);
        }
    }

    private GameObject BuildOverlay()
    {
        var root = new GameObject(World, OverlayName);
        root.AddComponent<Canvas>().SortOrder = 100;
        var back = Element(root, "Back", Vector2.Zero, new Vector2(720f, 1280f)).AddComponent<Image>();
        back.Color = new Rgba(0f, 0f, 0f, 0.92f);
        var count = Element(root, "CountTx", new Vector2(260f, 580f), new Vector2(200f, 120f)).AddComponent<Text>();
        count.FontSize = 80;
        count.Alignment = TextAnchor.MiddleCenter;
        var skip = Element(root, "SkipBt", new Vector2(500f, 1150f), new Vector2(180f, 80f));
        skip.AddComponent<Image>().Color = new Rgba(0.3f, 0.3f, 0.3f, 0.9f);
        skip.AddComponent<Button>().Click += Skip;
        var label = Element(skip, "Text", Vector2.Zero, new Vector2(180f, 80f)).AddComponent<Text>();
        label.Value = ScriptLocalization.AdsSkip.OrEmpty();
        label.FontSize = 32;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        return root;
    }

    private GameObject Element(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(World, name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }
}
