/*
 * Checks the text of account forms and sorts the service's reply codes into three actions.
 * ValidateField picks the rule for a kind of field, tints the field through the caller's delegate
 * and returns whether it passed. The email and password rules can also be called alone, and they
 * return a message, or null when the text is good. No state is kept between calls.
 */
using System.Text.RegularExpressions;

namespace Vantoro.Game;

/// <summary>The checks of the account forms, and what the account service's reply codes mean.</summary>
public static partial class IdentityUtil
{
    public const int CodeOk = 0;
    public const int CodeError = 1;
    public const int CodePendingRegistration = 206001;
    public const int CodeAbort = 99999999;

    public const string kPasswordError =
        "Password must contain at least 6 characters in total and at least 2 of the following: "
        + "An uppercase letter, a lowercase letter, a number, a special symbol.";
    public const string kPasswordLengthError = "Password must be at least 6 characters long.";
    public const string kEmailError = "Please enter a valid email address.";

    public static readonly Color kClearColor = Color.White;
    public static readonly Color kErrorColor = new(1, 0.5f, 0.5f);

    private const int MinPasswordLength = 6;

    /// <summary>
    /// Password applies the full rule for a new password, PasswordLength asks only for six
    /// characters, and String only for some text.
    /// </summary>
    public enum ValidationType
    {
        String,
        Email,
        Password,
        PasswordLength,
    }

    public enum ResponseAction
    {
        Ok,
        Error,
        FinishRegistration,
    }

    [GeneratedRegex(@"\w+([-+.']\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*")]
    private static partial Regex EmailPattern { get; }

    /// <summary>
    /// A code with no case of its own, CodeAbort among them, counts as an error.
    /// </summary>
    public static ResponseAction GetActionForResponse(int responseCode) =>
        responseCode switch
        {
            CodeOk => ResponseAction.Ok,
            CodePendingRegistration => ResponseAction.FinishRegistration,
            _ => ResponseAction.Error,
        };

    /// <summary>Checks a field's text and gives the field the colour that says how it fared.</summary>
    public static bool ValidateField(string field, ValidationType type, Action<Color> tint)
    {
        string? ignored = null;
        return ValidateField(field, type, tint, ref ignored);
    }

    /// <summary>The same; a new password that fails also says why.</summary>
    public static bool ValidateField(string field, ValidationType type, Action<Color> tint, ref string? error)
    {
        bool valid = type switch
        {
            ValidationType.Email => IsEmailValid(field) == null,
            ValidationType.Password => IsPasswordValid(field) == null,
            ValidationType.PasswordLength => field.Length >= MinPasswordLength,
            _ => field.Length > 0,
        };
        // Only the full password check writes a message. Otherwise error keeps its value, so one
        // variable can be passed through the checks of several fields without losing an earlier
        // message.
        if (!valid && type == ValidationType.Password)
            error = kPasswordError;
        // The tint is applied on success too, which clears the error colour from a field that has
        // been put right.
        tint(valid ? kClearColor : kErrorColor);
        return valid;
    }

    /// <summary>Null for a good address, otherwise the message to show.</summary>
    public static string? IsEmailValid(string email) =>
        email.Length > 0 && EmailPattern.Replace(email, "").Length == 0 ? null : kEmailError;

    /// <summary>Null for a good password, otherwise the message to show.</summary>
    public static string? IsPasswordValid(string password)
    {
        // Counts the different kinds of character: "abc123" has two and passes, while "abcdef" has
        // one and fails. Kind 3 takes in everything outside ASCII letters and digits, so an
        // accented letter counts as a symbol. A space would too, but it is refused separately.
        int kinds = password.Select(Kind).Distinct().Count();
        return password.Length >= MinPasswordLength && !password.Contains(' ') && kinds >= 2
            ? null
            : kPasswordError;

        static int Kind(char c) =>
            char.IsAsciiLetterUpper(c) ? 0
            : char.IsAsciiLetterLower(c) ? 1
            : char.IsAsciiDigit(c) ? 2
            : 3;
    }
}
