using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Pet 3's beam: turned from the attack point towards the target, its box stretches to 16 units and back.</summary>
public class Pet3Skill : PetSkillBase
{
    public BoxCollider2D? myCollider;
    public Transform? thisTf;

    /// <summary>The pet's attack point, where the beam starts.</summary>
    public Vector3 startPos;

    /// <summary>The box's resting size; a template value, (1.8, 2) when the template gives none.</summary>
    public Vector2 attackBoxSize;

    public Vector2 tempSize;
    public Vector2 tempOffset;

    private static readonly (float Height, float OffsetY, float Wait)[] growth =
        [(4f, 1f, 0.1f), (6f, 2f, 0.1f), (8f, 3f, 0.1f), (10f, 4f, 0.1f), (12f, 5f, 0.1f), (14f, 6f, 0.05f), (16f, 7f, 0.05f)];

    /// <summary>Sets the object up for battle pet <paramref name="pc"/>, starting at <paramref name="sPos"/>.</summary>
    public void InitFunction(Vector3 sPos, PetClass pc)
    {
        BindPet(pc);
        thisTf = Transform;
        myCollider = GetComponent<BoxCollider2D>();
        startPos = sPos;
        if (attackBoxSize.LengthSquared() < 1e-10f)
        {
            attackBoxSize = new Vector2(1.8f, 2f);
            tempSize = attackBoxSize;
            tempOffset = Vector2.Zero;
        }

        SetTrigger(false);
    }

    /// <summary>Turns the beam from the start position towards <paramref name="targetPos"/> and fires a charge of level <paramref name="cLv"/>.</summary>
    public void SetSkill(Vector3 targetPos, int cLv)
    {
        Transform.Position = startPos;
        costLv = cLv;
        properEnd = false;
        Transform.Rotation = (MathF.Atan2(startPos.Y - targetPos.Y, startPos.X - targetPos.X) * 180f / 3.141592f) + 90f;
        StartRoutine(nameof(StretchFunc));
    }

    /// <summary>The trigger comes on, the box grows in seven steps, then rests again for 0.9 s.</summary>
    public IEnumerator StretchFunc()
    {
        yield return new WaitSeconds(0.05f);
        SetTrigger(true);
        yield return new WaitSeconds(0.05f);
        foreach (var (height, offsetY, wait) in growth)
        {
            SetBox(new Vector2(tempSize.X, height), new Vector2(tempOffset.X, offsetY));
            yield return new WaitSeconds(wait);
        }

        SetTrigger(false);
        tempOffset = Vector2.Zero;
        tempSize = attackBoxSize;
        SetBox(tempSize, tempOffset);
        yield return new WaitSeconds(0.9f);
        EndSkill();
    }

    /// <inheritdoc />
    protected override void OnSwitchedOffEarly()
    {
        SetTrigger(false);
        tempOffset = Vector2.Zero;
        tempSize = attackBoxSize;
        SetBox(tempSize, tempOffset);
    }

    private void SetBox(Vector2 size, Vector2 offset)
    {
        if (myCollider is not null)
        {
            myCollider.Size = size;
            myCollider.Offset = offset;
        }
    }

    private void SetTrigger(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }
}
