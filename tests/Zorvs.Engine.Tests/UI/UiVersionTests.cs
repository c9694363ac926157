/*
 * Checks World.UiVersion from both sides: changes that can alter where a control lies or whether
 * it takes touches must move it, and unrelated ones must not. Both tests build a scene, step a
 * frame so that the set-up is already counted, read the version, make changes, step again and
 * compare. The first makes one change per case; the second makes its changes in a single run, so a
 * failure does not say which one moved the version. How far the number moves is not tested.
 */
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

/// <summary>The world's UI version moves with everything that decides where the controls lie and take touches, and not with the rest.</summary>
public class UiVersionTests
{
    /// <summary>
    /// Each name needs an arm in the switch below; one without it throws instead of passing
    /// unnoticed.
    /// </summary>
    public static TheoryData<string> UiChanges =>
    [
        "move", "resize", "anchor", "pivot", "scale", "move caption", "move panel", "switch off", "switch parent off", "disable image", "not interactable",
        "no raycast", "group blocks nothing", "group not interactable", "add control", "destroy control", "reparent",
        "sibling order", "canvas order",
    ];

    [Theory]
    [MemberData(nameof(UiChanges))]
    public void Every_change_under_a_canvas_that_moves_or_gates_a_control_moves_the_version(string change)
    {
        var scene = new UiScene();
        var canvas = scene.Canvas();
        var panel = scene.Box("Panel", canvas, 0, 0, 720, 400);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var button = scene.Button("Button", panel, 10, 10);
        var caption = scene.Label("Caption", button, 100, 20, "Go");
        // The caption takes no touches, yet moving it, as a child of the button, must still move
        // the version.
        caption.RaycastTarget = false;
        var other = scene.Box("Other", canvas, 0, 600, 720, 100);
        scene.Host.StepFrame();
        long before = scene.World.UiVersion;

        var rect = button.GetComponent<RectTransform>()!;
        // The arms only build an action; nothing changes until act runs, after the version has
        // been read.
        Action act = change switch
        {
            "move" => () => rect.AnchoredPosition += new Vector2(0f, -5f),
            "resize" => () => rect.SizeDelta += new Vector2(10f, 0f),
            "anchor" => () => rect.AnchorMax = Vector2.One,
            "pivot" => () => rect.Pivot = Vector2.Zero,
            "scale" => () => button.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f),
            "move caption" => () => caption.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -30f),
            "move panel" => () => panel.AnchoredPosition = new Vector2(0f, -50f),
            "switch off" => () => button.GameObject.SetActive(false),
            "switch parent off" => () => panel.GameObject.SetActive(false),
            "disable image" => () => button.GetComponent<Image>()!.Enabled = false,
            "not interactable" => () => button.Interactable = false,
            "no raycast" => () => button.GetComponent<Image>()!.RaycastTarget = false,
            "group blocks nothing" => () => group.BlocksRaycasts = false,
            "group not interactable" => () => group.Interactable = false,
            "add control" => () => scene.Button("Second", panel, 200, 10),
            "destroy control" => () => scene.World.Destroy(button.GameObject),
            "reparent" => () => button.Transform.SetParent(other.Transform, worldPositionStays: false),
            "sibling order" => () => button.Transform.SetAsFirstSibling(),
            "canvas order" => () => canvas.SortOrder = 3,
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };
        act();
        scene.Host.StepFrame();

        Assert.NotEqual(before, scene.World.UiVersion);
    }

    [Fact]
    public void World_objects_bars_filling_hidden_parts_moving_and_values_set_again_leave_it_alone()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas();
        var button = scene.Button("Button", canvas, 10, 10);
        var bar = scene.Box("Bar", canvas, 0, 900, 700, 12).GameObject.AddComponent<Image>();
        bar.RaycastTarget = false;
        var hidden = scene.Box("Hidden", canvas, 0, 0, 720, 400);
        var hiddenButton = scene.Button("HiddenButton", hidden, 10, 10);
        // Hidden before the first step, because switching off an object that holds a control is
        // itself a change that moves the version.
        hidden.GameObject.SetActive(false);
        var monster = new GameObject(scene.World, "Monster");
        var shadow = new GameObject(scene.World, "Shadow");
        shadow.Transform.SetParent(monster.Transform);
        scene.Host.StepFrame();
        long before = scene.World.UiVersion;

        // These objects have no canvas above them, so moving, switching, adding a renderer and
        // destroying a child must all be ignored.
        monster.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        monster.Transform.Position = new Vector3(3f, 2f, 0f);
        shadow.SetActive(false);
        monster.SetActive(false);
        monster.SetActive(true);
        monster.AddComponent<Engine.Rendering.SpriteRenderer>();
        scene.World.Destroy(shadow);
        var rect = button.GetComponent<RectTransform>()!;
        // This and the next two lines write back values already held: the same position,
        // Interactable true and a scale of one.
        rect.AnchoredPosition = rect.AnchoredPosition;
        button.Interactable = true;
        button.Transform.LocalScale = Vector3.One;
        // The bar takes no touches and holds no control, so its scale may change freely.
        bar.Transform.LocalScale = new Vector3(0.4f, 1f, 1f);
        // The button's own object is still switched on; its hidden parent is what makes these
        // changes irrelevant.
        hiddenButton.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(10f, -200f);
        hiddenButton.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        scene.Host.StepFrame();

        Assert.Equal(before, scene.World.UiVersion);
    }
}
