using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Jokes;

/// <summary>Murray's jokes, in the order he tells them.</summary>
public static class JokesContainer
{
    public static int Length => GetAllJokes().Count;

    public static IReadOnlyList<Joke> GetAllJokes() => Content.Load<Joke[]>("tips/jokes");

    public static Joke? GetJokeAtIndex(int index) => GetAllJokes().ElementAtOrDefault(index);
}
