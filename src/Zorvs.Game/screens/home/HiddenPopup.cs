using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The hidden-step popup of the home and battle screens; here the call the player record makes.</summary>
public class HiddenPopup : Component
{
    /// <summary>Shows <paramref name="skillContents"/> for spell <paramref name="skillNum"/> with its new hidden-step count <paramref name="lv"/>.</summary>
    public void SetHiddenMent(string skillContents, int lv, int skillNum)
    {
    }
}
