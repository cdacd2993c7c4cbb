namespace Pomvar;

/// <summary>The game's pictures, all made by code. A sprite costs nothing until it is first drawn.</summary>
public static partial class Art
{
    /// <summary>One sprite for each key, so that everyone who asks shares its prepared pictures.</summary>
    public static Func<TKey, Sprite> Family<TKey>(Func<TKey, Sprite> create)
        where TKey : notnull => Family<TKey, Sprite>(create);

    /// <summary>One member for each key, made when first asked for, such as a set of sprites.</summary>
    public static Func<TKey, TMember> Family<TKey, TMember>(Func<TKey, TMember> create)
        where TKey : notnull
    {
        var members = new Dictionary<TKey, TMember>();
        return key => members.TryGetValue(key, out var member) ? member : members[key] = create(key);
    }
}
