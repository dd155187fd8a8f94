namespace Yelvo.Core.RemoteInfo;

/// <summary>Texts that can change between releases. An empty one leaves the built-in text in place.</summary>
public sealed record YelvoVersionInfo
{
    /// <summary>The version of the patch notes, as yyyymmdd.</summary>
    public double Version { get; init; }

    public string PatchNotes { get; init => field = value ?? ""; } = "";

    public string PrivacyPolicy { get; init => field = value ?? ""; } = "";

    public string TermsOfService { get; init => field = value ?? ""; } = "";

    /// <summary>Lines that alternate question and answer.</summary>
    public string FAQs { get; init => field = value ?? ""; } = "";
}
