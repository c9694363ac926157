using System.Globalization;

namespace Zorvs.Game.Tests.Core;

/// <summary>Runs under another process culture until disposed, then puts the previous one back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo saved = CultureInfo.CurrentCulture;

    /// <summary>A culture that writes "5.600" and "9,8": thousands by dots, decimals by commas.</summary>
    public static CultureScope CommaDecimals() => new("de-DE");

    private CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = saved;
}
