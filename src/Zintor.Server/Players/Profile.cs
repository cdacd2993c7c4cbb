namespace Zintor.Server;

/// <summary>What a player has told about themselves.</summary>
internal sealed class Profile
{
    /// <summary>The free-text fields, by their names on the wire.</summary>
    public static readonly string[] FieldNames =
        ["lastName", "firstName", "sex", "email", "birthDate", "address", "country", "city", "zipCode", "phone", "avatar", "fuid"];

    public Dictionary<string, string> Fields { get; init; } = [];

    public Language Language { get; set; } = Language.English;

    public string CountryCode { get; set; } = Countries.Elsewhere;

    public bool IsEmailValid { get; set; }

    public string this[string name] => Fields.GetValueOrDefault(name, "");

    /// <summary>The first name and the initial of the last: all that other players get to see. Empty without a first name.</summary>
    public string PublicName()
    {
        var (first, last) = (this["firstName"].Trim(), this["lastName"].Trim());
        return first.Length == 0 || last.Length == 0 ? first : $"{first} {last.EnumerateRunes().First()}.";
    }
}
