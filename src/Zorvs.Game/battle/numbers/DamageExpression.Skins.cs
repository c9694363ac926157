using System.Globalization;
using System.Numerics;

namespace Zorvs;

// The damage skins: unlocked by the unit levels shown, equipped in the options, scaled by skin.
public partial class DamageExpression
{
    /// <summary>The last normal skin.</summary>
    public const int LastNormalSkin = 20;

    /// <summary>The first special skin.</summary>
    public const int FirstSpecialSkin = 1000;

    private static readonly float[] scaleBySkin = [1f, 1.06f, 1.1f, 1.13f, 1.15f, 1.17f, 1.18f];
    private const float LaterSkinScale = 1.19f;

    /// <summary>Recomputes <see cref="baseScale"/> from the equipped skin, or 1 with the fixed-scale option.</summary>
    public void ResetBaseScale()
    {
        float s = EnvironmentSet.current is { damScaleType: 0 } ? ScaleOfSkin(nowEquipedDamSkin) : 1f;
        baseScale = new Vector2(s, s);
    }

    /// <summary>Takes the equipped skin from the options again and reloads the sprites.</summary>
    public void ResetChangeDamageSkinOption()
    {
        nowEquipedDamSkin = ValidSkin(EnvironmentSet.current?.nowEquipedDamSkin ?? nowEquipedDamSkin);
        if (EnvironmentSet.current is { } options)
        {
            options.nowEquipedDamSkin = nowEquipedDamSkin;
        }

        ResetNumPool();
    }

    /// <summary>The scale of numbers drawn in <paramref name="skin"/>.</summary>
    public static float ScaleOfSkin(int skin) => skin >= 0 && skin < scaleBySkin.Length ? scaleBySkin[skin] : LaterSkinScale;

    /// <summary>A skin that exists: normal skins end at 20, special skins start at 1000; below 0 is skin 0.</summary>
    public static int ValidSkin(int skin) => skin switch
    {
        < 0 => 0,
        > LastNormalSkin and < FirstSpecialSkin => LastNormalSkin,
        _ => skin,
    };

    // A number of a unit level never seen before unlocks that skin and equips it at once.
    private void RaiseHighSkin(int unitLevel)
    {
        if (unitLevel <= nowHighDamSkin)
        {
            return;
        }

        nowHighDamSkin = unitLevel;
        var store = World.Stores.Layered;
        store.SetInt(HighDamSkinKey, nowHighDamSkin);
        nowEquipedDamSkin = ValidSkin(unitLevel);
        if (nowEquipedDamSkin != unitLevel)
        {
            Log.Error("nowEquipedDamSkin : " + unitLevel.ToString(CultureInfo.InvariantCulture));
        }

        if (EnvironmentSet.current is { } options)
        {
            options.nowEquipedDamSkin = nowEquipedDamSkin;
        }

        store.SetInt(EnvironmentSet.DamageSkinKey, nowEquipedDamSkin);
        store.Save();
        ResetNumPool();
    }
}
