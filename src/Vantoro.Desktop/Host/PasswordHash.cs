using System.Security.Cryptography;

namespace Vantoro.Desktop;

/// <summary>A salted PBKDF2 hash. It carries its own work factor, so that the factor can be raised later.</summary>
internal sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int CurrentIterations = 220_000;
    private const int SaltBytes = 16;

    public static PasswordHash Of(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(salt, CurrentIterations, Derive(password, salt, CurrentIterations));
    }

    public bool Matches(string password) =>
        Iterations > 0 && CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(
            password,
            salt,
            iterations,
            HashAlgorithmName.SHA512,
            SHA512.HashSizeInBytes
        );
}
