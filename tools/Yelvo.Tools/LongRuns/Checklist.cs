namespace Yelvo.Tools.LongRuns;

/// <summary>Prints what a long run found, and ends with the totals that the CI script adds up.</summary>
sealed class Checklist
{
    int passed, failed;

    public void Check(bool holds, string what)
    {
        Console.WriteLine($"{(holds ? "ok" : "FAILED"),-6} {what}");
        _ = holds ? passed++ : failed++;
    }

    /// <summary>The exit code.</summary>
    public int Finish()
    {
        Console.WriteLine($"Done - Failed: {failed}, Passed: {passed}");
        return failed == 0 ? 0 : 1;
    }
}
