using Zorvs.Desktop.Input;
using Zorvs.Engine.Input;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Desktop.Window;

/// <summary>Plugs the window's mouse, keyboard and fonts into the world's input and UI systems.</summary>
internal static class EngineWiring
{
    /// <summary>Makes the mouse the touch and the keyboard the typing, and gives the UI layout the real fonts.</summary>
    public static void Connect(World world, MouseInput mouse, ITextInputSource keyboard, ITextMeasurer fonts)
    {
        var ui = world.GetSystem<UiSystem>() ?? world.AddSystem(new UiSystem(world));
        ui.PointerSource = mouse.ReadPointer;
        ui.TextInput = keyboard;
        ui.TextMeasurer = fonts;
        var input = InputSystem.Of(world);
        input.Source = mouse;
        input.UiHitTester = ui;
    }
}
