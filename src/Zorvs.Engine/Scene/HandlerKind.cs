namespace Zorvs.Engine.Scene;

/// <summary>The per-frame handlers a component may override.</summary>
internal enum HandlerKind
{
    FixedUpdate,
    Update,
    LateUpdate,
}
