using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.UI.Typography;

/// <summary>
/// A run of one style set on a line: draw <see cref="Text"/> with its top-left corner at <see cref="Position"/>, at
/// <see cref="FontSize"/>, in <see cref="Color"/>. Units are those of the layout: local units, or screen pixels for
/// the runs a text component hands the renderer.
/// </summary>
public sealed record PlacedRun(string Text, Rgba Color, float FontSize, bool Bold, Vector2 Position, float Width);
