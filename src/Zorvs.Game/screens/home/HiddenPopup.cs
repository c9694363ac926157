using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The hidden-step announcement of a spell and the first-play guide, on "GameManager".</summary>
public class HiddenPopup : Component
{
    /// <summary>Announces hidden step <paramref name="lv"/> of spell <paramref name="skillNum"/> with <paramref name="skillContents"/>.</summary>
    public virtual void SetHiddenMent(string skillContents, int lv, int skillNum)
    {
    }
}
