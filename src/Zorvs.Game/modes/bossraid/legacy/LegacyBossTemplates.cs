using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of the legacy bosses and their Hell variants, under "Prefabs/Legacy/": no raid table names
/// them, but a fight that instantiates one gets a boss with its children, record and effects.
/// </summary>
internal static class LegacyBossTemplates
{
    /// <summary>The folder of the legacy boss templates.</summary>
    public const string Folder = "Prefabs/Legacy/";

    /// <summary>Registers the legacy bosses and their effects.</summary>
    public static void Register(TemplateRegistry templates)
    {
        Boss<QueenOfEvilMonsterAction, QueenOfEvilBossInfo>(templates, "QueenOfEvil", 15, QueenChildren);
        Boss<HellQueenOfEvilMonsterAction, HellQueenOfEvilBossInfo>(templates, "HellQueenOfEvil", 15, boss =>
        {
            QueenChildren(boss);
            LaterBossTemplates.Shown(LaterBossTemplates.Point(boss, "belt/body", new Vector3(0f, 0.5f, 0f)), "DontAttackableFlyEffect", LaterBossSprites.Shield);
        });
        LaterBossTemplates.Appearance(templates, "CreateEvilMonsterEffect", 4);
        LaterBossTemplates.Appearance(templates, "CreateEvilMonsterEffect2", 4);
        LaterBossTemplates.Appearance(templates, "ManaAllStealEffect", 3);
    }

    private static void Boss<TAction, TRecord>(TemplateRegistry templates, string name, int looks, Action<GameObject> children)
        where TAction : OtherNormalMonsterAction, new()
        where TRecord : BossMonsterInfo, new()
    {
        templates.Register(Folder + name, w =>
        {
            var boss = BossTemplates.Boss<TAction, TRecord>(w, looks);
            boss.Name = name;
            children(boss);
            return boss;
        });
    }

    private static void QueenChildren(GameObject boss)
    {
        LaterBossTemplates.Shown(boss, "DontAttackableEffect", LaterBossSprites.Shield);
        LaterBossTemplates.Point(boss, "ManaStealPos", new Vector3(0.8f, 0.9f, 0f));
        LaterBossTemplates.Shown(boss, "MagicShield", LaterBossSprites.Shield).AddComponent<ParticleEffect>();
        LaterBossTemplates.Flash(boss, "MagicRecovery1", LaterBossSprites.Heal, new Vector3(-0.4f, 0.6f, 0f));
        LaterBossTemplates.Flash(boss, "MagicRecovery2", LaterBossSprites.Heal, new Vector3(0.4f, 0.6f, 0f));
    }
}
