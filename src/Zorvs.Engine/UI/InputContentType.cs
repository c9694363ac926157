namespace Zorvs.Engine.UI;

/// <summary>Which characters an input field accepts, and whether it hides them.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>Digits, with a minus sign only in front.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal point, with a minus sign only in front.</summary>
    DecimalNumber,

    /// <summary>ASCII letters and digits.</summary>
    Alphanumeric,

    /// <summary>ASCII letters, digits, one "@" and the other characters of an e-mail address.</summary>
    EmailAddress,

    /// <summary>Any printable character, shown as asterisks.</summary>
    Password,
}
