namespace Vantoro.Foundation;

/// <summary>The save file's scramble. It discourages casual editing and keeps no secret.</summary>
public static class Crypt
{
    /// <summary>Scrambles plain text and unscrambles scrambled text.</summary>
    public static string SimpleXOREncryptionDecryption(string text, int key) =>
        string.Create(
            text.Length,
            (text, key),
            static (result, input) =>
            {
                for (int i = 0; i < result.Length; i++)
                    result[i] = (char)(input.text[i] ^ input.key);
            }
        );

    /// <summary>No cipher is applied, here or in its pair: the text comes back as it was given.</summary>
    public static string SimpleTripleDes(string text) => text;

    public static string SimpleTripleDesDecrypt(string text) => text;

    public static string ByteArrayToString(byte[] bytes) => Convert.ToHexString(bytes);

    public static byte[] StringToByteArray(string hex) =>
        hex.Length % 2 == 0
            ? Convert.FromHexString(hex)
            : throw new ArgumentOutOfRangeException(nameof(hex), "Every byte needs two digits.");
}
