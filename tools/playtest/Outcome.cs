namespace Lull.Playtest;

/// <summary>How one job went. As text it is one tab-separated line: pass or FAIL, the name and a remark.</summary>
internal sealed record Outcome(string Name, bool Passed, string Remark)
{
    /// <summary>Runs a job, which gives a remark or throws. What does not fit on the line goes to the error stream.</summary>
    public static Outcome Of(string name, Func<string> job)
    {
        try
        {
            return new(name, Passed: true, job());
        }
        catch (Exception error) when (error is not UsageException)
        {
            Console.Error.WriteLine($"{name}: {error}");
            return new(name, Passed: false, error.Message.Split('\n')[0].Trim());
        }
    }

    public static Outcome? Parse(string line) =>
        line.Split('\t', 3) is [("pass" or "FAIL") and var verdict, var name, var remark]
            ? new(name, verdict == "pass", remark)
            : null;

    public override string ToString() => $"{(Passed ? "pass" : "FAIL")}\t{Name}\t{Remark}";
}
