using System.Collections;
using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>One floating damage number: animates in the style of the option, then hands its sprites back.</summary>
public class DamageNumberSet : Component
{
    private const float StartUpSpeed = 10f;
    private const float StartXMoveSpeed = 1.2f;

    // Only a look: its draws must not shift the game's random sequence.
    private static readonly SeededRandom drift = new(3122);

    public Transform? thisTf;

    /// <summary>"Numbers", where the sprites go back to.</summary>
    public Transform? numbersParent;

    /// <summary>Seconds of the current animation.</summary>
    public float timer;

    /// <summary>Length of the current animation.</summary>
    public float timeUp;

    public Vector3 tempVec;
    public Vector3 tempScale;
    public float upSpeed = StartUpSpeed;
    public float decreaseSpeed;
    public float xMoveSpeed = StartXMoveSpeed;

    /// <summary>−1 or 1: the sideways drift.</summary>
    public int direc = 1;

    public SpriteRenderer[] sRenders = [];
    public Rgba tempColor;

    /// <summary>Ends the number: its sprites go back under "Numbers", switched off, and the set switches off.</summary>
    public void EndExpression()
    {
        ResetOption();
        Transform.LocalScale = Vector3.One;
        foreach (var child in Transform.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            child.SetParent(numbersParent, worldPositionStays: true);
        }

        GameObject.SetActive(false);
    }

    /// <summary>Resets the animation values as <see cref="EndExpression"/> does, without touching the sprites.</summary>
    public void ResetOption()
    {
        timer = 0f;
        upSpeed = StartUpSpeed;
        xMoveSpeed = StartXMoveSpeed;
        direc = drift.Range(0, 2) == 0 ? -1 : 1;
        sRenders = [];
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        thisTf = Transform;
        numbersParent = World.Find("Numbers")?.Transform;
        ResetOption();
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        sRenders = [.. Transform.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>()];
        SetAlpha(1f);
        StartRoutine(EnvironmentSet.current is null or { damExType: 0 } ? RiseAndFade() : PopAndSettle());
    }

    // Style one: rises, slows, drifts to one side and fades.
    private IEnumerator RiseAndFade()
    {
        timeUp = 0.8f;
        decreaseSpeed = 0.51f;
        tempVec = Transform.Position;
        tempScale = Transform.LocalScale;
        while (timer < timeUp)
        {
            yield return WaitFixedStep.Instance;
            float step = Zorvs.Engine.Time.EngineTime.FixedDeltaTime;
            timer += step;
            AddAlpha(-0.022f);
            xMoveSpeed += 0.04f;
            tempVec.X += step * direc * xMoveSpeed;
            tempVec.Y += upSpeed * step;
            upSpeed -= decreaseSpeed;
            tempVec.Z += 0.001f;
            tempScale.X -= 0.02f;
            tempScale.Y -= 0.02f;
            Transform.Position = tempVec;
            Transform.LocalScale = tempScale;
        }

        EndExpression();
    }

    // Style two: pops up larger, settles and fades.
    private IEnumerator PopAndSettle()
    {
        timeUp = 0.1f;
        tempVec = Transform.Position + new Vector3(drift.Range(-0.7f, 0.7f), drift.Range(0f, 1.2f), drift.Range(-0.02f, 0.02f));
        tempScale = Transform.LocalScale * new Vector3(0.95f, 0.95f, 1f);
        Apply();
        while (timer < timeUp)
        {
            yield return WaitFixedStep.Instance;
            timer += Zorvs.Engine.Time.EngineTime.FixedDeltaTime;
            Grow(0.16f, 0.001f);
        }

        yield return new WaitSeconds(0.06f);
        Grow(-0.18f, 0.004f);
        yield return new WaitSeconds(0.07f);
        Grow(0f, 0.003f);
        AddAlpha(-0.2f);
        yield return new WaitSeconds(0.05f);
        AddAlpha(-0.3f);
        Grow(0f, 0.003f);
        yield return new WaitSeconds(0.05f);
        EndExpression();
    }

    private void Grow(float scaleStep, float zStep)
    {
        tempScale.X += scaleStep;
        tempScale.Y += scaleStep;
        tempVec.Z += zStep;
        Apply();
    }

    private void Apply()
    {
        Transform.Position = tempVec;
        Transform.LocalScale = tempScale;
    }

    private void SetAlpha(float alpha)
    {
        foreach (var renderer in sRenders)
        {
            tempColor = Rgba.White.WithAlpha(alpha);
            renderer.Color = tempColor;
        }
    }

    private void AddAlpha(float step)
    {
        foreach (var renderer in sRenders)
        {
            tempColor = renderer.Color;
            renderer.Color = tempColor.WithAlpha(tempColor.A + step);
        }
    }
}
