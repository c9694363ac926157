/*
 * Tests the account rules as plain functions, with no game or server running. A refusal is the key
 * of the message to show, and null means the form may be sent. The e-mail checks come before the
 * password checks, so a form with several mistakes reports the earliest.
 */
namespace Zorvs.Game.Tests.Cloud;

/// <summary>The account forms refuse in a fixed order, and the shown id stars every other character.</summary>
public sealed class AccountFormTests
{
    /// <summary>
    /// The order is length, @, equal e-mails, password length, equal passwords. The second row is
    /// right but for its five characters, so six is the least for an e-mail; 12345 shows the same
    /// for a password.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", "ServerShortIDErrorMent")]
    [InlineData("a@b.c", "a@b.c", "secret1", "secret1", "ServerShortIDErrorMent")]
    [InlineData("abcdef", "", "", "", "ServerSignUpTypeErrorMent")]
    [InlineData("ab@cde", "ab@cdf", "", "", "ServerSameIDErrorMent")]
    [InlineData("ab@cde", "ab@cde", "12345", "", "ServerPasswordShortErrorMent")]
    [InlineData("ab@cde", "ab@cde", "123456", "123457", "ServerSamePasswordErrorMent")]
    [InlineData("ab@cde", "ab@cde", "123456", "123456", null)]
    public void Sign_up_refuses_in_order(string email, string email2, string password, string password2, string? refusal) =>
        Assert.Equal(refusal, AccountForm.SignUpRefusal(email, email2, password, password2));

    [Theory]
    [InlineData("abcde", "", "ServerShortIDErrorMent")]
    [InlineData("abcdef", "123456", "ServerSignUpTypeErrorMent")]
    [InlineData("ab@cde", "", "ServerPasswordShortErrorMent")]
    [InlineData("ab@cde", "123456", null)]
    public void Sign_in_refuses_in_order(string email, string password, string? refusal) =>
        Assert.Equal(refusal, AccountForm.SignInRefusal(email, password));

    [Theory]
    [InlineData("a@bcd", "ServerShortIDErrorMent")]
    [InlineData("abcdefg", "ServerSignUpTypeErrorMent")]
    [InlineData("ab@cde", null)]
    public void Reset_refuses_short_or_without_at(string email, string? refusal) =>
        Assert.Equal(refusal, AccountForm.ResetRefusal(email));

    /// <summary>
    /// Each part starts with a star. An address with no @ or with two gives null.
    /// </summary>
    [Theory]
    [InlineData("mage@fire.kr", "*a*e@*i*e*k*")]
    [InlineData("abcd@ef", "*b*d@*f")]
    [InlineData("a@b", "*@*")]
    [InlineData("a@b@c", null)]
    [InlineData("nobody", null)]
    public void A_signed_in_email_is_starred_when_it_has_two_parts(string id, string? shown) =>
        Assert.Equal(shown, AccountId.Masked(id));

    /// <summary>
    /// Five characters are shown as they are; from six on the stars apply.
    /// </summary>
    [Theory]
    [InlineData("ab@cd", "ab@cd")]
    [InlineData("abc@def", "*b*@*e*")]
    [InlineData("a@b@cdef", null)]
    public void A_stored_id_is_starred_only_when_longer_than_five(string id, string? shown) =>
        Assert.Equal(shown, AccountId.StoredShown(id));

    /// <summary>
    /// No stored id, or one with two @ signs, binds nothing, so another e-mail is let through.
    /// </summary>
    [Theory]
    [InlineData(null, "other@x.kr", false)]
    [InlineData("mage@fire.kr", "mage@fire.kr", false)]
    [InlineData("mage@fire.kr", "other@x.kr", true)]
    [InlineData("a@b@fire.kr", "other@x.kr", false)]
    public void Only_a_two_part_id_binds_the_device_to_itself(string? bound, string email, bool refused) =>
        Assert.Equal(refused, AccountForm.BoundToOther(bound, email));
}
