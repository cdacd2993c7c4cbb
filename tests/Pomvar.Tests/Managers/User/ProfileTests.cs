/*
 * Covers the player's profile, from the local checks on an address and a birth date to saving,
 * mail validation and the link to a social account. The first two tests compare plain results. The
 * others log in and load the user first, because they change or read the loaded profile, then
 * compare it with the backend's answers, the saved form and the text on screen.
 */
namespace Pomvar.Tests;

public sealed class ProfileTests : AccountTest
{
    /// <summary>
    /// The suffix needs more than one letter: "mail.x" fails where "mail.fr" would do. A space
    /// fails the whole address, and null gives false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("jo.ann-b@mail.co.uk", true)]
    [InlineData("jo@mail.example", true)]
    [InlineData("jo@mail.x", false)]
    [InlineData("jo@mail", false)]
    [InlineData("jo ann@mail.fr", false)]
    [InlineData(null, false)]
    public void An_address_needs_a_name_a_domain_and_a_suffix(string? email, bool isValid) =>
        Assert.Equal(isValid, UserProfile.CheckEmail(email));

    // Today is the 12th of March 2030.
    [AppTheory]
    [InlineData("12/03/2012", 18)]
    [InlineData("14/03/2012", 17)]
    [InlineData("29/02/1996", 34)]
    [InlineData("01/01/2040", 0)]
    [InlineData("31/02/2001", 0)]
    [InlineData("12032000", 0)]
    public void The_age_counts_birthdays(string birthDate, int age)
    {
        // A birthday that falls today counts, so 12/03/2012 gives 18, while one two days ahead
        // gives 17. Dates in the future, days that don't exist and text without slashes give 0.
        Start();
        Assert.Equal(age, new UserProfile { BirthDate = birthDate }.GetAge());
    }

    [AppFact]
    public void A_saved_profile_comes_back_from_the_backend_and_its_address_can_be_validated()
    {
        StartLoggedIn();
        LoadUser();
        var profile = User.MyProfile;
        (profile.FirstName, profile.LastName, profile.Email) = ("Zoé", "O'Neil & co", "zoe@mail.example");

        Assert.Null(Call(User.SaveProfile).Error);
        Complete(User.SendMailValidation);
        Assert.Equal("Y", profile.EmailVerified);
        // Wiped locally and then reloaded, so the name found below can come only from what the
        // backend saved.
        profile.LastName = null;
        LoadUser(["profile"]);

        Assert.Equal(("Zoé", "O'Neil & co", "Y"), (profile.FirstName, profile.LastName, profile.EmailVerified));
        Assert.Equal((true, false), (profile.HasNameAndEmail(), profile.IsCompleted()));
    }

    [AppTheory]
    [InlineData("""{ "success": true, "emailSentFlg": "Y", "emailValidFlg": "Y" }""", "W", "text.email.validation")]
    [InlineData("""{ "success": true }""", "N", "error.invalid_email_flag")]
    [InlineData("""{ "success": false }""", "N", "error.send_mail_validation_failed")]
    public void The_player_learns_how_the_mail_validation_went(string answer, string state, string text)
    {
        StartLoggedIn();
        LoadUser();
        Wire.Answer("/user/sendMailValidation", answer);
        // Only a key of exactly two parts starting with "error" matches:
        // "error.invalid_email_flag" yields the code to expect, while "text.email.validation" has
        // three parts and expects no error.
        if (text.Split('.') is ["error", var code])
        {
            ExpectError(code);
        }

        Complete(User.SendMailValidation);

        UntilSeen(text.Localize());
        Assert.Equal(state, User.MyProfile.EmailVerified);
    }

    [AppFact]
    public void A_social_login_fills_the_gaps_of_the_profile_and_earns_its_reward()
    {
        StartLoggedIn();
        LoadUser();
        // Set before the link, so the saved form shows that a name already there wins and that the
        // empty fields take the social values.
        User.MyProfile.FirstName = "Kept";
        var updates = 0;
        User.OnUserDataUpdated += () => updates++;

        Complete(Services.FacebookManager.Initialize);
        User.ConnectToFacebook(saveOnServer: true);
        Click("socialLogin.continue".Localize());
        UntilSeen("text.facebook.connected.reward".Localize(new Zintor.Server.GameRules().SocialLinkTickets));

        var social = Services.FacebookManager.FacebookProfileData;
        var saved = Wire.To("/user/setProfile").Single().Form;
        Assert.Equal(("Kept", social.LastName, social.Email), (saved["firstName"], saved["lastName"], saved["email"]));
        Assert.Equal(Services.FacebookManager.GetFuid(), saved["fuid"]);
        // The credits are no longer valid after the reward, so the next load has to ask for them
        // again.
        Assert.Equal((1, false), (updates, User.MyCredits.IsCacheValid()));
    }
}
