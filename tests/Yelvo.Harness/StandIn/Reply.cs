/*
 * Carries a status, the body bytes and a task whose result decides whether the second half is
 * sent.
 */
using System.Text.Json;

namespace Yelvo.Harness.StandIn;

sealed record Reply(int Status, byte[] Body)
{
    public Task<bool> SendsSecondHalf { get; init; } = Task.FromResult(true);

    public static Reply Json(object? body, int status = 200) => new(status, JsonSerializer.SerializeToUtf8Bytes(body));
}
