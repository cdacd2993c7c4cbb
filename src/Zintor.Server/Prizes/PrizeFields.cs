/*
 * Builds the dictionary that describes an award and lets callers extend it. Of fills in the common
 * fields, in the language of the call, and adds those for claiming and for a partner only where
 * the prize has them. With then writes the caller's fields into that same dictionary and returns
 * it, so calls can be chained but the dictionary must not be shared between two answers.
 */
namespace Zintor.Server;

/// <summary>The fields that describe a prize in every answer that lists one.</summary>
internal static class PrizeFields
{
    private static readonly Phrase BurnHint =
        new("Used your code? Mark it, to keep track.", "Code utilisé\u00A0? Marquez-le pour vous en souvenir.");

    public static Dictionary<string, object?> Of(Call call, Award award)
    {
        var (prize, language) = (award.Prize, call.Language);
        var picture = call.Url(PicturePaths.Prize(prize, language));
        var fields = new Dictionary<string, object?>
        {
            ["prizeId"] = prize.Id.AsText(),
            ["prizeQty"] = award.Quantity.AsText(),
            ["cat"] = prize.Category,
            ["label"] = award.Label[language],
            ["desc"] = prize.Description[language],
            ["imgUrl"] = picture,
            ["imgUrlLarge"] = picture,
        };
        if (prize.ClaimMethod is { } claimMethod)
        {
            fields["claimMethod"] = claimMethod[language];
            fields["burnableFlg"] = prize.IsBurnable.Flag();
            // This null stays in the dictionary as an entry, unlike a null passed to With, which
            // is skipped.
            fields["burnDesc"] = prize.IsBurnable ? BurnHint[language] : null;
            fields["prizeCategoryTags"] = prize.Tags;
        }

        if (prize.Partner is { } partner)
        {
            fields["merchantUrl"] = call.Url(partner.SitePath(language));
            fields["merchantUrlLbl"] = partner.Name;
        }

        return fields;
    }

    /// <summary>Adds an answer's own fields to the common ones.</summary>
    public static Dictionary<string, object?> With(
        this Dictionary<string, object?> fields, params ReadOnlySpan<(string Name, object? Value)> more)
    {
        fields.EnsureCapacity(fields.Count + more.Length);
        foreach (var (name, value) in more)
        {
            if (value is not null)
            {
                // Setting by key lets the caller win over a common field: a listed gain replaces
                // the text prizeId with a number.
                fields[name] = value;
            }
        }

        return fields;
    }
}
