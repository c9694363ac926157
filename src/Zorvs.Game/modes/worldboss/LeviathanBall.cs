using System.Collections;
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// One of the world boss's orbiting balls: it hovers at its place in the formation, and for each mission of its
/// pattern flies to the boss's casting point, swells to twice its size and lights its attack, then shrinks and flies back.
/// </summary>
public class LeviathanBall : Component
{
    /// <summary>What the ball is doing.</summary>
    public enum State
    {
        /// <summary>Still.</summary>
        none,

        /// <summary>Hovering.</summary>
        upDown,

        /// <summary>Flying.</summary>
        move,

        /// <summary>Performing.</summary>
        skilling,

        /// <summary>Declared, never entered.</summary>
        skilling2,
    }

    /// <summary>Game seconds between two steps of a flight; a flight always takes 10 steps.</summary>
    public const float MoveStepSeconds = 0.032f;

    /// <summary>Game seconds between two steps of the hover.</summary>
    public const float HoverStepSeconds = 0.031f;

    /// <summary>Game seconds between two steps of swelling or shrinking.</summary>
    public const float GrowStepSeconds = 0.025f;

    /// <summary>The boss's casting point, where a performing ball stands.</summary>
    public static readonly Vector3 skillOnPos = new(0f, 4.97f, 0f);

    /// <summary>The manager that owns the ball.</summary>
    public LeviathanBallManager? ballManager;

    /// <summary>The local scale as created.</summary>
    public Vector3 normalScale = Vector3.One;

    /// <summary>The position the ball is moved to.</summary>
    public Vector3 nowPos;

    /// <summary>What the ball is doing.</summary>
    public State state;

    /// <summary>The ball's place in the formation.</summary>
    public Vector3 stanPos;

    /// <summary>The child shown while the ball performs.</summary>
    public GameObject? attackEffect;

    /// <summary>Target of the current flight.</summary>
    public Vector3 movePos;

    /// <summary>Start of the current flight.</summary>
    public Vector3 startPos;

    /// <summary>Unit direction of the current flight.</summary>
    public Vector3 moveVector;

    private AudioSource? magicSound;
    private SoundEffectHelper? soundHelper;

    /// <summary>Sets the ball's place in the formation.</summary>
    public void SetStandPos(Vector3 pos) => stanPos = pos;

    /// <summary>Flies to <paramref name="mPos"/> and stays still.</summary>
    public void MoveBall(Vector3 mPos)
    {
        BeginFlight(mPos);
        StartRoutine(nameof(MoveRoutine));
    }

    /// <summary>Flies to <paramref name="mPos"/>, then hovers.</summary>
    public void MoveAndUpdownBall(Vector3 mPos)
    {
        BeginFlight(mPos);
        StartRoutine(nameof(MoveAndUpDownRoutine));
    }

    /// <summary>The performance that opens a mission; ends when the ball has swollen and lit its attack.</summary>
    public IEnumerator ActiveSkillBall()
    {
        yield return StartRoutine(nameof(SkillStartRoutine));
    }

    /// <summary>The mission has ended: the ball shrinks and flies back to its place.</summary>
    public void InactiveSkillBall() => StartRoutine(nameof(SkillEndRoutine));

    /// <summary>A flight of 10 equal steps from <see cref="startPos"/> to <see cref="movePos"/>.</summary>
    public IEnumerator MoveRoutine()
    {
        if (movePos == startPos)
        {
            Log.Error("이동없음");
            yield break;
        }

        if (state is State.move or State.skilling or State.skilling2)
        {
            yield return null;
        }

        state = State.move;
        var delta = new Vector2(movePos.X - startPos.X, movePos.Y - startPos.Y);
        float step = 0.1f * Vector3.Distance(startPos, movePos);
        var unit = Vector2.Normalize(delta);
        moveVector = new Vector3(unit, 0f);
        do
        {
            yield return new WaitSeconds(MoveStepSeconds);
            nowPos += moveVector * step;
            Transform.Position = nowPos;
        }
        while (!Arrived(delta));

        Transform.Position = nowPos = movePos;
        state = State.none;
    }

