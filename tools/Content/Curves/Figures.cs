using System.Globalization;

namespace OrbitHaulers.Content.Curves;

/// <summary>Rounds what a curve yields to figures that look chosen.</summary>
internal static class Figures
{
    /// <summary>A whole number of at least 1, with so many significant digits.</summary>
    public static double Tidy(double amount, int digits = 2)
    {
        string rounded = Math.Max(1, Math.Round(amount)).ToString($"E{digits - 1}", CultureInfo.InvariantCulture);
        return double.Parse(rounded, CultureInfo.InvariantCulture);
    }

    /// <summary>A tidy amount as the string by which the tables hold money.</summary>
    public static string Money(double amount, int digits = 2) =>
        Tidy(amount, digits).ToString("G15", CultureInfo.InvariantCulture);
}
