using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The health bar: the child "Health" (background) and its "Current" (the fill, scaled along x by the health share).
public partial class MonsterInfo
{
    private const float BarViewSeconds = 1.8f;

    /// <summary>The viewing option: 0 for 1.8 s after a hit or heal, 1 always, 2 never; 0 before the options exist.</summary>
    protected static int ViewHealthBarType => EnvironmentSet.current?.viewHealthBarType ?? 0;

    /// <summary>The timed health-bar viewer: shows the bar for 1.8 s.</summary>
    protected IEnumerator HealthBarViewer()
    {
        nowHealthBarOn = true;
        healthBarObj?.SetActive(true);
        yield return new WaitSeconds(BarViewSeconds);
        nowHealthBarOn = false;
        healthBarObj?.SetActive(false);
    }

    /// <summary>Fills the bar again and applies both bar options, for a monster readied for the field.</summary>
    protected void ReadyHealthBar()
    {
        if (curHealthBarTf is not null)
        {
            curHealthBarTf.LocalScale = Vector3.One;
        }

        SetHealthBarBaseOption();
        SetHealthBarExOrderOption();
    }

    private void SetBarFill()
    {
        if (curHealthBarTf is null)
        {
            return;
        }

        float share = maxHealth > BigLong.zero ? curHealth % maxHealth : 0f;
        curHealthBarTf.LocalScale = new Vector3(share, 1f, 1f);
    }

    /// <summary>Stops the timed viewer and hides the bar when it shows.</summary>
    protected void HideBar()
    {
        if (!nowHealthBarOn)
        {
            return;
        }

        StopRoutine(nameof(HealthBarViewer));
        nowHealthBarOn = false;
        healthBarObj?.SetActive(false);
    }

    private static void PaintBar(Transform? part, string layer, byte alpha)
    {
        var renderer = part?.GameObject.GetComponent<SpriteRenderer>();
        if (renderer is null)
        {
            return;
        }

        renderer.SortingLayer = layer;
        renderer.Color = Rgba.FromBytes(255, 255, 255, alpha);
    }
}
