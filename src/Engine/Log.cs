namespace OrbitHaulers.Engine;

/// <summary>The current game's log. Faults do not go here but to <see cref="Runtime.ReportFault"/>.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => Runtime.Current.LogEnabled;
        set => Runtime.Current.LogEnabled = value;
    }

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message) => Write("error", message);

    private static void Write(string level, string message)
    {
        if (Enabled)
            Runtime.Current.Options.LogWriter.WriteLine($"{level}: {message}");
    }
}
