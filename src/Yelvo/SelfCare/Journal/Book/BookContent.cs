using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Journal.Book;

/// <summary>The words and pictures of the journal book.</summary>
public sealed record BookContent(BookContent.Chapter Gratitude, BookContent.Chapter Glad, BookContent.Chapter Free)
{
    public static AssetReference<BookContent> NewReference() =>
        new("GratitudeJournal", () => Content.Read<BookContent>("journal/book"));

    /// <param name="Summary">The line under its cover on the journal choice.</param>
    /// <param name="Desk">The backdrop: this journal lying open.</param>
    public sealed record Chapter(
        string Name, string Summary, string Instructions, string TipsIndex, Sprite Cover, Sprite Emblem, Sprite Desk)
    {
        public string Title => $"{Name} Journal";
    }
}
