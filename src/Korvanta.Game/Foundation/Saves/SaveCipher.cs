/*
 * Turns text into Base64 of its DES-CBC ciphertext and back. Both directions pass through
 * WithCipher, which creates the cipher, sets its key and maps cryptographic, format and argument
 * failures to null. The key is kept in preferences, so text can be read back only while that entry
 * stays the same.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvanta.Game;

/// <summary>Hides a save from a casual look, as Base64 text. It protects no secret. A failure answers null.</summary>
static class SaveCipher
{
    const string KeyPreference = "KeyString";
    const int KeyLength = 8;

    static ReadOnlySpan<byte> Vector => "Korvanta"u8;

    public static string? Encipher(string text) =>
        WithCipher(des => Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(text), Vector)));

    public static string? Decipher(string text) =>
        WithCipher(des => Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(text), Vector)));

    static string? WithCipher(Func<DES, string> use)
    {
        try
        {
#pragma warning disable CA5351 // DES is what the file format prescribes.
            using var des = DES.Create();
#pragma warning restore CA5351
            des.Key = Encoding.UTF8.GetBytes(Key()[..KeyLength]);
            return use(des);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    static string Key()
    {
        if (Preferences.GetString(KeyPreference).Length == 0)
        {
            Log.Info("key in null.");
            // Stored once, so later calls no longer depend on the device id. An id under eight
            // characters makes the slice throw, which WithCipher answers with null.
            Preferences.SetString(KeyPreference, DeviceInfo.Current.UniqueId[..KeyLength]);
        }
        return Preferences.GetString(KeyPreference);
    }
}
