namespace Zorvs;

/// <summary>What a panel's close operation is called with when the back key closes it.</summary>
public enum BackKeyArgument
{
    /// <summary>An operation without argument (a toggle or a cancel).</summary>
    None,

    /// <summary>The on flag false.</summary>
    False,

    /// <summary>The selection -1 (nothing selected).</summary>
    MinusOne,
}
