/*
 * Shapes one Accounts.json entry; renaming a property makes saved accounts unreadable.
 */
namespace Vantoro.Desktop;

internal sealed record Account(
    string Email,
    string FirstName,
    string LastName,
    string Club,
    bool Offers,
    PasswordHash Password
);
