using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The cast sequence the four pets share: one charge, one skill object at the nearest monster, one cast of experience.
public partial class PetClass
{
    private const float SearchLimit = 9999f;
    private const float AfterCast = 0.7f;
    private const int PetCastMission = 13;

    /// <summary>The casts counted towards the next experience level; stored as "&lt;n&gt;PetSkillCnt".</summary>
    public int skillCnt;

    /// <summary><see cref="skillCnt"/> over <see cref="maxExpCnt"/>, the experience bar's fill.</summary>
    public float skillCntPer;

    /// <summary>The base value of the first band of the damage table.</summary>
    public BigLong stanDamageNormal;

    /// <summary>The base value of the second band.</summary>
    public BigLong stanDamageHidden;

    /// <summary>The base value of the third band.</summary>
    public BigLong stanDamageOver;

    /// <summary>The base value of the fourth band.</summary>
    public BigLong stanDamageDemiGod;

    /// <summary>A cast sequence is running.</summary>
    public bool magicing;

    /// <summary>The stored key of pet <paramref name="pn"/>'s experience count.</summary>
    public static string SkillCntKey(int pn) => pn.ToString(CultureInfo.InvariantCulture) + "PetSkillCnt";

    /// <summary>Makes <paramref name="count"/> skill objects of this pet under "Effects", each set up by <paramref name="init"/> and switched off.</summary>
    protected T?[] BuildSkillPool<T>(int count, Action<T> init) where T : PetSkillBase
    {
        skillNum = count;
        var parent = World.Find("Effects")?.Transform;
        string path = "Prefabs/Skills/PetSkill" + petNum.ToString(CultureInfo.InvariantCulture);
        skillPools = new GameObject?[count];
        var css = new T?[count];
        for (int i = 0; i < count; i++)
        {
            var obj = Instantiate(path, parent);
            skillPools[i] = obj;
            css[i] = obj.GetComponent<T>();
            if (css[i] is { } skill)
            {
                init(skill);
            }

            obj.SetActive(false);
        }

        skillCnt = Math.Max(0, World.Stores.Base.GetInt(SkillCntKey(petNum), 0));
        ShowExperience();
        return css;
    }

    /// <summary>Starts the cast sequence when none runs and a monster lives.</summary>
    protected void StartCastWhenReady(string routineName)
    {
        if (!magicing && monManager.IsAlive() && monManager.CheckAliveMonster())
        {
            StartRoutine(routineName);
        }
    }

    /// <summary>
    /// The cast: the "Attack" animation and <paramref name="wait"/>, then one idle skill object at the nearest monster;
    /// with no idle object or no monster nothing is spent.
    /// </summary>
    protected IEnumerator CastSequence(float wait)
    {
        magicing = true;
        petAni?.SetTrigger("Attack");
        yield return new WaitSeconds(wait);
        int index = Array.FindIndex(skillPools, obj => obj.IsAlive() && !obj.ActiveSelf);
        var target = index < 0 || !monManager.IsAlive() ? null : monManager.ScanMinDistMonster(nowPos, SearchLimit, -1);
        if (target is null)
        {
            magicing = false;
            yield break;
        }

        if (skillEffect.IsAlive())
        {
            skillEffect.SetActive(false);
            skillEffect.SetActive(true);
        }

        Launch(index, target.Position, (int)(averCostLv[0] + 0.001f));
        SpendCharge();
        CountExperience();
        ShowExperience();
        if (attCnt == 0)
        {
            RestartManaLerp();
        }

        yield return new WaitSeconds(AfterCast);
        magicing = false;
    }

    /// <summary>Places skill object <paramref name="index"/>, switches it on and launches it at <paramref name="targetPos"/>.</summary>
    protected virtual void Launch(int index, Vector3 targetPos, int cLv)
    {
    }

    private void SpendCharge()
    {
        attCnt--;
        skillCnt++;
        overManager?.CountMissionPoint(PetCastMission, 1);
        for (int k = 0; k < maxAttCnt; k++)
        {
            averCostLv[k] = k < attCnt ? averCostLv[k + 1] : 0f;
        }
    }

    private void CountExperience()
    {
        var store = World.Stores.Base;
        string key = SkillCntKey(petNum);
        if (skillCnt < maxExpCnt)
        {
            store.SetInt(key, skillCnt);
            return;
        }

        if (petManager.IsAlive() && petManager.LevelUpPetWithExps(petNum, skillCnt))
        {
            LevelUp(store.GetInt(key, 0));
            return;
        }

        // No level is granted (the pet is at the top): the count stays where it stood before this cast.
        skillCnt = Math.Max(0, Math.Min(skillCnt, store.GetInt(key, skillCnt)));
        store.SetInt(key, skillCnt);
    }

    private void LevelUp(int carriedOver)
    {
        petLevel++;
        petExpLevel++;
        ShowLevel();
        skillCnt = Math.Max(0, carriedOver);
        maxExpCnt = petManager!.GetMaxExpCnt(petNum);
        var effect = Instantiate("Prefabs/Pets/PetLevelUpEffect");
        effect.Transform.Position = Transform.Position;
        var picture = effect.GetComponentInChildren<SpriteRenderer>();
        if (picture is not null)
        {
            picture.SpritePath = "Images/Pets/PetMark" + petNum.ToString(CultureInfo.InvariantCulture);
        }

        lvDia = petManager.GetPetAttDia(petNum);
        if (Player() is { } player)
        {
            playerPower = player.amountPower * 0.01 * lvDia;
        }
    }

    private void ShowExperience()
    {
        skillCntPer = maxExpCnt > 0 ? skillCnt / (float)maxExpCnt : 1f;
        if (expScroll is not null)
        {
            expScroll.Size = Math.Min(skillCntPer, 1f);
        }
    }
}
