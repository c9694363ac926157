namespace Zorvs.Engine.Device;

/// <summary>A screen resolution the game asked for, in pixels.</summary>
public readonly record struct ResolutionRequest(int Width, int Height, bool FullScreen);
