namespace Zorvs.Server.StartUp;

/// <summary>
/// The server cannot start with what it was given, for a reason the operator can mend: its message is the one line
/// that says what is wrong and what to do, and the program ends with <see cref="ExitCode"/>.
/// </summary>
public class StartUpException(string message, int exitCode) : InvalidOperationException(message)
{
    /// <summary>The program's exit code for this failure.</summary>
    public int ExitCode { get; } = exitCode;
}
