using System.Security.Cryptography;

namespace Vantoro.Desktop;

/// <summary>
/// A salted PBKDF2 hash. The record names its work factor, but only the one that the game writes is accepted:
/// a file that asks for more could make every log-in last for hours.
/// </summary>
internal sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int WrittenIterations = 220_000;
    private const int SaltBytes = 16;

    /// <summary>
    /// What a log-in as an unknown address is checked against, at the cost of a real account, so that the time
    /// taken does not tell whether an account exists. No password matches it.
    /// </summary>
    public static PasswordHash Decoy { get; } =
        new(
            RandomNumberGenerator.GetBytes(SaltBytes),
            WrittenIterations,
            RandomNumberGenerator.GetBytes(SHA512.HashSizeInBytes)
        );

    /// <summary>Whether the game could have written this record.</summary>
    public bool IsWellFormed =>
        Iterations == WrittenIterations && Salt.Length == SaltBytes && Hash.Length == SHA512.HashSizeInBytes;

    public static PasswordHash Of(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(salt, WrittenIterations, Derive(password, salt, WrittenIterations));
    }

    /// <summary>Takes some hundred milliseconds, on purpose: call it aside from the game's thread.</summary>
    public bool Matches(string password) =>
        IsWellFormed && CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(
            password,
            salt,
            iterations,
            HashAlgorithmName.SHA512,
            SHA512.HashSizeInBytes
        );
}
