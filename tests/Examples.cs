using CsCheck;

static class Examples
{
    /// <summary>Asserts over generated examples: the same ones on every run, so that no run fails by chance.</summary>
    public static void ForEach<T>(this Gen<T> examples, int count, Action<T> assert)
    {
        var chance = new PCG(stream: 1, seed: 1);
        for (var i = 0; i < count; i++)
        {
            var example = examples.Generate(chance, null, out _);
            if (Record.Exception(() => assert(example)) is { } fault)
                Assert.Fail($"{Check.Print(example)}\n{fault}");
        }
    }
}
