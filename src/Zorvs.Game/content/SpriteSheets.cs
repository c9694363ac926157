using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// Several sprites kept under one path. A sheet "P" holds the numbered sprites "P/0", "P/1", … in sheet order (a damage
/// skin's digits, a monster body's parts, the home stones) or named sprites "P/name" (the spell icons). Loading a sheet
/// asks for no single path, so an absent sheet is simply empty and leaves nothing in <see cref="SpriteRegistry.Missing"/>.
/// </summary>
internal static class SpriteSheets
{
    /// <summary>The path of the numbered sprite <paramref name="index"/> of a sheet.</summary>
    public static string MemberPath(string sheet, int index) => sheet + "/" + SpriteKit.Num(index);

    /// <summary>The path of a named sprite of a sheet.</summary>
    public static string MemberPath(string sheet, string name) => sheet + "/" + name;

    /// <summary>Every numbered sprite of a sheet, in order; empty when the path holds no sheet.</summary>
    public static IReadOnlyList<Sprite> Load(SpriteRegistry sprites, string sheet)
    {
        var members = new List<Sprite>();
        for (int i = 0; sprites.Has(MemberPath(sheet, i)); i++)
            members.Add(sprites.Get(MemberPath(sheet, i)));
        return members;
    }

    /// <summary>The sprite of a sheet with the given name, or null when the sheet has none of that name.</summary>
    public static Sprite? Find(SpriteRegistry sprites, string sheet, string name)
    {
        string path = MemberPath(sheet, name);
        return sprites.Has(path) ? sprites.Get(path) : null;
    }
}
