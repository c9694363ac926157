namespace Zorvs;

// What the two magician records share: a harder knock-back and a death that pays their own tables and counts the
// wave only after every reward, so the stage change never starts before the last magician has paid.
public partial class MonsterInfo
{
    /// <summary>A magician's knock-back: above 40 % of maximum health 0.213, above 25 % 0.14, none below.</summary>
    protected bool MagicianPushCheck() =>
        PushAway(curDam > maxHealth * 0.4 ? 0.213f : curDam > maxHealth * 0.25 ? 0.14f : 0f);

    /// <summary>A magician's death: the marks, <paramref name="payouts"/>, the common rewards, then the wave's count.</summary>
    protected void DieAsMagician(Action payouts)
    {
        mManager?.DeadMonster(monNum);
        MarkDead();
        payouts();
        if (Random.Range(0, 100) <= 9)
        {
            em?.CreateGoldBall(tempThisPos, haveGolds);
        }

        ManaBallRoll();
        GainExp();
        StopBody();
        mManager?.CountMonster();
        FadeAway();
    }
}
