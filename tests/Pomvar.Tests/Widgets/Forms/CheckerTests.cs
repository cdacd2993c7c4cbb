/*
 * Checks the input checkers with texts they must accept or refuse, and the age rule around a
 * birthday. Email, phone, post code and age checkers let an empty text pass, so being required is
 * the business of EmptyChecker alone.
 */
using Ostrell.MaterialUI;
using Zintor;

namespace Pomvar.Tests;

public sealed class CheckerTests : AppTest
{
    [AppFact]
    public void Each_checker_tells_good_texts_from_bad_ones()
    {
        (IInputChecker Checker, string?[] Good, string?[] Bad)[] cases =
        [
            (new EmptyChecker(), [" ", "a"], ["", null]),
            (new EmailChecker(), ["", null, "o'neil+a.b-c@mail.example.org"], ["nobody", "a@b", ".a@b.org"]),
            (new PhoneNumberChecker(), ["", "0612345678", "(01) 23-45-67-89"], ["061234567", "+33 6 12 34 56 78", "06123456ab"]),
            (new PostCodeChecker(), ["", "75001", "00000"], ["99000", "7500", "750011", "7500A"]),
            (new StandaloneToggleChecker(), ["True"], ["False", "true", null]),
            (new AgeChecker(), ["", null, "31/02/2020", "05 / 03 / 1990"], [$"01/01/{Clock.Now.Year}"]),
        ];

        foreach (var (checker, good, bad) in cases)
        {
            // Filters good and bad texts together and expects the good ones back in order, so a
            // wrong refusal and a wrong acceptance both fail.
            Assert.Equal(good, good.Concat(bad).Where(checker.Check));
        }
    }

    [AppFact]
    public void An_age_is_reached_on_the_birthday_and_a_leap_day_s_on_the_first_of_March()
    {
        Jump(new DateTime(2046, 2, 28, 12, 0, 0) - Clock.Now);
        Assert.True(AgeChecker.CheckAge(new DateTime(2028, 2, 28), 18, minimum: true));
        // Exactly 18 satisfies both the minimum and the maximum; 19, on the next line, is over the
        // maximum.
        Assert.True(AgeChecker.CheckAge(new DateTime(2028, 2, 28), 18, minimum: false));
        Assert.False(AgeChecker.CheckAge(new DateTime(2027, 2, 28), 18, minimum: false));
        // The default is the opposite of the expected answer, so a text that could not be read
        // would fail here.
        Assert.False(AgeChecker.CheckAge("29/02/2028", 18, minimum: true, defaultReturn: true));

        Jump(TimeSpan.FromDays(1));
        Assert.True(AgeChecker.CheckAge("29/02/2028", 18, minimum: true, defaultReturn: false));
    }
}
