using System.Collections.Immutable;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// Stands in for an animation state machine: it records triggers, parameters and controller swaps so tests can read
/// them, and shows a cue the renderer can draw (<see cref="CueStrength"/> jumps to 1 on a trigger or when the object
/// is shown, and fades over <see cref="CueSeconds"/> of game time). Nothing waits on it; a disabled animator freezes its cue.
/// </summary>
public class Animator : Component
{
    /// <summary>How long the cue takes to fade, in game seconds.</summary>
    public const float CueSeconds = 0.25f;

    // Immutable collections, so a copied object starts from a snapshot instead of sharing its original's records.
    private ImmutableList<string> triggerHistory = ImmutableList<string>.Empty;
    private ImmutableList<string?> controllerHistory = ImmutableList<string?>.Empty;
    private ImmutableHashSet<string> setTriggers = ImmutableHashSet<string>.Empty;
    private ImmutableDictionary<string, bool> bools = ImmutableDictionary<string, bool>.Empty;
    private ImmutableDictionary<string, int> ints = ImmutableDictionary<string, int>.Empty;
    private ImmutableDictionary<string, float> floats = ImmutableDictionary<string, float>.Empty;
    private string? controllerName;

    /// <summary>Every trigger set, in order.</summary>
    public IReadOnlyList<string> TriggerHistory => triggerHistory;

    /// <summary>Every controller assigned, in order (null for a cleared one).</summary>
    public IReadOnlyList<string?> ControllerHistory => controllerHistory;

    /// <summary>The last trigger set, or null.</summary>
    public string? LastTrigger { get; private set; }

    /// <summary>The visible cue, from 1 just after a trigger down to 0.</summary>
    public float CueStrength { get; private set; }

    /// <summary>The name of the animation controller in use, or null for none.</summary>
    public string? RuntimeControllerName
    {
        get => controllerName;
        set
        {
            controllerName = value;
            controllerHistory = controllerHistory.Add(value);
        }
    }

    /// <summary>Sets a trigger; it stays set until reset.</summary>
    public void SetTrigger(string name)
    {
        triggerHistory = triggerHistory.Add(name);
        setTriggers = setTriggers.Add(name);
        LastTrigger = name;
        CueStrength = 1f;
    }

    /// <summary>Clears a set trigger.</summary>
    public void ResetTrigger(string name) => setTriggers = setTriggers.Remove(name);

    /// <summary>Whether a trigger is set and not reset.</summary>
    public bool IsTriggerSet(string name) => setTriggers.Contains(name);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => bools = bools.SetItem(name, value);

    /// <summary>A bool parameter; false when never set.</summary>
    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    /// <summary>Sets an integer parameter.</summary>
    public void SetInteger(string name, int value) => ints = ints.SetItem(name, value);

    /// <summary>An integer parameter; 0 when never set.</summary>
    public int GetInteger(string name) => ints.GetValueOrDefault(name);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => floats = floats.SetItem(name, value);

    /// <summary>A float parameter; 0 when never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <inheritdoc />
    protected internal override void OnEnable() => CueStrength = 1f;

    /// <inheritdoc />
    protected internal override void Update() =>
        CueStrength = MathF.Max(0f, CueStrength - Time.DeltaTime / CueSeconds);
}
