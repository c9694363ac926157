using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The rewarded adverts of the home screen; the sandbox advert overlay comes with the services.</summary>
public class NewVidraRewardAdsHelper : Component
{
    /// <summary>Shows the advert of reward kind <paramref name="type"/> (1 = the gem reward); pays on a finished advert only.</summary>
    public void ShowRewardedAd(int type)
    {
        Log.Info("[Ads] no advert service yet for reward " + type.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
