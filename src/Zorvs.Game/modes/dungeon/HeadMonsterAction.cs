using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The daily boss's behaviour: it never walks or casts; it only summons minions into the rectangle in front of it,
/// the first 1.65 s after set-up and then one every 0.85 s while fewer than six live.
/// </summary>
public class HeadMonsterAction : OtherBaseMonsterAction
{
    /// <summary>Pooled summoning effects.</summary>
    public const int CreateEffectNum = 3;

    /// <summary>The summoning rectangle's lower corner.</summary>
    public static readonly Vector2 createMinPos = new(-3.6f, -2.5f);

    /// <summary>The summoning rectangle's upper corner.</summary>
    public static readonly Vector2 createMaxPos = new(3.6f, -0.3f);

    /// <summary>What the boss is doing; always waiting.</summary>
    public Pattern nowPattern = Pattern.Wait;

    /// <summary>The summoning loop has been started.</summary>
    public bool createRoutineOn;

    /// <summary>The summoning effects.</summary>
    public GameObject?[] createMonsterEffects = [];

    private float centerY;

    /// <summary>Starts the summoning loop once.</summary>
    public override void SetInit()
    {
        nowPattern = Pattern.Wait;
        if (!createRoutineOn)
        {
            StartRoutine(nameof(CreateNormalMonsterLoop));
        }
    }

    /// <summary>The summoning loop.</summary>
    public IEnumerator CreateNormalMonsterLoop()
    {
        createRoutineOn = true;
        yield return new WaitSeconds(0.8f);
        yield return new WaitSeconds(0.5f);
        while (true)
        {
            if (Minions() is not { } minions || minions.juniorMons > 5)
            {
                yield return new WaitSeconds(0.5f);
                continue;
            }

            float x = Random.Range(createMinPos.X, createMaxPos.X);
            float y = Random.Range(createMinPos.Y, createMaxPos.Y);
            int index = (int)((centerY - y) / 0.05f);
            var pos = new Vector3(x, y, 0f);
            if (Array.Find(createMonsterEffects, e => e is { ActiveSelf: false }) is { } effect)
            {
                effect.Transform.Position = pos;
                effect.SetActive(true);
            }

            yield return new WaitSeconds(0.35f);
            minions.CallMonster(pos, index);
            yield return new WaitSeconds(0.5f);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        centerY = (createMinPos.Y + createMaxPos.Y) / 2f;
        string template = EffectTemplate;
        var effects = World.Find("Effects")?.Transform;
        createMonsterEffects = new GameObject?[CreateEffectNum];
        for (int i = 0; i < CreateEffectNum; i++)
        {
            if (World.Templates.Has(template))
            {
                createMonsterEffects[i] = World.Templates.Instantiate(template, effects);
                createMonsterEffects[i]!.SetActive(false);
            }
        }
    }

    /// <summary>The summoning effect's template, by the day's kind.</summary>
    protected virtual string EffectTemplate =>
        "Prefabs/MonstersEffect/DayCreateMonsterEffect" + World.Stores.Base.GetInt(FireBaseManager.DayDungeonNumKey, 0).ToString(CultureInfo.InvariantCulture);

    private DayMonsterManager? Minions() => World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<DayMonsterManager>();
}
