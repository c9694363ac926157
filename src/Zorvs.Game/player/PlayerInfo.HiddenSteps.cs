namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Explosion's power step has been granted (or was held) this run.</summary>
    public bool explosion3;

    /// <summary>FlameSword's power step has been granted (or was held) this run.</summary>
    public bool flameSword2;

    /// <summary>FireBall's mana step has been granted (or was held) this run.</summary>
    public bool fireBall3;

    /// <summary>FireTornado's mana step has been granted (or was held) this run.</summary>
    public bool fireTornado3;

    /// <summary>FireRain's mana step has been granted (or was held) this run.</summary>
    public bool fireRain3;

    /// <summary>
    /// Grants <paramref name="grant"/>'s step once <paramref name="total"/> passes its threshold while the spell
    /// is owned, in a scene unless <paramref name="anyScene"/>; a step already stored is only marked done.
    /// True when this call granted it.
    /// </summary>
    internal bool GrantHiddenStep(HiddenStepGrant grant, BigLong total, ref bool done, bool anyScene = false)
    {
        if (done || !(total > grant.Threshold) || (!anyScene && nowSceneNum < 1) || !HaveSkill(grant.Spell))
        {
            return false;
        }

        done = true;
        var keys = KeysOf(grant.Spell);
        if (BaseStore.GetInt(keys.Hidden(grant.Step), 0) == grant.Step)
        {
            return false;
        }

        BaseStore.SetInt(keys.Hidden(grant.Step), grant.Step);
        int count = SaturatingIncrement(LayeredStore.GetInt(keys.Up, 0));
        LayeredStore.SetInt(keys.Up, count);
        LayeredStore.Save();
        string text = "<size=57>" + SpellNameTerms.Of(grant.Spell) + "</size>\n'" + grant.Term().Fill(grant.Placeholder, grant.Value) + "'";
        FindSceneComponent<HiddenPopup>()?.SetHiddenMent(text, count, grant.Spell);
        return true;
    }

    private static int SaturatingIncrement(int value) => value == int.MaxValue ? value : value + 1;
}
