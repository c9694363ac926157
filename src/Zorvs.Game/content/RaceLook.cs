using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>How one monster race is drawn: its picture folder name, a two-letter label and its colour.</summary>
internal sealed record RaceLook(string Folder, string Label, Rgba Color)
{
    /// <summary>The race's key in the art table.</summary>
    public string ArtKey => "race/" + Folder;
}
