/*
 * Holds one user's state as a mutable class, not a record, so two accounts are equal only when
 * they are the same object, and a change shows wherever it is held.
 */
using System.Security.Cryptography;

namespace Yelvo.Harness.StandIn;

/// <summary>What the stand-in knows of one user.</summary>
public sealed class Account(string email, string password)
{
    public string Uid { get; } = RandomNumberGenerator.GetHexString(20);
    public string Email { get; } = email;
    public string Password { get; set; } = password;
    public bool IsVerified { get; set; }
    public bool IsDisabled { get; set; }
    public bool HasDebugAccess { get; set; }
    public bool WasReferred { get; set; }
    public string? Code { get; set; }
    public long Coins { get; set; }
}
