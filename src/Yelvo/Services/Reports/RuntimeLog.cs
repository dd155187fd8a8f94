using System.Globalization;
using Yelvo.Core.Schedule;

namespace Yelvo.Services.Reports;

/// <summary>The newest messages of one run of the game, oldest first.</summary>
sealed record RuntimeLog(string RuntimeUID, DateTimeOffset DateMade, List<RuntimeLog.Log> Logs)
{
    const int MAX_LEN = 250;
    const string Rule = "=============================";

    static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>The player's account as the developer tools read it, atop every report. Filled in at start.</summary>
    public static Func<string>? DebugReadout { get; set; }

    public static RuntimeLog Begin() => new($"{Clock.Current.Now.ToUnixTimeSeconds()}", Clock.Current.Now, []);

    public void Add(LogMessage message)
    {
        var type = message.Level == LogLevel.Info ? "Log" : message.Level.ToString();
        Logs.Add(new((float)Time.UnscaledNow, WithoutHome(message.Text), WithoutHome(message.StackTrace), type));
        if (Logs.Count > MAX_LEN)
            Logs.RemoveAt(0);
    }

    public string Summary() => Logs.Count == 0
        ? ""
        : $"Debug Information\n{Rule}\n\n{DebugReadout?.Invoke()}\n\n{Rule} \n\n\n" +
            string.Concat(Logs).TrimEnd();

    // The path of a home folder usually holds its owner's name.
    static string WithoutHome(string text) => Home.Length > 1 ? text.Replace(Home, "~") : text;

    public sealed record Log(float Time, string Message, string StackTrace, string LogType)
    {
        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture, $"{Time} - {LogType}\n\t{Message}\n--Stack Trace--\n{StackTrace}\n\n");
    }
}
