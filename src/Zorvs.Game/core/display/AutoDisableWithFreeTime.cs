namespace Zorvs;

/// <summary>The same timer as <see cref="AutoDisableWithTime"/>, kept as its own kind for the objects that carry it.</summary>
public class AutoDisableWithFreeTime : AutoDisableWithTime
{
}
