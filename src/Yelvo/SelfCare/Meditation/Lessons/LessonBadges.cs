namespace Yelvo.SelfCare.Meditation.Lessons;

/// <summary>The keys under which the badges of new lessons are saved.</summary>
public static class LessonBadges
{
    public static string KeyOf(EchoStone stone) => $"EchoStoneLessonButton_{stone.Name}";

    public static string KeyOf(EchoStoneCategory category) => $"EchoStoneLessonCategory_{category}";
}
