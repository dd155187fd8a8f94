namespace Yelvo.Minigames.Memory;

/// <summary>What the first, the second and every later challenge says. {0} is the length of its phrase.</summary>
public sealed record ChallengeTexts(
    string[] ChallengeTitles, string[] SonataChallengeDescs, string[] FlashbulbChallengeDescs);
