using System.Collections;

namespace Zorvs;

// The mirror image: the boss and its copy glide to the two sides of the field and stand there 5.3 s.
public partial class SoulGemMonsterAction
{
    /// <summary>The mirror image.</summary>
    protected IEnumerator MirrorImagePattern()
    {
        spelling = true;
        yield return MirrorImage.Split(this, mirrorObj, bossManager, disappearMirrorEffect, 5.3f);
        yield return EndSpell();
    }

    private void MakeMirror() => mirrorObj = MirrorImage.Make(this, string.IsNullOrEmpty(mirrorPath) ? MirrorTemplate : mirrorPath);
}