    /// <summary>A flight followed by the hover.</summary>
    public IEnumerator MoveAndUpDownRoutine()
    {
        yield return StartRoutine(nameof(MoveRoutine));
        StartRoutine(nameof(UpDownRoutine));
    }

    /// <summary>Bobs up and down around the ball's place until a flight or a performance takes over.</summary>
    public IEnumerator UpDownRoutine()
    {
        state = State.upDown;
        float step = 0.02f;
        float change = 0.002f;
        while (state == State.upDown)
        {
            yield return new WaitSeconds(HoverStepSeconds);
            if (state != State.upDown)
            {
                yield break;
            }

            nowPos.Y += step;
            Transform.Position = nowPos;
            step += change;
            if (step < -0.02f)
            {
                (step, change) = (-0.02f, 0.002f);
            }

            if (step > 0.02f)
            {
                (step, change) = (0.02f, -0.002f);
            }
        }
    }

    /// <summary>To the casting point, a pause, a shake and the sound, then swelling to twice the size.</summary>
    public IEnumerator SkillStartRoutine()
    {
        SetSkilling(true);
        startPos = nowPos;
        movePos = skillOnPos;
        yield return StartRoutine(nameof(MoveRoutine));
        state = State.skilling;
        yield return new WaitSeconds(0.4f);
        Engine.Rendering.Camera.Main(World)?.Shake(3);
        PlayMagicSound();
        yield return new WaitSeconds(0.08f);
        while (Transform.LocalScale.X < 2f * normalScale.X)
        {
            yield return new WaitSeconds(GrowStepSeconds);
            Transform.LocalScale += new Vector3(0.05f, 0.05f, 0f);
        }

        Transform.LocalScale = new Vector3(2f * normalScale.X, 2f * normalScale.Y, Transform.LocalScale.Z);
        attackEffect?.SetActive(true);
    }

    /// <summary>Shrinking back, the flight home and the hover again; entries wait for it.</summary>
    public IEnumerator SkillEndRoutine()
    {
        if (state == State.skilling)
        {
            yield return new WaitSeconds(0.05f);
        }

        attackEffect?.SetActive(false);
        while (Transform.LocalScale.X > normalScale.X)
        {
            yield return new WaitSeconds(GrowStepSeconds);
            Transform.LocalScale -= new Vector3(0.05f, 0.05f, 0f);
        }

        Transform.LocalScale = normalScale;
        state = State.none;
        movePos = stanPos;
        startPos = nowPos;
        yield return StartRoutine(nameof(MoveRoutine));
        SetSkilling(false);
        StartRoutine(nameof(UpDownRoutine));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        normalScale = Transform.LocalScale;
        state = State.none;
        attackEffect = Transform.Find("AttackEffect")?.GameObject;
        magicSound = GetComponent<AudioSource>();
        soundHelper = GetComponent<SoundEffectHelper>();
    }

    // A new place replaces the flight or hover under way, so re-forms in one frame never stack flights or bobbing.
    private void BeginFlight(Vector3 mPos)
    {
        StopRoutine(nameof(MoveAndUpDownRoutine));
        StopRoutine(nameof(MoveRoutine));
        StopRoutine(nameof(UpDownRoutine));
        nowPos = startPos = Transform.Position;
        movePos = mPos;
    }

    // Reached or passed the target on every axis the flight moves along.
    private bool Arrived(Vector2 delta)
    {
        bool x = delta.X == 0f || (delta.X > 0f ? nowPos.X >= movePos.X : nowPos.X <= movePos.X);
        bool y = delta.Y == 0f || (delta.Y > 0f ? nowPos.Y >= movePos.Y : nowPos.Y <= movePos.Y);
        return x && y;
    }

    private void SetSkilling(bool on)
    {
        if (ballManager is not null)
        {
            ballManager.skilling = on;
        }
    }

    private void PlayMagicSound() => SoundEffectHelper.PlayAtEffectLevel(magicSound, soundHelper);
}
