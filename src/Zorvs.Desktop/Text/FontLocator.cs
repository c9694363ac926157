using System.Diagnostics;

namespace Zorvs.Desktop.Text;

/// <summary>
/// Finds the font files for the game's three languages through fontconfig, with the Debian files as defaults:
/// NanumGothic for Hangul and Latin, then IPAGothic or VL Gothic for Japanese.
/// </summary>
internal static class FontLocator
{
    /// <summary>The families asked for, in fallback order: the file each is expected in, its Debian package, and whether it is a Japanese font.</summary>
    public static IReadOnlyList<(string Family, string DefaultPath, string Package, bool IsJapanese)> Wanted { get; } =
    [
        ("NanumGothic", "/usr/share/fonts/truetype/nanum/NanumGothic.ttf", "fonts-nanum", false),
        ("IPAGothic", "/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf", "fonts-ipafont-gothic", true),
        ("VL Gothic", "/usr/share/fonts/truetype/vlgothic/VL-Gothic-Regular.ttf", "fonts-vlgothic", true),
    ];

    /// <summary>
    /// The font files found, in fallback order, without duplicates or collections; <paramref name="missing"/>
    /// names the families that were not found.
    /// </summary>
    public static List<LocatedFont> Locate(out List<string> missing)
    {
        var found = new List<LocatedFont>();
        missing = new List<string>();
        foreach (var (family, defaultPath, package, isJapanese) in Wanted)
        {
            string? path = Match(family) ?? (File.Exists(defaultPath) ? defaultPath : null);
            if (path is null || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
            {
                missing.Add($"{family} ({package})");
                continue;
            }
            string resolved = new FileInfo(path).ResolveLinkTarget(true)?.FullName ?? Path.GetFullPath(path);
            if (!found.Exists(f => f.Path == resolved))
                found.Add(new LocatedFont(resolved, isJapanese));
        }
        return found;
    }

    /// <summary>The file fontconfig has for exactly this family, or null (no such family, or no fontconfig).</summary>
    private static string? Match(string family)
    {
        string? output = RunFcMatch(family);
        if (output is null)
            return null;
        int tab = output.IndexOf('\t');
        if (tab < 0)
            return null;
        string wanted = Normalise(family);
        bool isFamily = output[..tab].Split(',').Any(name => Normalise(name) == wanted);
        string file = output[(tab + 1)..];
        return isFamily && File.Exists(file) ? file : null;
    }

    private static string Normalise(string name) => name.Replace(" ", "", StringComparison.Ordinal).ToUpperInvariant();

    private static string? RunFcMatch(string family)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{family}\t%{file}");
            start.ArgumentList.Add(family);
            using var process = Process.Start(start);
            if (process is null)
                return null;
            string output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
