using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// Every picture the game draws: the image resources its screens and scenes load by path
/// and the battle's own "Sprites/" pictures. Sheets keep their sprites under the sheet's path (<see cref="SpriteSheets"/>).
/// </summary>
public static class GameSprites
{
    /// <summary>
    /// Registers every picture; each carries its art from <see cref="GameArt"/> and its code-built shape as the fallback.
    /// The loading scene's come at once, the others are made on a worker while it shows (their making is most of the
    /// registration's time, and the start of the loading scene waits for the registration).
    /// </summary>
    public static void Register(SpriteRegistry sprites)
    {
        foreach (var sprite in LoadingSprites.All())
            sprites.Register(sprite);
        sprites.RegisterLater(AfterLoading);
    }

    /// <summary>Every stand-in, family by family.</summary>
    internal static IEnumerable<Sprite> All() => LoadingSprites.All().Concat(AfterLoading());

    private static IEnumerable<Sprite> AfterLoading() =>
        ItemSprites.All()
            .Concat(ArtifactSprites.All())
            .Concat(SkillSprites.All())
            .Concat(StaffSprites.All())
            .Concat(ClothesSprites.All())
            .Concat(PetSprites.All())
            .Concat(PetBattleSprites.All())
            .Concat(NumberSprites.All())
            .Concat(BackgroundSprites.All())
            .Concat(PanelSprites.All())
            .Concat(HomeSprites.All())
            .Concat(PetEggSprites.All())
            .Concat(QuickButtonSprites.All())
            .Concat(UpgradePanelSprites.All())
            .Concat(CharacterPanelSprites.All())
            .Concat(ArenaSprites.All())
            .Concat(DayDungeonSprites.All())
            .Concat(RewardSprites.All())
            .Concat(EventUiSprites.All())
            .Concat(BossUiSprites.All())
            .Concat(BossSprites.All())
            .Concat(LaterBossSprites.All())
            .Concat(LastBossSprites.All())
            .Concat(RaidMinionSprites.All())
            .Concat(MonsterBodySprites.All())
            .Concat(MonsterHeadSprites.All())
            .Concat(MonsterWeaponSprites.All())
            .Concat(BattleSprites.All())
            .Concat(MonsterMagicSprites.All())
            .Concat(WorldBossSprites.All())
            .Concat(SymbolSprites.All())
            .Concat(TitleSprites.All())
            .Concat(HomeMenuSprites.All())
            .Concat(QuickNoticeSprites.All());
}
