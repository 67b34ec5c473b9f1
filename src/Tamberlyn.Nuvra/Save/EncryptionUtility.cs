using System.Text;

namespace Tamberlyn.NuvraSave;

/// <summary>Scrambles save text against casual editing. It keeps nothing secret from anyone who has the game.</summary>
public static class EncryptionUtility
{
    public const int KeyLength = 25;

    public static string Key => NuvraSaveSettings.Settings?.encryptionKey is { Length: KeyLength } key && Ascii.IsValid(key)
        ? key
        : throw new InvalidOperationException($"Scrambling needs a key of {KeyLength} ASCII characters in the save settings.");

    public static string Encrypt(string text) => Convert.ToBase64String(Scramble(Encoding.UTF8.GetBytes(text)));

    public static string Decrypt(string text) => Encoding.UTF8.GetString(Scramble(Convert.FromBase64String(text)));

    private static byte[] Scramble(byte[] bytes)
    {
        var key = Key;
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= (byte)key[i % KeyLength];

        return bytes;
    }
}
