using System.Numerics;

namespace Zorvs.Benchmarks;

/// <summary>The casts of the battle benchmarks: every sixth frame the two spells in turn, at points spread over the field.</summary>
internal static class SpellRotation
{
    /// <summary>Casts on <paramref name="frame"/> when it is a casting frame.</summary>
    public static void CastOn(SkillManager skills, int frame)
    {
        if (frame % 6 == 0)
            skills.UseSkill(frame / 6 % 2, new Vector3(((frame * 37) % 100 / 10f) - 5f, (frame * 53) % 100 / 10f, 0f));
    }
}
