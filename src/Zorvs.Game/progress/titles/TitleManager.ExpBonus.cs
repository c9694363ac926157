namespace Zorvs;

public partial class TitleManager
{
    /// <summary>Experience bonus in whole percent.</summary>
    public int amountExpDia;

    /// <summary>Experience bonus as a fraction.</summary>
    public double GetAmountExpDia() => amountExpDia * 0.01;
}
