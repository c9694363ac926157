using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The mythic flame sword: two special swords, by the first and second traits' chances, one in each half of the top edge.</summary>
public class SkillLightRedFlameSword : SkillFlameSword
{
    /// <summary>The children "SpFlameSword0" and "SpFlameSword1".</summary>
    public GameObject?[] specialSword = new GameObject?[2];

    /// <summary>Their sword components.</summary>
    public FlameSwordObjectScript?[] specialSwordScript = new FlameSwordObjectScript?[2];

    /// <summary>Per-cent chance of each special sword.</summary>
    public int[] spCreatePer = new int[2];

    /// <summary>The half the last special sword took: -1 none yet, 0 left, 1 right.</summary>
    public int nowCreateAllow = -1;

    private const float HalfGap = 0.5f;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(8, ref skillCnt, ref hidden);
        base.InitFunction();
        for (int i = 0; i < 2; i++)
        {
            specialSword[i] = Transform.Find("SpFlameSword" + i.ToString(CultureInfo.InvariantCulture))?.GameObject;
            specialSwordScript[i] = specialSword[i]?.GetComponent<FlameSwordObjectScript>();
            specialSwordScript[i]?.SetBaseInfo(this);
            SpecialSwords.Hide(specialSword[i]);
        }

        ReadTraits();
    }

    /// <inheritdoc />
    public override void ValuesReset()
    {
        base.ValuesReset();
        foreach (var sword in specialSword)
        {
            SpecialSwords.Hide(sword);
        }
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(8, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
        nowCreateAllow = -1;
        for (int i = 0; i < 2; i++)
        {
            var sword = specialSword[i];
            var script = specialSwordScript[i];
            if (sword is null || script is null || !GradeDraw.Percent(Random, spCreatePer[i]))
            {
                SpecialSwords.Hide(sword);
                continue;
            }

            // The first sword picks a half at random, a second one takes the other.
            bool right = nowCreateAllow == -1 ? Random.Range(0, 2) == 1 : nowCreateAllow == 0;
            nowCreateAllow = right ? 1 : 0;
            float x = right ? Random.Range(HalfGap, maxPos.X) : Random.Range(minPos.X, -HalfGap);
            SpecialSwords.Launch(this, sword, script, x);
        }
    }

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        spCreatePer[0] = 10 * LightRedTraits.Level(pInfo, 8, 0);
        spCreatePer[1] = 10 * LightRedTraits.Level(pInfo, 8, 1);
    }
}
