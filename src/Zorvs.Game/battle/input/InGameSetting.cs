using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Sets a battle scene up and counts the idle seconds before the first cast ("HighSpendTime").</summary>
public class InGameSetting : Component
{
    /// <summary>The idle seconds counted so far.</summary>
    public int nowCnt;

    /// <summary>Stops the idle counter and puts the stage number back on the stage button.</summary>
    public void FailMung()
    {
    }

    /// <summary>Adds 5 idle seconds every 5 s, up to 18,000.</summary>
    public IEnumerator MungTimer()
    {
        yield break;
    }
}
