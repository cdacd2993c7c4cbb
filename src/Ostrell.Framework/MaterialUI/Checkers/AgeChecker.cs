namespace Ostrell.MaterialUI;

/// <summary>Refuses a birth date on the wrong side of an age. A text that is no date passes.</summary>
public sealed class AgeChecker() : InputChecker("You must be major to play on Zintor")
{
    public int TargetAge { get; set; } = 18;

    /// <summary>Whether the target is the least age, rather than the greatest.</summary>
    public bool Minimum { get; set; } = true;

    public static bool CheckAge(string? birthdayStr, int targetAge, bool minimum, bool defaultReturn) =>
        BirthdayText.Parse(birthdayStr) is { } birthday ? CheckAge(birthday, targetAge, minimum) : defaultReturn;

    public static bool CheckAge(DateTime birthday, int targetAge, bool minimum)
    {
        var today = Clock.Now.Date;
        var years = today.Year - birthday.Year;
        var age = birthday.Date > today.AddYears(-years) ? years - 1 : years;
        return minimum ? age >= targetAge : age <= targetAge;
    }

    public override bool Check(string? input) => CheckAge(input, TargetAge, Minimum, defaultReturn: true);
}
