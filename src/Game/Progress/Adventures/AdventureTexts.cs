/*
 * Names the text ids of the adventure window and formats its durations.
 */
using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Progress.Adventures;

public static class AdventureTexts
{
    public const int Refresh = 10054;
    public const int Launch = 10055;
    public const int Arrived = 10059;
    public const int Title = 10060;
    public const int Collect = 10107;
    public const int ChooseHint = 35770;
    public const int UnderWayHint = 35771;
    public const int ArrivedHint = 35772;

    /// <summary>
    /// The cap comes before the cast because a larger double does not fit an int. Fractions are cut
    /// off, so 90.9 counts as 90.
    /// </summary>
    public static string Duration(double seconds) => ZandrelMath.FormatTime((int)Math.Min(seconds, int.MaxValue), false);
}
