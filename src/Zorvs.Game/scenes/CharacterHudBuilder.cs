using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The character's part of the battle screen under "BottomPanel": the guard button with its gauge and stack marks,
/// the two character-spell buttons with gauges and countdowns, the five stack lamps and the magician's frame.
/// </summary>
internal static class CharacterHudBuilder
{
    private const float ButtonY = 330f;
    private const float GuardSize = 150f;
    private const float SpellSize = 130f;
    private const float LampSize = 44f;
    private static readonly Rgba gaugeColor = new(0f, 0f, 0f, 0.6470588f);

    /// <summary>Adds the elements to the bottom panel of <paramref name="normalPanel"/> and the buttons' component to "GameManager".</summary>
    public static void Build(World world, GameObject normalPanel)
    {
        if (normalPanel.Transform.Find("BottomPanel")?.GameObject is not { } bottom)
        {
            return;
        }

        BuildBottomLayers(world, bottom);
        Animated(world, bottom, "CharOverImg", new Vector2(8f, ButtonY - 8f), new Vector2(GuardSize + 16f, GuardSize + 16f));
        BuildGuardButton(world, bottom);
        BuildStacks(world, bottom);
        BuildSpellButton(world, bottom, 0, new Vector2(432f, ButtonY));
        BuildSpellButton(world, bottom, 1, new Vector2(576f, ButtonY));
        world.Find(InGameSceneBuilder.ManagersName)?.AddComponent<CharSpellInGame>();
    }

    // Thin bands along the top of the spell bar; the middle one plays when a guard rises or a spell is cast.
    private static void BuildBottomLayers(World world, GameObject bottom)
    {
        var size = new Vector2(720f, 6f);
        Picture(world, bottom, "BottomUpLayer0", new Vector2(0f, 160f), size);
        var middle = Animated(world, bottom, "BottomUpLayer1", new Vector2(0f, 160f), size);
        Picture(world, middle, "UpEff0", Vector2.Zero, new Vector2(60f, 6f));
        Picture(world, middle, "UpEff1", new Vector2(660f, 0f), new Vector2(60f, 6f));
        Picture(world, bottom, "BottomUpLayer2", new Vector2(0f, 166f), new Vector2(720f, 2f));
    }

    private static void BuildGuardButton(World world, GameObject bottom)
    {
        var guard = InGameCanvasBuilder.Element(world, bottom, "GuardChar", new Vector2(16f, ButtonY), new Vector2(GuardSize, GuardSize));
        guard.AddComponent<Image>();
        guard.AddComponent<Button>().Click += () => Hud(world)?.TouchGuardBt();
        Icon(world, guard, CharacterHudSprites.GuardIcon, new Vector2(35f, 52f), 80f);
        // The caption along the button's foot, under its shield.
        UiParts.OverPicture(InGameCanvasBuilder.Text(world, guard, "Caption", ScriptLocalization.GuardButton.OrEmpty(), new Vector2(GuardSize - 12f, 44f), 32, new Vector2(6f, 8f)));
        Gauge(world, guard, GuardSize);
        for (int i = 0; i < CharSpellInGame.StackCount; i++)
        {
            Picture(world, guard, "B" + SpriteKit.Num(i), new Vector2(7f + (i * 28f), GuardSize - 30f), new Vector2(24f, 24f)).SetActive(false);
        }
    }

    private static void BuildStacks(World world, GameObject bottom)
    {
        var stacks = InGameCanvasBuilder.Element(world, bottom, "Stacks", new Vector2(182f, ButtonY + 4f), new Vector2(5f * 48f, LampSize));
        for (int i = 0; i < CharSpellInGame.StackCount; i++)
        {
            var lamp = Animated(world, stacks, SpriteKit.Num(i), new Vector2(i * 48f, 0f), new Vector2(LampSize, LampSize));
            lamp.GetComponent<Image>()!.Color = new Rgba(0f, 0f, 0f, 0.5f);
            var back = InGameCanvasBuilder.Element(world, lamp, "BackPanel", Vector2.Zero, new Vector2(LampSize, LampSize));
            var ball = Picture(world, back, "MagicBall", new Vector2(5f, 5f), new Vector2(LampSize - 10f, LampSize - 10f)).GetComponent<Image>()!;
            ball.Color = Rgba.White with { A = StackLampLook.DimAlpha };
            lamp.AddComponent<StackLampLook>().ball = ball;
        }
    }

    private static void BuildSpellButton(World world, GameObject bottom, int n, Vector2 position)
    {
        var button = InGameCanvasBuilder.Element(world, bottom, "CharSp" + SpriteKit.Num(n), position, new Vector2(SpellSize, SpellSize));
        button.AddComponent<Image>();
        button.AddComponent<Button>().Click += () => Hud(world)?.TouchSpellBt(n);
        Icon(world, button, CharacterHudSprites.SpellIcons[n], new Vector2(35f, 52f), 60f);
        string? caption = n == 0 ? ScriptLocalization.CharMagicReinforce : ScriptLocalization.CharManaEmit;
        // Kept to the chord of the round button, so the caption stays on it.
        UiParts.OverPicture(InGameCanvasBuilder.Text(world, button, "Caption", caption.OrEmpty(), new Vector2(SpellSize - 34f, 30f), 26, new Vector2(17f, 20f)));
        Gauge(world, button, SpellSize);
        // The cooldown's few digits, big over the spell's picture: outlined all round.
        UiParts.OverPicture(InGameCanvasBuilder.Text(world, button, "CntTx", string.Empty, new Vector2(SpellSize, SpellSize), 60), TextEffect.Outline);
    }

    // The control's picture above its caption; the cooldown's cover darkens it with the button.
    private static void Icon(World world, GameObject button, string spritePath, Vector2 position, float size)
    {
        var icon = Picture(world, button, "Icon", position, new Vector2(size, size));
        icon.GetComponent<Image>()!.SpritePath = spritePath;
    }

    // A dark cover that the screen scales down from the top as the cooldown runs out.
    private static void Gauge(World world, GameObject button, float size)
    {
        var gauge = InGameCanvasBuilder.Element(world, button, "Gauge", Vector2.Zero, new Vector2(size, size));
        var image = gauge.AddComponent<Image>();
        image.Color = gaugeColor;
        image.RaycastTarget = false;
        gauge.SetActive(false);
    }

    private static GameObject Animated(World world, GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = Picture(world, parent, name, position, size);
        obj.AddComponent<Animator>();
        return obj;
    }

    private static GameObject Picture(World world, GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = InGameCanvasBuilder.Element(world, parent, name, position, size);
        obj.AddComponent<Image>().RaycastTarget = false;
        return obj;
    }

    private static CharSpellInGame? Hud(World world) => world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<CharSpellInGame>();
}
