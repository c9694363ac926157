namespace Zorvs;

/// <summary>
/// How an identified stone looks where the home staff panel shows it: the animation set of its grade, the
/// controller of its main type within that set, and the grade's stone picture.
/// </summary>
public static class ZorvStoneLooks
{
    // The staff panel shows the top grade with the set of the grade below it.
    private static readonly string[] sets = ["lowAnims", "midAnims", "highAnims", "veryHighAnims", "legendAnims", "godAnims", "godAnims"];
    private static readonly string[] ranks = ["Low", "Mid", "High", "VeryHigh", "Legend", "God", "FireGod"];

    /// <summary>The animation controller of a stone of <paramref name="grade"/> (0 to 6) and <paramref name="mainType"/>.</summary>
    public static string Controller(int grade, int mainType) => sets[grade] + "/" + mainType;

    /// <summary>The picture of a stone of <paramref name="grade"/> (0 to 6).</summary>
    public static string Picture(int grade) => "Images/DropItems/UnidentifiedZorvStone" + ranks[grade];
}
