using Yelvo.Platform.Device;

namespace Yelvo.Core.RemoteInfo;

/// <summary>A built-in question. One that points to an address has a second answer, for when that is set.</summary>
sealed record DefaultFaqEntry(string Question, string Answer, string Setting = "", string AnswerWithSetting = "")
{
    public string Lines => AppSettings.Get(Setting) is { Length: > 0 } address
        ? $"{Question}\n{AnswerWithSetting.Replace("{0}", address, StringComparison.Ordinal)}"
        : $"{Question}\n{Answer}";
}
