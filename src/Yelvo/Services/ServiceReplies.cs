using System.Text.RegularExpressions;
using Yelvo.Platform.Net;

namespace Yelvo.Services;

public static partial class ServiceReplies
{
    extension(HttpResult reply)
    {
        /// <summary>The status and the service's error code. The rest of a body may echo a secret.</summary>
        public string ForLog => ErrorCode().Match(reply.Body) is { Success: true } code
            ? $"{reply} ({code.Groups[1]})"
            : reply.ToString();

        /// <summary>The result of the first code that the body holds.</summary>
        public T Map<T>(T otherwise, params (string Code, T Result)[] codes) => codes
            .Where(entry => reply.Body.Contains(entry.Code, StringComparison.Ordinal))
            .Select(entry => entry.Result)
            .FirstOrDefault(otherwise);
    }

    [GeneratedRegex("""(?:"message"|"code")\s*:\s*"([A-Z]+(?:_[A-Z]+)+)\b""")]
    private static partial Regex ErrorCode();
}
