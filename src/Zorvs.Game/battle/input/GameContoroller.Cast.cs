namespace Zorvs;

public partial class GameContoroller
{
    /// <summary>
    /// Casts the selected spell at <paramref name="pos"/> (<paramref name="paid"/> first), or answers a refusal;
    /// <paramref name="failLimit"/> unpaid casts in a row fail the stage under manual spell choice. A cast that is
    /// <paramref name="counted"/> raises the spell's cast count and clears the refusal count.
    /// </summary>
    private void CastOrRefuse(System.Numerics.Vector3 pos, int failLimit, Action? paid = null, bool counted = true)
    {
        if (pInfo is not null && pInfo.UseMana(magicNum))
        {
            paid?.Invoke();
            Cast(pos, counted);
            return;
        }

        inGameUI?.CallNotEnoughManaEffect();
        if (pInfo is null || !pInfo.CheckEnoughMana())
        {
            return;
        }

        if (EnvironmentSet.current is { autoSkillChangeType: 0 })
        {
            RefuseWithAutoChange();
        }
        else
        {
            RefuseWithManualChoice(failLimit);
        }

        SoundEffectManager.Instance?.UseErrorSound();
    }

    private void Cast(System.Numerics.Vector3 pos, bool counted)
    {
        SoundEffectManager.Instance?.UsePlayerAttackSound();
        sm?.UseSkill(magicNum, pos);
        if (counted)
        {
            skillUseCnt[magicNum] += 1;
            manaEmptyCnt = 0;
        }

        playerAni?.SetTrigger("Magic");
        StartRoutine(DelayRoutineOf(magicNum));
        achievementManager?.CountArchivement(AchievementManager.ArchiveType.UseMagic, 1);
        if (firstTouch)
        {
            firstTouch = false;
            GetComponent<InGameSetting>()?.FailMung();
        }
    }

    private void RefuseWithAutoChange()
    {
        if (BallsInFlight() || manaEmptyCnt <= 1)
        {
            inGameUI?.SetPopup(ScriptLocalization.ManaLessErrorMent.Fill("{skill}", pInfo!.GetSkillNameWithHidden(magicNum)), 2);
            manaEmptyCnt += 1;
            return;
        }

        manaEmptyCnt = 0;
        if (pastSelectedSkillNum < 0)
        {
            pastSelectedSkillNum = magicNum;
        }

        int s = pInfo!.GetPossibleManaUseSkill();
        if (s >= 0)
        {
            inGameUI?.SetPopup(ScriptLocalization.ManaLessChangeMent.Fill("{skill}", pInfo.GetSkillNameWithHidden(s)), 2);
            inGameUI?.TouchSkillIcon(pInfo.ScanSortSkillNum(s));
        }
    }

    private void RefuseWithManualChoice(int failLimit)
    {
        if (BallsInFlight())
        {
            return;
        }

        inGameUI?.SetPopup(ScriptLocalization.ManaLessErrorMent.Fill("{skill}", pInfo!.GetSkillNameWithHidden(magicNum)), 2);
        manaEmptyCnt += 1;
        if (manaEmptyCnt >= failLimit && !SomethingStillActive())
        {
            GetComponent<StageManager>()?.SetStageFail();
        }
    }

    private bool BallsInFlight() => eManager is not null && eManager.aliveBallNum > 0;

    // An over-skill, a spell object or a pet skill can still refill mana.
    private bool SomethingStillActive() =>
        (eManager?.CheckActiveOverSkill() ?? false) || (sm?.IsNowActiveSkill() ?? false) || (pInfo?.CheckActivePetSkill() ?? false);

    /// <summary>Gives back the spell an automatic change replaced; at each stage change and before a scene change.</summary>
    public void RetrunChaingedSkill()
    {
        if (pastSelectedSkillNum < 0)
        {
            return;
        }

        if (pastSelectedSkillNum != magicNum)
        {
            GiveBackChangedSkill();
        }

        pastSelectedSkillNum = -1;
    }

    /// <summary>Gives back the replaced spell once its cost is covered again; called on mana pickups.</summary>
    public void ReturnChangedSkillWithEnoughMana()
    {
        if (pastSelectedSkillNum < 0 || pastSelectedSkillNum == magicNum || pInfo is null || !pInfo.CheckUsableSkill(pastSelectedSkillNum))
        {
            return;
        }

        inGameUI?.SetPopup(ScriptLocalization.ManaRecoveryAutoChangeSkillMent.Fill("{skill}", pInfo.GetSkillNameWithHidden(pastSelectedSkillNum)), 2);
        GiveBackChangedSkill();
        pastSelectedSkillNum = -1;
    }

    private void GiveBackChangedSkill()
    {
        if (pInfo is not null)
        {
            inGameUI?.TouchSkillIcon(pInfo.ScanSortSkillNum(pastSelectedSkillNum));
        }

        manaEmptyCnt = 0;
    }
}
