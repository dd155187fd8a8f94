using Yelvo.Platform.Assets;

namespace Yelvo.Platform.Dialogue;

/// <summary>A script, played from its first line downwards unless a line or a response says where to go next.</summary>
/// <param name="Actor">The id of the speaker who is the player.</param>
/// <param name="Conversant">The id of the other speaker, who says every line that names nobody else.</param>
public sealed record Conversation(string Actor, string Conversant, Speaker[] Speakers, DialogueLine[] Lines)
{
    /// <summary>What the variables hold when it starts.</summary>
    public Dictionary<string, string> Variables { get; init; } = [];

    /// <summary>"Spirit Guide Intro" is the content file "dialogue/spirit-guide-intro".</summary>
    public static Conversation Named(string title) =>
        Content.Load<Conversation>($"dialogue/{title.ToLowerInvariant().Replace(' ', '-')}");

    /// <summary>Where the line with this id stands, or -1.</summary>
    public int IndexOf(string id) => Array.FindIndex(Lines, line => line.Id == id);

    public Speaker SpeakerOf(DialogueLine line)
    {
        var id = line.Speaker ?? Conversant;
        return Array.Find(Speakers, speaker => speaker.Id == id) ?? new Speaker(id, id);
    }
}
