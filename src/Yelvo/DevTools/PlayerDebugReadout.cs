using System.Text.Json;
using Yelvo.Services.Accounts;
using Yelvo.Services.UserRecord;

namespace Yelvo.DevTools;

/// <summary>The state of the player's account, which also heads every report. It never holds a token.</summary>
public static class PlayerDebugReadout
{
    [ProcessWide]
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string GetReadoutText()
    {
        var account = FirebaseAuth.CurrentUser is { } user
            ? $"Firebase UID: {user.uid}\nFirebase Email: {user.email}\n\n"
            : "";
        var record = FirebasePayloadPopulator.PayloadContainer.Payload is { } map
            ? $"\n{JsonSerializer.Serialize(map, Indented)}"
            : " None";
        return $"Debug Info\n\nFirebase Logged In: {FirebaseAuth.LoggedIn}\n\n{account}FB Payload:{record}";
    }
}
