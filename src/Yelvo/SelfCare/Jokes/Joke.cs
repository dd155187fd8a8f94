/*
 * Pairs a setup with the punchline that MurraysJokeUI reveals later.
 */
namespace Yelvo.SelfCare.Jokes;

public sealed record Joke(string Setup, string Punchline);
