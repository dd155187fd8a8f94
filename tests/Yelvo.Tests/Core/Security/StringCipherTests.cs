/*
 * Checks StringCipher from outside: it must read a text enciphered elsewhere, get its own output
 * back, vary that output between runs and refuse bad input. The fixed ciphertext pins the stored
 * format, so a change that alters the layout fails here even while Encrypt and Decrypt still
 * agree.
 */
using System.Security.Cryptography;
using Yelvo.Core.Security;

namespace Yelvo.Tests.Core.Security;

public class StringCipherTests
{
    const string FromAnotherImplementation =
        "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8gISIjJCUmJygpKissLS4vMDEyMzQ1Njc4OTo7PD0+P8DhceJwpFTblGLvLiznB6Mg" +
        "S7V1UK4aTeI+CXniFoRf";

    [Fact]
    public void A_text_enciphered_elsewhere_is_deciphered() =>
        Assert.Equal("Good morning, Yelvo ☀", StringCipher.Decrypt(FromAnotherImplementation, "correct horse"));

    /// <summary>
    /// Lengths count UTF-8 bytes: the emoji text is 27 bytes and still fits in 96, while exactly 32
    /// bytes already need 128.
    /// </summary>
    [Theory]
    [InlineData("", 96)]
    [InlineData("exactly thirty-two bytes of text", 128)]
    [InlineData("beyond the basic plane 😀", 96)]
    public void A_text_comes_back_from_an_output_that_is_never_the_same(string text, int storedBytes)
    {
        var stored = StringCipher.Encrypt(text, "phrase");

        Assert.Equal(text, StringCipher.Decrypt(stored, "phrase"));
        Assert.Equal(storedBytes, Convert.FromBase64String(stored).Length);
        Assert.NotEqual(stored, StringCipher.Encrypt(text, "phrase"));
    }

    /// <summary>
    /// Assert.Throws wants the exact type, so undecodable Base64 must surface as
    /// CryptographicException too, not as FormatException.
    /// </summary>
    [Theory]
    [InlineData(FromAnotherImplementation, "wrong horse")]
    [InlineData(FromAnotherImplementation + "AAAA", "correct horse")]
    [InlineData("AAAA", "correct horse")]
    [InlineData("not Base64!", "correct horse")]
    public void Damage_or_another_pass_phrase_is_reported(string stored, string passPhrase) =>
        Assert.Throws<CryptographicException>(() => StringCipher.Decrypt(stored, passPhrase));
}
