using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The staff the magician holds: at home one object per lowest hidden tier (a normal staff, or a special staff
/// under "Img" with its glow "Effect"), with an idle spell beside it; in battle a normal and a special staff.
/// </summary>
internal static class StaffObjectTemplates
{
    /// <summary>The home normal staff without its tier suffix.</summary>
    public const string HomeStaffPath = "Prefabs/Systems/PlayerStaffInHome";

    /// <summary>The home special staff without its tier suffix.</summary>
    public const string HomeSpecialStaffPath = "Prefabs/Systems/PlayerSpecialStaffInHome";

    /// <summary>The idle spell at home without its tier suffix.</summary>
    public const string IdleSpellPath = "Prefabs/Systems/FireBallSpellIdle";

    /// <summary>The battle normal staff.</summary>
    public const string BattleStaffPath = "Prefabs/Systems/PlayerStaff";

    /// <summary>The battle special staff.</summary>
    public const string BattleSpecialStaffPath = "Prefabs/Systems/PlayerSpecialStaff";

    private const int Tiers = 4;
    private const int StaffOrder = 12;

    private static readonly Vector3 homeStaffAt = new(0.9f, 1.2f, 0f);
    private static readonly Vector3 battleStaffAt = new(0.5f, -5f, 0f);

    // The battle staff's tier glows (normal, hidden, over, mythic) around the staff's head, as wide as the head: the
    // picture's diagonal staff ends up and to the right of the picture's centre, the rest lies behind the magician.
    private const float GlowRadius = 0.3f;
    private static readonly Vector3 glowAt = new(0.3f, 0.21f, 0f);
    private static readonly (string Name, Rgba Color)[] tierGlows =
    [
        ("Red", new Rgba(1f, 0.25f, 0.2f, 0.85f)),
        ("Blue", new Rgba(0.25f, 0.55f, 1f, 0.85f)),
        ("Purple", new Rgba(0.7f, 0.3f, 1f, 0.85f)),
        ("LightRed", new Rgba(1f, 0.55f, 0.65f, 0.85f)),
    ];

    /// <summary>Registers the templates.</summary>
    public static void Register(TemplateRegistry templates)
    {
        for (int tier = 0; tier < Tiers; tier++)
        {
            string t = tier.ToString(CultureInfo.InvariantCulture);
            templates.Register(HomeStaffPath + t, w => Staff(w, "PlayerStaffInHome", homeStaffAt));
            templates.Register(HomeSpecialStaffPath + t, w => SpecialStaff(w, "PlayerSpecialStaffInHome", homeStaffAt));
            templates.Register(IdleSpellPath + t, w => IdleSpell(w, tier));
        }

        templates.Register(BattleStaffPath, w => BattleStaff(w, "PlayerStaff"));
        templates.Register(BattleSpecialStaffPath, w => BattleStaff(w, "PlayerSpecialStaff"));
    }

    // The battle staff carries one hidden glow per spell tier; the battle screen lights the selected spell's.
    private static GameObject BattleStaff(World world, string name)
    {
        var obj = Staff(world, name, battleStaffAt);
        foreach (var (glowName, color) in tierGlows)
        {
            var glow = TemplateParts.Child(world, obj, glowName, active: false);
            glow.Transform.LocalPosition = glowAt;
            var sparks = glow.AddComponent<ParticleEffect>();
            sparks.StartColor = color;
            sparks.Radius = GlowRadius;
            sparks.Lifetime = 0.6f;
            sparks.Loop = true;
            sparks.Look = EffectLooks.Sparkle;
        }

        return obj;
    }

    private static GameObject Staff(World world, string name, Vector3 at)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = at;
        TemplateParts.AddSprite(obj, "Images/Staffs/staff0", StaffOrder);
        obj.AddComponent<Animator>();
        return obj;
    }

    private static GameObject SpecialStaff(World world, string name, Vector3 at)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = at;
        var img = TemplateParts.Child(world, obj, "Img", "Images/Staffs/AgniStaff_1");
        img.GetComponent<SpriteRenderer>()!.SortingOrder = StaffOrder;
        var effect = TemplateParts.Child(world, img, "Effect");
        var glow = effect.AddComponent<ParticleEffect>();
        glow.StartColor = new Rgba(1f, 0.6f, 0.2f, 0.8f);
        glow.Radius = 0.3f;
        glow.Loop = true;
        glow.Look = EffectLooks.Sparkle;
        return obj;
    }

    private static GameObject IdleSpell(World world, int tier)
    {
        var obj = new GameObject(world, "FireBallSpellIdle");
        obj.Transform.Position = homeStaffAt + new Vector3(0f, 1f, 0f);
        var fire = obj.AddComponent<ParticleEffect>();
        fire.StartColor = tier == 0 ? new Rgba(1f, 0.45f, 0.1f, 0.9f) : new Rgba(0.9f, 0.2f, 1f, 0.9f);
        fire.Radius = 0.25f;
        fire.Loop = true;
        // Two pixels of the reference screen between pictures, about a dozen a second: the home screen would otherwise
        // draw and show this flame's few pixels at every frame.
        fire.MotionStep = 0.02f;
        fire.Look = EffectLooks.Flame;
        return obj;
    }
}
