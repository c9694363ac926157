/*
 * Presses, switches off and inspects buttons, then compares the colours and positions they are
 * drawn with against the tints of Selectable and the shift of Graphic. Color is a graphic's own
 * colour, and DrawColor is what results once the button's state has tinted it. Home tests press
 * through the run's own UI helper, battle tests through a UiTestKit on the battle's host. Where a
 * state has to come back, the tests let go, step a frame and compare with the values from before.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>
/// The game's buttons and captions as a player sees them: a held menu button darkens and sinks with its caption and
/// picture, a button that cannot be used yet shows dimmed with its caption, and the captions and numbers over pictures
/// carry a shadow or an outline.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class ControlLookTests
{
    /// <summary>
    /// Ends in a slash, so a control's name can be appended directly.
    /// </summary>
    private const string Bottom = "Canvas/NormalPanel/BottomPanel/";

    [Fact]
    public void A_held_home_menu_button_darkens_and_sinks_with_its_caption_until_it_is_let_go()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        var button = home.World.Find("Canvas/MenuPanel/SettingBt")!;
        var caption = button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        // Picks the one child image with art that is neither the button's own face nor its "Edge".
        // Single throws if a second picture is added to the button.
        var picture = button.GetComponentsInChildren<Image>().Single(i => i.GameObject != button && i.Sprite?.Art is not null && i.GameObject.Name != "Edge");
        // Noted before the press, as the position that the sunk caption is measured from and has
        // to return to.
        var at = caption.ScreenRuns[0].Position;

        home.Ui.PressAt(button.GetComponent<Image>()!.ScreenRect.Center);
        home.Run.Host.StepFrame();

        var face = button.GetComponent<Image>()!;
        Assert.Equal(face.Color * Selectable.PressedTint, face.DrawColor);
        // The tint multiplies the graphic's own colour. The caption is white, so the product is
        // the tint itself, while face and picture need their own colour in the sum.
        Assert.Equal(Selectable.PressedTint, caption.DrawColor);
        Assert.Equal(picture.Color * Selectable.PressedTint, picture.DrawColor);
        Assert.Equal(at + new Vector2(0f, Graphic.PressedShift), caption.ScreenRuns[0].Position);

        home.Ui.Release();
        home.Run.Host.StepFrame();

        Assert.Equal(Rgba.White, caption.DrawColor);
        Assert.Equal(at, caption.ScreenRuns[0].Position);
    }

    [Fact]
    public void A_spell_panel_button_switched_off_shows_dimmed_with_its_caption_and_the_idle_info_button_hides()
    {
        using var home = new HomeRun();
        home.CloseStartPopups();
        home.Ui.Tap(home.World.Find("Canvas/MenuPanel/SkillBt")!);
        home.Run.Host.StepFrames(3);

        var buttons = home.World.Find("Canvas/Panel/SkillPanel")!.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        Assert.DoesNotContain(buttons, b => b.Name == "HiddenInfoBt");
        var idle = buttons.First(b => b.Transform.Find("Text") is not null);
        // Switched off by hand, so the test does not depend on which spell buttons the player's
        // progress happens to disable.
        idle.Interactable = false;
        home.Run.Host.StepFrame();
        var caption = idle.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        Assert.Equal(Selectable.DisabledTint, caption.DrawColor);
        // The runs that reach the screen must carry the dimmed colour too, not only the Text
        // component.
        Assert.Equal(Selectable.DisabledTint, caption.ScreenRuns[0].Color);
    }

    [Fact]
    public void In_battle_the_captions_and_numbers_over_pictures_read_on_any_colour()
    {
        using var battle = new BattleRun().Enter();
        var world = battle.World;

        var spell = world.Find("Canvas/NormalPanel/BottomPanel/CharSp0")!;
        var caption = spell.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!;
        Assert.Equal(TextEffect.Shadow, caption.Effect);
        // Each run of the caption needs a shadow run; a smaller count would leave part of the text
        // without one.
        Assert.Equal(caption.ScreenRuns.Count, caption.EffectRuns.Count);
        Assert.Equal(TextEffect.Outline, spell.Transform.Find("CntTx")!.GameObject.GetComponent<Text>()!.Effect);

        // The damage digits the fight shows are outlined too.
        var digit = world.Sprites.Get(SpriteSheets.MemberPath(NumberSprites.DigitSheet(0), 7));
        Assert.Equal("7", digit.Label);
        Assert.NotNull(digit.LabelOutline);
    }

    [Fact]
    public void The_three_fight_controls_each_show_a_picture_of_their_own_that_darkens_while_held()
    {
        using var battle = new BattleRun().Enter();
        var ui = new UiTestKit(battle.Run.Host);
        string[] controls = ["GuardChar", "CharSp0", "CharSp1"];

        // Compares the icons in the sprites' art and not the sprite paths, so two paths that lead
        // to the same picture would still fail.
        var icons = controls.Select(c => battle.World.Sprites.Get(battle.World.Find(Bottom + c + "/Icon")!.GetComponent<Image>()!.SpritePath!).Art!.Icon).ToList();
        Assert.Equal(controls.Length, icons.Distinct().Count());
        foreach (string control in controls)
        {
            var button = battle.World.Find(Bottom + control)!;
            var icon = battle.World.Find(Bottom + control + "/Icon")!.GetComponent<Image>()!;
            ui.PressAt(UiLayout.ScreenRectOf(button).Center);
            Assert.Equal(icon.Color * Selectable.PressedTint, icon.DrawColor);
            ui.Release();
            // The frame after the release lets the colour return before it is checked, and the
            // next control starts with nothing held.
            battle.Run.Host.StepFrame();
            Assert.Equal(icon.Color, icon.DrawColor);
        }
    }
}
