using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The pictures of the world boss's missions:
/// <code>
/// path                                   look
/// Sprites/WorldBoss/Ball0 … Ball4        orbiting balls, one colour and letter per mission (S, W, F, T, M)
/// Sprites/WorldBoss/BallAttack           pale star glowing behind a performing ball
/// Sprites/WorldBoss/WanderBall           gold orb with "1", the ball that comes back after each break
/// Sprites/WorldBoss/FormationBall        green orb with "2"
/// Sprites/WorldBoss/TurnBall             pink orb with "3"
/// Sprites/WorldBoss/TurnBallWaiting      faded pink ring, a turn ball whose turn has not come
/// Sprites/WorldBoss/BurnBall             red orb with "!", the ball that fires a steal ball
/// Sprites/WorldBoss/Burst1 … Burst4      star bursts in the colours of the four breakable balls
/// Sprites/WorldBoss/Shield               translucent blue disc around the boss
/// Sprites/WorldBoss/ShieldBall           small blue orb on the shield's rim
/// Sprites/WorldBoss/ShieldBallBurst      small blue star where a rim ball is lost
/// Sprites/WorldBoss/ShieldBreak          large white-blue star where the shield breaks
/// Sprites/WorldBoss/BallView             dark veil over the field while balls are to be broken
/// Sprites/WorldBoss/PowerUp              orange star over the boss when its level rises
/// Sprites/WorldBoss/Jormungand           the boss: a sea-green serpent rimmed gold
/// Images/UIs/InBossScene/SpareLife       a spare life: a shielded heart on a blue disc
/// </code>
/// </summary>
internal static class WorldBossSprites
{
    /// <summary>The folder of these pictures.</summary>
    public const string Folder = "Sprites/WorldBoss/";

    /// <summary>The glow of a performing ball.</summary>
    public const string BallAttack = Folder + "BallAttack";

    /// <summary>The wandering ball.</summary>
    public const string WanderBall = Folder + "WanderBall";

    /// <summary>A formation ball.</summary>
    public const string FormationBall = Folder + "FormationBall";

    /// <summary>A turn ball whose turn is open.</summary>
    public const string TurnBall = Folder + "TurnBall";

    /// <summary>A turn ball waiting for its turn.</summary>
    public const string TurnBallWaiting = Folder + "TurnBallWaiting";

    /// <summary>A burn ball.</summary>
    public const string BurnBall = Folder + "BurnBall";

    /// <summary>The shield.</summary>
    public const string Shield = Folder + "Shield";

    /// <summary>A rim ball of the shield.</summary>
    public const string ShieldBall = Folder + "ShieldBall";

    /// <summary>The burst of a lost rim ball.</summary>
    public const string ShieldBallBurst = Folder + "ShieldBallBurst";

    /// <summary>The shield's break.</summary>
    public const string ShieldBreak = Folder + "ShieldBreak";

    /// <summary>The veil of the ball missions.</summary>
    public const string BallView = Folder + "BallView";

    /// <summary>The world boss itself: the sea serpent, large and lit, the fight's subject.</summary>
    public const string Boss = Folder + "Jormungand";

    /// <summary>A spare life of the fight, shown under the menu button.</summary>
    public const string SpareLife = "Images/UIs/InBossScene/SpareLife";

    /// <summary>The level-up effect.</summary>
    public const string PowerUp = Folder + "PowerUp";

    private static readonly Vector2 ballSize = new(0.9f, 0.9f);

    private static readonly (Rgba Fill, string Letter, string Art)[] orbiting =
    [
        (Rgba.FromBytes(70, 150, 240), "S", "orb/Shield"),
        (Rgba.FromBytes(240, 200, 60), "W", "orb/Wander"),
        (Rgba.FromBytes(90, 210, 110), "F", "orb/Formation"),
        (Rgba.FromBytes(235, 110, 200), "T", "orb/Turn"),
        (Rgba.FromBytes(230, 70, 60), "M", "orb/Mana"),
    ];

    /// <summary>The look of orbiting ball <paramref name="n"/>.</summary>
    public static string Orbiting(int n) => Folder + "Ball" + n;

    /// <summary>The burst of the breakable balls of mission <paramref name="n"/> (1 to 4).</summary>
    public static string Burst(int n) => Folder + "Burst" + n;

    /// <summary>Every picture of the world boss's missions.</summary>
    public static IEnumerable<Sprite> All()
    {
        for (int n = 0; n < orbiting.Length; n++)
        {
            yield return SpriteKit.Orb(Orbiting(n), orbiting[n].Fill, orbiting[n].Letter, new Vector2(0.8f, 0.8f), orbiting[n].Art);
            if (n > 0)
            {
                yield return Star(Burst(n), orbiting[n].Fill, 1.3f);
            }
        }

        yield return Star(BallAttack, Rgba.FromBytes(255, 250, 210, 170), 1.4f);
        yield return SpriteKit.Orb(WanderBall, orbiting[1].Fill, "1", ballSize, orbiting[1].Art);
        yield return SpriteKit.Orb(FormationBall, orbiting[2].Fill, "2", ballSize, orbiting[2].Art);
        yield return SpriteKit.Orb(TurnBall, orbiting[3].Fill, "3", ballSize, orbiting[3].Art);
        yield return new Sprite(TurnBallWaiting, SpriteShape.Circle, ballSize, orbiting[3].Fill with { A = 0.25f }) { Outline = orbiting[3].Fill };
        yield return SpriteKit.Orb(BurnBall, orbiting[4].Fill, "!", ballSize, "orb/Burn");
        yield return new Sprite(Shield, SpriteShape.Circle, new Vector2(3f, 3f), Rgba.FromBytes(110, 190, 255, 110)) { Outline = Rgba.FromBytes(180, 225, 255) };
        yield return Orb(ShieldBall, orbiting[0].Fill, string.Empty, new Vector2(0.4f, 0.4f));
        yield return Star(ShieldBallBurst, orbiting[0].Fill, 0.7f);
        yield return Star(ShieldBreak, Rgba.FromBytes(210, 235, 255, 220), 3.6f);
        yield return new Sprite(BallView, SpriteShape.Rectangle, new Vector2(14f, 24f), Rgba.FromBytes(10, 10, 30, 90));
        yield return Star(PowerUp, Rgba.FromBytes(255, 150, 40, 200), 3f);
        yield return new Sprite(Boss, SpriteShape.Circle, new Vector2(1.45f, 1.45f), Rgba.Clear)
        {
            Art = GameArt.Plain("boss/Levi", Rgba.FromBytes(70, 210, 170)) with { Rim = Rgba.FromBytes(250, 210, 90) },
        };
        yield return SpriteKit.Framed(SpareLife, SpriteShape.Circle, Rgba.FromBytes(90, 200, 240), "worldboss/SpareLife", 0.7f);
    }

    // A ball with no mark of its own.
    private static Sprite Orb(string path, Rgba fill, string label, Vector2 size) =>
        new(path, SpriteShape.Circle, size, fill) { Outline = SpriteKit.Mix(fill, Rgba.White, 0.6f), Label = label, LabelColor = SpriteKit.LabelOn(fill) };

    private static Sprite Star(string path, Rgba fill, float size) =>
        new(path, SpriteShape.Star, new Vector2(size, size), fill) { Outline = SpriteKit.Mix(fill, Rgba.White, 0.5f) };
}
