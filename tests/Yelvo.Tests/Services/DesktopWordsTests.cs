/*
 * Keeps the game's wording right for a computer. One test gathers the string literals of two
 * assemblies and the JSON content, and searches them for words about phones and their stores. The
 * other plays up to the review question and checks that it names the host of the configured store.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Yelvo.Composition;
using Yelvo.Core.Events;
using Yelvo.Platform.Text;

namespace Yelvo.Tests.Services;

/// <summary>The game runs on a computer, and its store is whichever the settings give.</summary>
public class DesktopWordsTests
{
    // Headphones are another matter.
    static readonly Regex PhoneWords = new(@"\bphones?\b|Google Play|App Store", RegexOptions.IgnoreCase);

    /// <summary>
    /// The word boundaries in the pattern let `headphones` through, while `phone` and `Phones` are
    /// caught.
    /// </summary>
    [Fact]
    public void No_fixed_text_or_content_speaks_of_a_phone_or_its_stores()
    {
        // `Game` and `Label` serve only to find the assemblies they live in. Text kept in another
        // assembly would have to be added here to be searched.
        var texts = FixedTexts(typeof(Game).Assembly.Location)
            .Concat(FixedTexts(typeof(Label).Assembly.Location))
            .Concat(Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets", "content"), "*.json",
                SearchOption.AllDirectories).Select(File.ReadAllText));

        Assert.DoesNotContain(texts, PhoneWords.IsMatch);
    }

    [Theory]
    [InlineData("https://www.store.example.org/yelvo", "on store.example.org? They")]
    [InlineData("https://example.org/", "on example.org? They")]
    public void The_review_question_names_the_store_that_the_settings_give(string address, string named)
    {
        // A bond of 60 is the least at which the question is asked; `PromptTests` shows that 59 is
        // not enough.
        using var game = new TestGame { Settings = { ["StoreAddress"] = address } }
            .AsReturningPlayer(arrange: save => (save.PetData.Bond, save.PlayerData.Aura) = (60, 2))
            .Play();
        FenwaVillageEventSystem.Notify_AllDailyGoalsCompleted(streakAtRisk: true);

        game.Wait(10).Tap("I am!");
        Assert.True(game.Shows($"Would you please leave us a review {named} really help!"));
    }

    /// <summary>
    /// Reads the assembly's user-string heap, where the literals used in method bodies are kept. An
    /// interpolated string is stored there in pieces, so a phrase broken by a value is not seen as
    /// a whole.
    /// </summary>
    static IEnumerable<string> FixedTexts(string assembly)
    {
        using var file = File.OpenRead(assembly);
        using var pe = new PEReader(file);
        var metadata = pe.GetMetadataReader();
        // The strings are collected before returning, since the reader can't be used once the file
        // is closed.
        var texts = new List<string>();
        // Offset 0 of this heap holds an empty entry, so the first literal starts at 1. The next
        // handle is nil at the end of the heap.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil;
             handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts;
    }
}
