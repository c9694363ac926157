using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The low-power panel's logo, which wears the harvest-festival picture on its three days.</summary>
public class LowPowerLogoImgSet : Component
{
    /// <summary>The picture the festival days show.</summary>
    public const string FestivalLogo = "Images/Events/ChuseokBGLogo";

    private static readonly DayRange festival = new(9, 12, 14, 2019);

    /// <summary>The holiday logo is shown.</summary>
    public bool isSpecial;

    /// <inheritdoc />
    protected override void Awake()
    {
        var serverDate = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>()?.nowServerTime;
        if (!PlayerInfo.specialDay || serverDate is not { } date || !festival.Contains(date))
        {
            return;
        }

        if (Transform.Find("LogoImage")?.GameObject.GetComponent<Image>() is { } logo)
        {
            logo.SpritePath = FestivalLogo;
        }

        isSpecial = true;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (isSpecial)
        {
            GetComponent<Animator>()?.SetTrigger("special");
        }
    }
}
