using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Yelvo.Core.Security;

/// <summary>
/// Enciphers a text under a pass phrase, as Base64 of salt, initialisation vector and cipher text. Stored files fix
/// the recipe: PBKDF2 with HMAC-SHA1, then Rijndael in CBC mode with a 256-bit block, which is not AES.
/// </summary>
public static class StringCipher
{
    const int Keysize = 256;
    const int DerivationIterations = 1000;
    const int BlockBytes = Keysize / 8;
    const int HeaderBytes = 2 * BlockBytes;

    public static string Encrypt(string plainText, string passPhrase)
    {
        var (salt, iv) = (Generate256BitsOfRandomEntropy(), Generate256BitsOfRandomEntropy());
        var enciphered = Cipher(enciphering: true, passPhrase, salt, iv).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. iv, .. enciphered]);
    }

    /// <exception cref="CryptographicException">The text is damaged, or the pass phrase is another.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            if (bytes.Length <= HeaderBytes || bytes.Length % BlockBytes != 0)
                throw new CryptographicException("The enciphered text is not a whole number of blocks.");

            var (salt, iv, body) = (bytes[..BlockBytes], bytes[BlockBytes..HeaderBytes], bytes[HeaderBytes..]);
            return Encoding.UTF8.GetString(Cipher(enciphering: false, passPhrase, salt, iv).DoFinal(body));
        }
        catch (Exception exception) when (exception is FormatException or CryptoException)
        {
            throw new CryptographicException("The text could not be deciphered.", exception);
        }
    }

    static PaddedBufferedBlockCipher Cipher(bool enciphering, string passPhrase, byte[] salt, byte[] iv)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(enciphering, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }

    static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);
}
