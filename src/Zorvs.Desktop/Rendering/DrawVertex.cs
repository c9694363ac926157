using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Rendering;

/// <summary>One corner of a recorded quad: surface position, texture coordinates and its colour packed as RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct DrawVertex(float X, float Y, float U, float V, uint Rgba);
