/*
 * Turns lifecycle calls into text so that tests can compare their order. When several recorders
 * are given the same list, the calls of all of them form one sequence.
 */
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Core;

/// <summary>Writes every handler call as "name.Handler" into a shared list.</summary>
public class Recorder : Component
{
    public List<string> events = new();

    private void Note(string handler) => events.Add($"{Name}.{handler}");

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void Update() => Note("Update");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");
}
