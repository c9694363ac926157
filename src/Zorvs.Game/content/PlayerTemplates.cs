using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The templates the player record creates: the battle's start effect, one per lowest spell tier.</summary>
internal static class PlayerTemplates
{
    /// <summary>The start effect's path without its tier suffix.</summary>
    public const string StartEffectPath = "Prefabs/Systems/StartEffect";

    /// <summary>Registers the start effects "Prefabs/Systems/StartEffect0" to "StartEffect3".</summary>
    public static void Register(TemplateRegistry templates)
    {
        for (int tier = 0; tier <= (int)SpellTier.Mythic; tier++)
        {
            string name = "StartEffect" + tier.ToString(CultureInfo.InvariantCulture);
            templates.Register(StartEffectPath + tier.ToString(CultureInfo.InvariantCulture), w => new GameObject(w, name));
        }
    }
}
