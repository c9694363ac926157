/*
 * Copies the in-memory pet levels and identified eggs into cloud records indexed by pet number, so
 * FirstSetting must have loaded them first.
 */
namespace Zorvs;

public partial class PetManager
{
    /// <summary>The four pets as the cloud save keeps them, with their stored experience counts.</summary>
    public FireBaseManager.PetData[] GetPetDatas()
    {
        var datas = new FireBaseManager.PetData[petNum];
        for (int n = 0; n < petNum; n++)
        {
            var pet = pets[n];
            // Pet has no cast count, so skillCnt comes straight from the base store; a stored -3
            // goes out as 0.
            datas[n] = new FireBaseManager.PetData
            {
                level = pet.level,
                exLevel = pet.exLevel,
                goldLevel = pet.goldLevel,
                expLevel = pet.expLevel,
                acCount = pet.acCount,
                haveEggs = haveEggs[n],
                skillCnt = Math.Max(0, BaseStore.GetInt(PetKeys.SkillCnt(n))),
            };
        }

        return datas;
    }
}
