using Zorvs.Engine.Audio;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// Keeps each source's last state and what the device does with its sound, and turns a frame's sources into
/// commands: one for every source present, and a release for every source gone since the last frame.
/// </summary>
internal sealed class VoicePlanner
{
    private readonly Dictionary<AudioSource, (SourceState Last, VoiceStatus Status)> tracked = new();
    private readonly HashSet<AudioSource> present = [];

    /// <summary>This frame's commands, after the sources advanced by <paramref name="frameSeconds"/> of real time.</summary>
    public List<(AudioSource Source, VoiceCommand Command)> Plan(IReadOnlyList<AudioSource> sources, float frameSeconds)
    {
        var commands = new List<(AudioSource, VoiceCommand)>(sources.Count);
        present.Clear();
        foreach (var source in sources)
        {
            if (!present.Add(source))
                continue;
            var now = SourceState.Of(source, frameSeconds);
            tracked.TryGetValue(source, out var entry);
            var command = VoiceRules.Decide(entry.Status, entry.Last, now);
            tracked[source] = (now, VoiceRules.After(entry.Status, command.Action, now));
            commands.Add((source, command));
        }
        if (tracked.Count == present.Count)
            return commands;
        foreach (var gone in tracked.Keys.Where(s => !present.Contains(s)).ToList())
        {
            tracked.Remove(gone);
            commands.Add((gone, new VoiceCommand(VoiceAction.Release, 0f, 0f, 1f)));
        }
        return commands;
    }
}
