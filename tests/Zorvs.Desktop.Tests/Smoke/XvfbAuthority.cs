namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>
/// The X authority file of one xvfb-run, in a folder of the test's own. Left to itself, xvfb-run keeps the file in a
/// folder it removes on the way out, and under load its shell can take the program's failing exit code for that
/// removal's and end with 5 in place of the program's own code.
/// </summary>
internal sealed class XvfbAuthority : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvs-xauth-");

    /// <summary>xvfb-run's own arguments: a free display, this authority file and <paramref name="server"/> for Xvfb.</summary>
    public IEnumerable<string> XvfbRunArguments(string server) =>
        ["-a", "-f", Path.Combine(folder.FullName, "Xauthority"), "-s", server];

    public void Dispose() => folder.Delete(recursive: true);
}
