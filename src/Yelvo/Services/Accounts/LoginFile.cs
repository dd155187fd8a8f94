using System.Security.Cryptography;
using System.Text.Json;
using Yelvo.Core.Saving;
using Yelvo.Core.Security;
using Yelvo.Platform.Device;
using Yelvo.Platform.Storage;

namespace Yelvo.Services.Accounts;

/// <summary>The signed-in user between runs, enciphered so that it opens for this installation only.</summary>
static class LoginFile
{
    public static bool Exists => File.Exists(TOKEN_SAVE_PATH);

    static string TOKEN_SAVE_PATH => DataFolder.PathOf("user");

    public static void Write(FirebaseAuth.UserLoginData user) => YelvoFileWriter.WriteAllText(
        TOKEN_SAVE_PATH,
        StringCipher.Encrypt(JsonSerializer.Serialize(user), ThisDevice.InstallationId),
        "login information");

    /// <summary>None without a file. One that makes no sense is deleted.</summary>
    public static FirebaseAuth.UserLoginData? Read()
    {
        if (!Exists || YelvoFileWriter.ReadAllText(TOKEN_SAVE_PATH, "login information") is not { } text)
            return null;

        if (text == "")
        {
            Log.Error("Encrypted auth token is empty");
            return null;
        }

        try
        {
            return Parse(StringCipher.Decrypt(text, ThisDevice.InstallationId));
        }
        catch (CryptographicException exception)
        {
            Log.Error($"Error decrypting User Login Data:\n{exception.Message}");
        }
        catch (JsonException)
        {
            // The parser's own message would quote the deciphered text.
            Log.Warning("Issue deserializing user login data:\nIt is no login record.");
        }

        Delete();
        return null;
    }

    public static void Delete() => YelvoFileWriter.Delete(TOKEN_SAVE_PATH, "login information");

    static FirebaseAuth.UserLoginData Parse(string json) =>
        JsonSerializer.Deserialize<FirebaseAuth.UserLoginData>(json) ?? throw new JsonException();
}
