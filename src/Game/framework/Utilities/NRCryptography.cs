/*
 * Encrypt goes from text to UTF-8 bytes, DES in ECB mode and Base64, and Decrypt undoes these
 * steps in reverse; both take a fresh cipher from CreateCipher, with the key that the first use
 * puts in the preferences.
 */
using System.Security.Cryptography;
using System.Text;

namespace Norvo;

/// <summary>Hides text and protects nothing: the cipher is DES and its key lies in the preferences.</summary>
public static class NRCryptography
{
    const string KeyPreference = "NORVO_KEY";
    const int KeyLength = 8;

    static string key
    {
        get
        {
            var prefs = Runtime.Prefs;
            // Made once and then kept, since text encrypted under one key cannot be read with
            // another.
            if (!prefs.HasKey(KeyPreference))
            {
                prefs.SetString(KeyPreference, RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz", KeyLength));
                prefs.Save();
            }

            return prefs.GetString(KeyPreference);
        }
    }

    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string encrypted)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(encrypted), PaddingMode.PKCS7));
    }

    static DES CreateCipher()
    {
        var cipher = DES.Create();
        // DES takes exactly eight bytes, which eight ASCII letters give.
        cipher.Key = Encoding.ASCII.GetBytes(key);
        return cipher;
    }
}
