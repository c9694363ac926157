/*
 * Checks the sprite registry filled by GameSetup.Configure, and the full list in GameSprites.All,
 * against the names, paths and sheet sizes held in ExpectedSprites. Family names feed a theory, so
 * each family passes or fails as a case of its own. The remaining tests cover sheet lookups,
 * unique paths, and whether sprites can be told apart by shape, fill, label or size.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Content;

public sealed class GameSpritesTests
{
    private readonly SpriteRegistry sprites = Configured();

    public static TheoryData<string> FamilyNames() => [.. ExpectedSprites.Families().Select(f => f.Family)];

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void Every_path_of_a_family_has_its_own_sprite(string family)
    {
        string[] paths = ExpectedSprites.Families().Single(f => f.Family == family).Paths;

        Assert.All(paths, path => Assert.True(sprites.Has(path), path));
    }

    [Fact]
    public void Sheets_hold_their_sprites_in_order_and_the_spell_icons_by_name()
    {
        Assert.All(ExpectedSprites.NumberedSheets(), sheet => Assert.Equal(sheet.Count, SpriteSheets.Load(sprites, sheet.Sheet).Count));
        Assert.All(ExpectedSprites.SpellIconNames(), name => Assert.NotNull(SpriteSheets.Find(sprites, SkillSprites.IconSheet, name)));
        // A name the sheet lacks gives null and a sheet without sprites gives an empty list; the
        // last assertion shows that neither lookup is recorded as missing.
        Assert.Null(SpriteSheets.Find(sprites, SkillSprites.IconSheet, "SkillFireBallHidden4"));
        Assert.Empty(SpriteSheets.Load(sprites, "Images/Monsters/Body/Tribe/Human/1"));
        Assert.Empty(sprites.Missing);
    }

    [Fact]
    public void Every_stand_in_has_its_own_path_and_reads_apart_from_the_placeholder()
    {
        var all = GameSprites.All().ToList();

        Assert.Empty(all.GroupBy(s => s.Path).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.Equal(0, all.Count(s => s.Path.Contains("//", StringComparison.Ordinal) || s.Path.EndsWith('/')));
        // A sprite needs a label or a fill other than gray; one with neither would look like the
        // placeholder.
        Assert.All(all, s => Assert.True(!string.IsNullOrEmpty(s.Label) || s.Fill != Rgba.Gray, s.Path));
        // Sprites whose longer side is under 4 units have room for four label characters at most.
        Assert.All(all.Where(s => MathF.Max(s.Size.X, s.Size.Y) < 4f), s => Assert.True((s.Label ?? "").Length <= 4, s.Path));
    }

    [Fact]
    public void Each_spell_and_monster_looks_different_from_the_others()
    {
        var icons = ExpectedSprites.Spells.Select(s => SpriteSheets.Find(sprites, SkillSprites.IconSheet, "Skill" + s)!).ToList();
        var monsters = Enumerable.Range(0, 10).Select(t => sprites.Get(BattleSprites.MonsterPath(t, 0))).ToList();

        Assert.Equal(10, icons.Select(s => (s.Shape, s.Fill, s.Label)).Distinct().Count());
        // Labels alone must tell the ten spells apart, even where shape and fill agree.
        Assert.Equal(10, icons.Select(s => s.Label).Distinct().Count());
        Assert.Equal(10, monsters.Select(s => (s.Shape, s.Fill)).Distinct().Count());
        // Grades of one type differ too: grade 1 of type 0 is wider than grade 0, and grade 2 is a
        // star.
        Assert.True(sprites.Get(BattleSprites.MonsterPath(0, 1)).Size.X > monsters[0].Size.X);
        Assert.Equal(SpriteShape.Star, sprites.Get(BattleSprites.MonsterPath(0, 2)).Shape);
    }

    private static SpriteRegistry Configured()
    {
        var world = new World(new Zorvs.Engine.Random.SeededRandom(1));
        GameSetup.Configure(world);
        return world.Sprites;
    }
}
