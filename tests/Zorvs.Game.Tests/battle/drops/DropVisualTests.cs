/*
 * Asks the DropItemManager of an entered battle for loot drops and checks what appears: the
 * picture, the template, the items an event allows, and the movement until the drop is gone. A
 * drop is found by its DropItemMove component, so the number of those in the world is the number
 * of drops shown. Picture reads the sprite path from the ItemImg child, which every drop examined
 * here must have.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Battle.Drops;

public sealed class DropVisualTests : IDisposable
{
    private static readonly Vector3 monsterPos = new(1f, 3f, 0f);

    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    private DropItemManager Drops => battle.Managers.GetComponent<DropItemManager>()!;

    private List<DropItemMove> Shown => [.. battle.World.FindObjectsOfType<DropItemMove>()];

    [Theory]
    [InlineData(6, "UnidentifiedZorvStoneFireGod")]
    [InlineData(1, "UnidentifiedZorvStoneMid")]
    [InlineData(0, "UnidentifiedZorvStoneLow")]
    [InlineData(7, "UnidentifiedZorvStoneLow")]
    public void A_gem_stone_shows_the_picture_of_its_rank(int rank, string picture)
    {
        battle.Enter();

        // Rank 7 expects the same picture as rank 0, so a rank above 6 falls back to the lowest
        // stone instead of failing.
        Drops.SetEffectZorvStoneDrop(rank, monsterPos);

        Assert.Equal("Images/DropItems/" + picture, Picture(Shown.Single()));
    }

    [Fact]
    public void A_boss_pass_uses_the_boss_part_template_with_its_picture_at_seventy_percent()
    {
        battle.Enter();

        Drops.SetEffectBossPassDrop(monsterPos);
        Drops.SetEffectBossArtPartDrop(40, monsterPos);

        // Picked by picture, because a boss part cloned from the same template would carry the
        // same name.
        var pass = Shown.Single(d => Picture(d) == "Images/DropItems/BossPass");
        Assert.Equal("BossArtPartDrop(Clone)", pass.Name);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1f), pass.Transform.Find("ItemImg")!.LocalScale);
        Assert.Contains(Shown, d => Picture(d) == "Images/DropItems/BossArtifactPart0");
    }

    [Fact]
    public void With_the_winter_event_on_its_two_items_are_shown_and_the_halloween_item_is_not()
    {
        battle.Enter();
        battle.Run.DataManagers.GetComponent<GameEventChecker>()!.eventOn = true;
        // The event type is static while eventOn belongs to this battle's checker; both are set
        // before the first drop is asked for.
        GameEventChecker.eventType = 2;

        Drops.SetEffectTearsCrystalDrop(monsterPos);
        Drops.SetEffectCandyCaneDrop(monsterPos);
        Drops.SetEffectHalloweenObjDrop(monsterPos);

        // Sorted, so the check does not depend on the order in which the world returns its
        // components.
        Assert.Equal(["Images/DropItems/CandyCane", "Images/DropItems/TearsCrystal"], Shown.Select(Picture).Order());
    }

    [Fact]
    public void Without_an_event_the_seasonal_drops_show_nothing()
    {
        battle.Enter();

        Drops.SetEffectTearsCrystalDrop(monsterPos);
        Drops.SetEffectCandyCaneDrop(monsterPos);

        Assert.Empty(Shown);
    }

    [Fact]
    public void Every_drop_bursts_up_then_sinks_out_of_sight_and_destroys_itself()
    {
        battle.Enter();

        Drops.SetEffectRuneDrop(7, monsterPos);
        Drops.SetEffectAltarMaterialDrop(2, monsterPos);
        // Kept in a list, so the same two drops are followed through the rise, the sinking and the
        // destruction.
        var drops = Shown;
        Assert.Equal(2, drops.Count);
        Assert.Contains(drops, d => Picture(d) == "Images/DropItems/Rune7");

        // Early enough to catch the drops still above their starting height, before they fall.
        battle.Run.StepSeconds(0.15);
        Assert.All(drops, d => Assert.True(d.Transform.Position.Y > monsterPos.Y));
        Assert.True(battle.Run.StepUntil(() => drops.All(d => d.Transform.Position.Y <= DropItemMove.SunkY), 600));
        // A sunken drop may linger for deleteDelayTime; the extra 0.1 seconds carries the test
        // past its destruction.
        battle.Run.StepSeconds(drops[0].deleteDelayTime + 0.1);

        Assert.Empty(Shown);
    }

    private static string? Picture(DropItemMove drop) =>
        drop.Transform.Find("ItemImg")!.GameObject.GetComponent<SpriteRenderer>()!.SpritePath;
}
