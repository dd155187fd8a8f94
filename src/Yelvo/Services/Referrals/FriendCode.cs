namespace Yelvo.Services.Referrals;

public static class FriendCode
{
    public const int GroupLength = 4;

    /// <summary>ABCD1234 as players see and share it: ABCD-1234.</summary>
    public static string Format(string code) => code.Length > GroupLength ? code.Insert(GroupLength, "-") : code;
}
