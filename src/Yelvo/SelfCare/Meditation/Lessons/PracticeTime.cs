namespace Yelvo.SelfCare.Meditation.Lessons;

static class PracticeTime
{
    /// <summary>How long a stone has been practised, or <paramref name="whenNew"/> if not at all.</summary>
    public static string Describe(EchoStone stone, string whenNew) => stone.LengthPracticed > TimeSpan.Zero
        ? $"Minutes practiced: {(long)stone.LengthPracticed.TotalMinutes}:{stone.LengthPracticed.Seconds:00}"
        : whenNew;
}
