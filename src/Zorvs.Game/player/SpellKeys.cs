namespace Zorvs;

/// <summary>The stored keys of one spell: its internal name followed by a suffix ("FireBallLv").</summary>
public readonly record struct SpellKeys(string Name)
{
    /// <summary>L: learned level.</summary>
    public string Lv => Name + "Lv";

    /// <summary>L: selected level.</summary>
    public string SelectLv => Name + "SelectLv";

    /// <summary>L: hidden steps collected.</summary>
    public string Up => Name + "Up";

    /// <summary>B: tier mark, 3 after the paid over step, 6 after the paid mythic step.</summary>
    public string Over => Name + "Over";

    /// <summary>B: casts counted.</summary>
    public string Cnt => Name + "Cnt";

    /// <summary>B: bar slot.</summary>
    public string Sort => Name + "Sort";

    /// <summary>B: 1 when sealed.</summary>
    public string Locked => Name + "Locked";

    /// <summary>B: unspent trait points.</summary>
    public string CharPoints => Name + "CharPoints";

    /// <summary>B: damage books used.</summary>
    public string IncBook => Name + "IncBook";

    /// <summary>B: damage-book upgrade level.</summary>
    public string IncBookUp => Name + "IncBookUp";

    /// <summary>B: mana books used.</summary>
    public string DecBook => Name + "DecBook";

    /// <summary>B: mana-book upgrade level.</summary>
    public string DecBookUp => Name + "DecBookUp";

    /// <summary>B: hidden step mark <paramref name="k"/> (1 to 7), holding k once the step is gained.</summary>
    public string Hidden(int k) => Name + "Hidden" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>B: level of trait <paramref name="c"/> (0 to 4).</summary>
    public string CharLv(int c) => Name + "CharLv" + c.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
