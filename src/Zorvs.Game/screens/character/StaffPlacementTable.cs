namespace Zorvs;

/// <summary>Where the magician holds each special staff at home, by staff and level band: position, scale and glow offset.</summary>
internal static class StaffPlacementTable
{
    /// <summary>One placement.</summary>
    internal readonly record struct Placement(float X, float Y, float Scale, float EffectX, float EffectY);

    private static readonly Placement fallback = new(0f, -0.07f, 1.1f, 0.63f, 0.62f);

    // By staff: placements from the lowest band up, with the first level of each later band.
    private static readonly (int FromLevel, Placement At)[][] bands =
    [
        [(0, new(0f, -0.07f, 1.05f, 0.63f, 0.62f))],
        [(0, new(0.4f, 0.6f, 1.2f, 0.73f, 0.43f)), (10, new(0.3f, 0.52f, 1.16f, 0.71f, 0.48f))],
        [(0, new(-0.2f, 0.2f, 1.246f, 0.45f, 0.38f)), (5, new(-0.35f, -0.05f, 1.16f, 0.45f, 0.3f))],
        [(0, new(0.1f, 0.35f, 1.149f, 0.76f, 0.59f)), (5, new(0.13f, 0.35f, 1.124f, 0.76f, 0.59f)), (10, new(0f, 0.35f, 1.05f, 0.78f, 0.59f))],
        [(0, new(0.2f, 0.6f, 1.161f, 0.93f, 0.59f)), (5, new(0.2f, 0.7f, 1.136f, 0.87f, 0.53f)), (10, new(0.3f, 0.7f, 1.136f, 0.87f, 0.53f))],
        [(0, new(0f, 0.3f, 1.161f, 0.39f, 0.32f)), (5, new(-0.07f, 0.15f, 1.161f, 0.39f, 0.32f))],
        [(0, new(0.45f, 0.7f, 1.161f, 0.92f, 0.85f)), (5, new(0.4f, 0.7f, 1.149f, 0.92f, 0.85f)), (10, new(0.2f, 0.7f, 1.1f, 0.92f, 0.85f))],
        [(0, new(0.45f, 0.7f, 1.161f, 0.94f, 0.6f)), (5, new(0.4f, 0.7f, 1.149f, 0.94f, 0.6f)), (10, new(0.2f, 0.7f, 1.1f, 0.94f, 0.6f))],
        [(0, new(0.2f, 0.1f, 1.15f, 0.75f, 0.6f)), (5, new(0.1f, 0.1f, 1.12f, 0.75f, 0.6f)), (10, new(0f, 0.2f, 1.161f, 0.45f, 0.3f))],
        [(0, new(0.1f, 0.1f, 1.09f, 1.12f, 1.25f)), (5, new(0.1f, 0f, 1.09f, 1.05f, 1.35f)), (10, new(0.1f, 0.4f, 1.15f, 0.8f, 1.0f))],
        [(0, new(0f, 0.4f, 1.1f, 1.6f, 1.55f)), (5, new(0.05f, 0.45f, 1.15f, 1.55f, 1.5f)), (10, new(0.15f, 0.55f, 1.2f, 1.35f, 1.3f))],
    ];

    /// <summary>The placement of special staff <paramref name="staff"/> at <paramref name="level"/>.</summary>
    public static Placement Of(int staff, int level) =>
        staff is >= 0 and <= SpecialStaffManager.LastStaff ? bands[staff].Last(b => level >= b.FromLevel).At : fallback;
}
