namespace Ostrell.Engine;

/// <summary>What a text box is for, which decides the characters it takes and how it shows them.</summary>
public enum ContentKind
{
    Plain,

    /// <summary>Anything but blanks.</summary>
    Email,

    /// <summary>Digits.</summary>
    Number,

    /// <summary>Digits and the signs that are written among them in a telephone number.</summary>
    Phone,

    /// <summary>Shown as dots, and never copied.</summary>
    Password,
}
