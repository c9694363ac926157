using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 29: three steals, a troop that brings two healers of its own while its heals are open, and a big spell that
/// heals one whole line and places two healers, once per line.
/// </summary>
public class PursuitDukeMonsterAction : LastRaidBossMonsterAction
{
    /// <summary>Two balls.</summary>
    public const int StealStyle = 3;

    /// <summary>Four balls.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The troop with healers.</summary>
    public const int TroopStyle = 5;

    /// <summary>The heal with healers.</summary>
    public const int HealStyle = 6;

    /// <summary>Five balls falling from above the screen.</summary>
    public const int FallingStyle = 7;

    private static readonly RaidBossProfile profile =
        new(0.23f, 0.008f, 0.11f, CallEvery, 0, 1.45f, [StyleCall], 0f, "skill1", 1.01f, 1.1f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(20, 20, "Prefabs/MonstersEffect/CreateKnightMonEffect", 3, 8, RaidBossTemplates.Healer4, 6, CallEffectWait: 0.15f);

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <summary>Places the first free healer at <paramref name="pos"/> in drawing band <paramref name="indexN"/>.</summary>
    public void CallHeallerMonster(Vector3 pos, int indexN) => CallOwnMonster(pos, indexN);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        nowPattern = Pattern.Spell;
        patternChk = Random.Range(0, 100);
        if (patternChk < 35)
        {
            StartSpellAndCall(nameof(ManaStealPattern), StealStyle);
        }
        else if (patternChk < 60)
        {
            StartSpellAndCall(nameof(BigManaStealPattern), BigStealStyle);
        }
        else if (patternChk < 75)
        {
            StartSpellAndCall(nameof(FiveTermManaStealPattern), FallingStyle);
        }
        else if (patternChk < 90)
        {
            TroopOrSteal(nameof(MakeMonsterAndHeallerTroopPattern), TroopStyle, nameof(BigManaStealPattern), BigStealStyle);
        }
        else if (!BigSpellOpen())
        {
            SetCreateOrWaitPattern();
        }
        else if (!HealOpen())
        {
            StartSpellAndCall(nameof(ManaStealPattern), StealStyle);
        }
        else if (patternStyle != HealStyle)
        {
            StartBigSpell(nameof(HealAndMakeHeallerPattern), HealStyle);
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(ThreeOrFill(), () => Volley(basicManaStealTf, 1, manaStealStand, Profile.StandardSpeed), 0.45f);

    /// <summary>Two balls.</summary>
    protected IEnumerator ManaStealPattern() => PlainSteal(2.2f, "skill2", 2.33f, manaStealTf1, 2, 1.45f, 1f);

    /// <summary>Four balls.</summary>
    protected IEnumerator BigManaStealPattern() => PlainSteal(2.2f, "skill6", 3.53f, manaStealTf2, 4, 1.5f, 2f);

    /// <summary>Five stronger balls falling from above the screen.</summary>
    protected IEnumerator FiveTermManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(5.33f);
        for (int i = 0; i < 5; i++)
        {
            SetManaStealBall(new Vector3(Random.Range(createMinPos.X, createMaxPos.X), 18f, 0f), manaStealStand * 1.2f, 1.5f);
            yield return new WaitSeconds(0.6f);
        }

        yield return EndSpell(big: true);
    }

    /// <summary>A troop of juniors and, while the boss's heals are open, two healers; then its heals close for the line.</summary>
    protected IEnumerator MakeMonsterAndHeallerTroopPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.66f);
        int count = Juniors() < 6 ? 5 : Math.Max(0, FullField - Juniors());
        var juniors = new (Vector3 Pos, int Index)[count];
        for (int i = 0; i < count; i++)
        {
            juniors[i] = DrawJuniorPlace();
        }

        var healers = HealOpen() ? DrawHealerPlaces() : null;
        foreach (var (pos, _) in juniors)
        {
            CreateMonsterEffect(pos);
        }

        yield return new WaitSeconds(0.3f);
        foreach (var (pos, index) in juniors)
        {
            bossManager?.CallMonster(pos, index);
        }

        if (HealOpen())
        {
            // Heals may have opened since the first look: the healers then get places of their own.
            PlaceHealers(healers ?? DrawHealerPlaces());
            bmInfo?.SetHealLimitLine(bmInfo.GetHpLine());
        }

        yield return new WaitSeconds(1.1f);
        yield return EndTroop(big: false);
    }

    /// <summary>One whole line healed in four quarters, then two healers placed; the boss's heals close for the line.</summary>
    protected IEnumerator HealAndMakeHeallerPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(3.1f);
        int line = bmInfo?.GetHpLine() ?? 0;
        var healers = DrawHealerPlaces();
        foreach (var (pos, _) in healers)
        {
            CreateMonsterEffect(pos);
        }

        for (int i = 0; i < 4; i++)
        {
            if (i > 0)
            {
                yield return new WaitSeconds(0.05f);
            }

            bmInfo?.HealMonster(0.25);
        }

        bmInfo?.SetHealLimitLine(line);
        PlaceHealers(healers);
        yield return new WaitSeconds(1.95f);
        yield return EndSpell(big: true);
    }

    // Two places high above the juniors, drawn behind everything else.
    private (Vector3 Pos, int Index)[] DrawHealerPlaces()
    {
        var places = new (Vector3 Pos, int Index)[2];
        for (int i = 0; i < places.Length; i++)
        {
            float x = Random.Range(createMinPos.X, createMaxPos.X);
            float y = Random.Range(createMinPos.Y + 8f, createMaxPos.Y + 6.3f);
            places[i] = (new Vector3(x, y, 0f), (int)((createMinPos.Y + 9f - y) / 0.05f) - 101);
        }

        return places;
    }

    private void PlaceHealers((Vector3 Pos, int Index)[] places)
    {
        foreach (var (pos, index) in places)
        {
            CallHeallerMonster(pos, index);
        }
    }
}
