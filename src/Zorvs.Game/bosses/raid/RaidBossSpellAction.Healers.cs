using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The bosses that bring healers keep them in a pool of their own, apart from the juniors.
public abstract partial class RaidBossSpellAction
{
    /// <summary>The boss's own healers.</summary>
    public List<GameObject>? monObj;

    /// <summary>The healer pool's size.</summary>
    public int monNum;

    /// <summary>True while at least one healer of the pool is off the field.</summary>
    public bool HealerIdle() => monObj?.Any(h => h.IsAlive() && !h.ActiveSelf) == true;

    /// <summary>Brings the first idle healer to <paramref name="pos"/> in drawing band <paramref name="indexN"/>; nothing when none is idle.</summary>
    public void CallMonster(Vector3 pos, int indexN)
    {
        if (monObj is null)
        {
            return;
        }

        for (int i = 0; i < monObj.Count; i++)
        {
            var healer = monObj[i];
            if (!healer.IsAlive() || healer.ActiveSelf)
            {
                continue;
            }

            healer.Transform.Position = pos;
            healer.SetActive(true);
            healer.GetComponent<MonsterInfo>()?.SetMonsterInfo(i);
            healer.GetComponent<SpriteIndexSetter>()?.SetIndex(indexN);
            return;
        }
    }

    /// <summary>Makes the healer pool once and lets the fight's scans see its members.</summary>
    protected void MakeHealers(string template, int count)
    {
        if (monObj is not null)
        {
            return;
        }

        monNum = count;
        monObj = [];
        for (int i = 0; i < count; i++)
        {
            var healer = Instantiate(template);
            healer.SetActive(false);
            monObj.Add(healer);
        }

        if (bossManager is not null)
        {
            bossManager.pMonsNum = count;
            bossManager.pMonTf = monObj.Select(h => (Transform?)h.Transform).ToArray();
        }
    }

    /// <summary>A healer's place above the juniors' field and its drawing band, behind every junior.</summary>
    protected (Vector3 Pos, int Index) DrawHealerPlace()
    {
        float x = Random.Range(createMinPos.X, createMaxPos.X);
        float y = Random.Range(createMinPos.Y + 8f, createMaxPos.Y + 6.3f);
        return (new Vector3(x, y, 0f), (int)((createMinPos.Y + 9f - y) / 0.05f) - 101);
    }

    /// <summary>Shows where the healer comes and brings it; the heal spells stay locked until a line more is lost.</summary>
    protected void BringHealer((Vector3 Pos, int Index) place)
    {
        CallMonster(place.Pos, place.Index);
        bmInfo?.SetHealLimitLine(bmInfo.GetHpLine());
    }
}
