using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The pooled visual objects of a fight on "GameManager": pickup balls, spell hit effects per spell and tier,
/// the bonus effects of the Purple and LightRed tiers, monster vanish effects, guard and pet effects and pet
/// mana-heal balls; plus the two counters the stage-fail checks read and the battlefield bounds.
/// </summary>
public partial class EffectManager : Component
{
    /// <summary>The transform of "Effects", parent of balls, vanish effects and pet mana-heal balls.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the pet and spell code.")]
    public Transform? EffectParent;

    /// <summary>The monster registry on the same object.</summary>
    public MonsterManager? monManager;

    /// <summary>Lower-left corner of the battlefield that spells and pets clamp to.</summary>
    public Vector2 minPos = new(-6.26f, -5.63f);

    /// <summary>Upper-right corner of the battlefield.</summary>
    public Vector2 maxPos = new(6.26f, 9.03f);

    /// <summary>Where pet mana-heal balls start.</summary>
    public Vector3 startPos = new(0f, -5f, 0f);

    /// <summary>Balls in play; no run fails for lack of mana while above 0.</summary>
    public int aliveBallNum;

    /// <summary>Spell objects in action; no run fails for lack of mana while above 0.</summary>
    public int activeSkillNum;

    public GameObject?[] manaBalls = [];
    public BallItem?[] manaBallCss = [];
    public int manaBallsNum = 15;

    public GameObject?[] goldBalls = [];
    public GoldBallItem?[] goldBallCss = [];
    public int goldBallsNum = 36;

    public GameObject?[] zorvBalls = [];
    public BallItem?[] zorvBallCss = [];
    public int zorvBallsNum = 20;

    public GameObject?[] disMonEffects = [];
    public int disMonEffectsNum = 10;

    public GameObject?[] plusDisMonEffects = [];
    public int plusDisMonEffectsNum = 5;

    /// <summary>Position of the extra gem balls of a reward.</summary>
    public Vector3 tp;

    /// <summary>Count of the extra gem balls of a reward.</summary>
    public int tn;

    /// <summary>The extra gem balls of a reward, outside the pool.</summary>
    public GameObject?[] special = [];

    /// <summary>Launches the first idle mana ball at <paramref name="pos"/> with value <paramref name="p"/>.</summary>
    public void CreateManaBall(Vector3 pos, int p)
    {
    }

    /// <summary>Launches the first idle gold ball carrying <paramref name="p"/>; with every ball flying that gold is not paid.</summary>
    public void CreateGoldBall(Vector3 pos, BigLong p)
    {
    }

    /// <summary>Launches the first idle gem ball (one gem).</summary>
    public void CreateZorvBall(Vector3 pos)
    {
    }

    /// <summary>Launches <paramref name="n"/> extra gem balls of a chest or boss reward two frames later, destroyed after pickup.</summary>
    public void CreateTreasureZorvBall(Vector3 pos, int n)
    {
    }

    /// <summary>The number of mana balls switched on.</summary>
    public int GetManaBallNum() => 0;

    /// <summary>Shows the vanish effect of a monster at <paramref name="pos"/>, using the overflow pool when the first 10 are busy.</summary>
    public void CreateDisableMonsterEffect(Vector3 pos)
    {
    }

    /// <summary>Sends a pet mana-heal ball to <paramref name="ePos"/> while a monster lives.</summary>
    public virtual void UsePetManaHeal(Vector3 ePos, float um, int lvInfo)
    {
    }

    /// <summary>Builds the 22 pet mana-heal balls; called when a battle begins.</summary>
    public void CreatePetManaHeal()
    {
    }

    /// <summary>Places every extra gem ball at <see cref="tp"/> and launches them together, two frames after the request.</summary>
    public IEnumerator SpecialTreasureZorvBall()
    {
        yield break;
    }
}
