/*
 * Checks how CharSpellManager picks the character from the stored number and the over level. The
 * game is run to the home screen first, then the store is changed and the manager made to read it
 * again, through FirstSetting or the cloud load.
 */
namespace Zorvs.Game.Tests.Spells;

public class CharacterChoiceTests
{
    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(7, 1, 1)]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 3, 1)]
    public void TheStoredCharacterIsReadInRangeAndAnOverLevelChoosesTheSecond(int stored, int overLevel, int chosen)
    {
        using var run = new Core.GameRun();
        run.Start();
        run.RunToHome();
        var store = run.World.Stores.Base;
        store.SetInt("NowCharNum", stored);
        run.DataManagers.GetComponent<OverLevelManager>()!.overLevel = overLevel;
        var manager = run.DataManagers.GetComponent<CharSpellManager>()!;

        manager.FirstSetting();

        // Stored values of 7 and -1 fall back to 0, while an over level above 0 picks 1 even when
        // 0 is stored.
        Assert.Equal(chosen, manager.GetNowCharNum());
        Assert.Equal(1, store.GetInt("HaveCharNum0"));
        Assert.Equal(overLevel > 0 ? 1 : 0, store.GetInt("HaveCharNum1", 0));
        var record = manager.GetCharSpellDatas();
        // The record keeps the stored number as it is: 7 stays 7 here although the manager plays
        // character 0.
        Assert.Equal((overLevel > 0 ? 1 : stored, 1), (record.nowCharNum, record.haveCharNum0));
    }

    [Fact]
    public void TheCloudLoadChoosesAgainOneFrameLater()
    {
        using var run = new Core.GameRun();
        run.Start();
        run.RunToHome();
        var manager = run.DataManagers.GetComponent<CharSpellManager>()!;
        run.World.Stores.Base.SetInt("NowCharNum", 1);

        manager.GetSetPPDatas();
        // The call itself changes nothing yet; the stored 1 is taken up in the next frame.
        Assert.Equal(0, manager.nowCharNum);
        run.Host.StepFrames(1);

        Assert.Equal(1, manager.nowCharNum);
    }
}
