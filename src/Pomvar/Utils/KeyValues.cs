namespace Pomvar;

/// <summary>A named text in a template's settings.</summary>
public sealed record KeyValueString(string Key, string Value);

/// <summary>A named switch in a template's settings.</summary>
public sealed record KeyValueBool(string Key, bool Value);

/// <summary>A named whole number in a template's settings.</summary>
public sealed record KeyValueInt(string Key, int Value);

/// <summary>A named number in a template's settings.</summary>
public sealed record KeyValueFloat(string Key, float Value);

/// <summary>A named precise number in a template's settings.</summary>
public sealed record KeyValueDouble(string Key, double Value);
