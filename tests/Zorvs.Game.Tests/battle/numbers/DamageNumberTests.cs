/*
 * Checks the damage numbers that DamageExpression builds from digit and unit sprites. A test
 * enters a battle, calls SettingNumbers and then reads the sprite paths, scale, position and pool
 * state of the sets it filled. The sets are taken in order, so the first number of a test is in
 * numSets[0] and the second in numSets[1]. Skin choices pass through the shared
 * EnvironmentSet.Instance, which is used only after Enter.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Battle.Numbers;

public sealed class DamageNumberTests : IDisposable
{
    private static readonly Vector3 above = new(1f, 4f, 0f);

    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    private DamageExpression Numbers => battle.Managers.GetComponent<DamageExpression>()!;

    /// <summary>
    /// Up to 99,999 all five digits stay. From 100,000 on the number is cut by 10,000: 100,000
    /// shows 10 with the next unit, and 12,345,678 shows 1234. Only the middle row is moved left by
    /// UnitShift.
    /// </summary>
    [Theory]
    [InlineData(99_999L, 1, "99999", "/Type0/0", 0f)]
    [InlineData(100_000L, 1, "10", "/Type1/1", DamageExpression.UnitShift)]
    [InlineData(1_234_5678L, 0, "1234", null, 0f)]
    public void The_mantissa_is_shown_in_one_to_five_digits_with_the_unit_of_its_level(long num, int lv, string digits, string? unit, float shift)
    {
        battle.Enter();

        Numbers.SettingNumbers(above, new BigLong(num, lv), false);

        var set = Numbers.numSets[0]!;
        Assert.True(set.ActiveSelf);
        // The last character of a digit sprite's path is the digit, so joining these in child
        // order gives the number as it is read.
        Assert.Equal(digits, string.Concat(DigitSprites(set).Select(p => p[^1])));
        var unitSprite = Paths(set).SingleOrDefault(p => p.Contains("/Type", StringComparison.Ordinal));
        Assert.Equal(unit is null, unitSprite is null);
        if (unit is not null)
        {
            Assert.EndsWith(unit, unitSprite);
        }

        Assert.Equal(above.X - shift, set.Transform.Position.X, 4);
    }

    [Fact]
    public void The_first_number_of_unit_level_three_unlocks_and_equips_skin_three()
    {
        battle.Enter();
        var options = EnvironmentSet.Instance;

        Numbers.SettingNumbers(above, new BigLong(150_000, 3), false);

        Assert.Equal(3, battle.Run.Stores.Layered.GetInt(DamageExpression.HighDamSkinKey));
        Assert.Equal(3, battle.Run.Stores.Layered.GetInt(EnvironmentSet.DamageSkinKey));
        Assert.Equal(3, options.nowEquipedDamSkin);
        Assert.All(DigitSprites(Numbers.numSets[0]!), p => Assert.StartsWith(NumberSprites.DigitSheet(3) + "/", p));
        // Equipping the skin leaves the base scale as it was; ResetBaseScale is what brings in the
        // 1.13 of skin three.
        Assert.Equal(1f, Numbers.baseScale.X);
        Numbers.ResetBaseScale();
        Assert.Equal(1.13f, Numbers.baseScale.X);

        // A lower level later changes nothing.
        Numbers.SettingNumbers(above, new BigLong(150_000, 2), false);
        Assert.Equal(3, Numbers.nowEquipedDamSkin);
    }

    /// <summary>
    /// Both numbers have the same value and place, so the differences come from the critical flag.
    /// The critical one lies about 0.4 lower in Z, with 0.004 allowed either way.
    /// </summary>
    [Fact]
    public void A_critical_number_is_larger_and_drawn_in_front()
    {
        battle.Enter();

        Numbers.SettingNumbers(above, new BigLong(50_000, 0), false);
        Numbers.SettingNumbers(above, new BigLong(50_000, 0), true);

        var normal = Numbers.numSets[0]!.Transform;
        var critical = Numbers.numSets[1]!.Transform;
        Assert.Equal(normal.LocalScale.X * DamageExpression.CriticalScale, critical.LocalScale.X, 4);
        Assert.InRange(critical.Position.Z - normal.Position.Z, -0.404f, -0.396f);
    }

    /// <summary>
    /// Skins 0 to 20 and those from 1000 are kept. A value in the gap, such as 21 or 999, falls to
    /// 20 and a negative one rises to 0, and the corrected value is written back to the options.
    /// </summary>
    [Theory]
    [InlineData(21, 20)]
    [InlineData(999, 20)]
    [InlineData(1000, 1000)]
    [InlineData(-4, 0)]
    [InlineData(7, 7)]
    public void An_equipped_skin_outside_the_normal_and_special_ranges_is_brought_back(int stored, int used)
    {
        battle.Enter();
        var options = EnvironmentSet.Instance;
        options.nowEquipedDamSkin = stored;

        Numbers.ResetChangeDamageSkinOption();

        Assert.Equal(used, Numbers.nowEquipedDamSkin);
        Assert.Equal(used, options.nowEquipedDamSkin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_number_ends_and_hands_its_sprites_back_in_either_style(int style)
    {
        battle.Enter();
        EnvironmentSet.Instance.damExType = style;

        Numbers.SettingNumbers(above, new BigLong(100_000, 2), false);
        var set = Numbers.numSets[0]!;
        battle.Run.StepSeconds(1.0);

        Assert.False(set.ActiveSelf);
        Assert.Empty(set.Transform.Children);
        Assert.Equal(Vector3.One, set.Transform.LocalScale);
        // 100,000 is drawn as 10, so it took the first copy of digit 1, at [0, 1]: copy first,
        // digit second. Back in the pool, it must be inactive and no longer under a number set.
        Assert.Null(Numbers.numPool[0, 1]!.Transform.Parent!.GameObject.GetComponent<DamageNumberSet>());
        Assert.False(Numbers.numPool[0, 1]!.ActiveSelf);
    }

    [Fact]
    public void More_than_120_copies_of_a_digit_build_the_overflow_grid()
    {
        battle.Enter();

        // Each number needs five copies of digit 1, so 25 of them need 125. No time is stepped, so
        // none come back: 120 fill the main pool and the last five come from the overflow grid of
        // 90 rows.
        for (int i = 0; i < 25; i++)
        {
            Numbers.SettingNumbers(above, new BigLong(11_111, 1), false);
        }

        Assert.Equal(90, Numbers.plusNumPool.GetLength(0));
        Assert.Equal(5, Enumerable.Range(0, 90).Count(r => Numbers.plusNumPool[r, 1]!.ActiveSelf));
    }

    private static IEnumerable<string> Paths(GameObject set) =>
        set.Transform.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()!.SpritePath ?? string.Empty);

    private static IEnumerable<string> DigitSprites(GameObject set) =>
        Paths(set).Where(p => p.Contains("Numbers/Number", StringComparison.Ordinal));
}
