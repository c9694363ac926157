using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The player's items (dark souls, runes, miracle pieces, fire orbs), on the persistent object.</summary>
public class ItemManager : Component
{
}
