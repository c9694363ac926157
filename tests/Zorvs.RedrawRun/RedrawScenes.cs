using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.RedrawRun;

/// <summary>The scenes the redraw run compares: the still-but-looping home screen, and a battle with spells and a resize.</summary>
internal static class RedrawScenes
{
    /// <summary>Every scene, in order.</summary>
    public static IReadOnlyList<RedrawScene> All { get; } =
    [
        new("home", GameSetup.FirstSceneName, w => w.Scenes.ActiveSceneName == HomeSceneBuilder.SceneName, 150),
        new("battle", InGameSceneBuilder.FromStartSceneName, w => Skills(w) is not null, 300, Battle),
    ];

    private static SkillManager? Skills(World world) => world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<SkillManager>();

    private static void Battle(RedrawStep step)
    {
        if (step.Frame % 40 == 0)
            Skills(step.World)?.UseSkill(step.Frame / 40 % 2, new Vector3((step.Frame * 37 % 100 / 10f) - 5f, step.Frame * 53 % 100 / 10f, 0f));
        if (step.Frame == 200)
            step.Resize(360, 640);
    }
}
