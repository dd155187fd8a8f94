namespace Yelvo.Services.Accounts;

/// <summary>Lets a layout hear of sign-ins and sign-outs for as long as its node is live.</summary>
public sealed class FirebaseAuthEvents : Component
{
    public Action<bool>? OnAuthStateChange { get; init; }

    public Action? OnAuthSignedOut { get; init; }

    protected override void SubToEvents(bool subscribe)
    {
        FirebaseAuth.StatusChanged -= OnAuthStateChange;
        FirebaseAuth.SignedOut -= OnAuthSignedOut;
        if (!subscribe)
            return;

        FirebaseAuth.StatusChanged += OnAuthStateChange;
        FirebaseAuth.SignedOut += OnAuthSignedOut;
    }
}
