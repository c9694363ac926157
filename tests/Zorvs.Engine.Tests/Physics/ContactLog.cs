using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Physics;

/// <summary>Writes every contact as "self phase other:tag" into a shared list; optional hooks act inside the call.</summary>
public sealed class ContactLog : Component, IContactHandler
{
    public List<string> lines = new();
    public Action<Collider2D>? onEnter;

    public void OnContactEnter(Collider2D other)
    {
        Note("enter", other);
        onEnter?.Invoke(other);
    }

    public void OnContactStay(Collider2D other) => Note("stay", other);

    public void OnContactExit(Collider2D other) => Note("exit", other);

    private void Note(string phase, Collider2D other) => lines.Add($"{Name} {phase} {other.Name}:{other.Tag}");
}
