/*
 * Numbers the texts that the star map looks up through Configures.GetInfo, so each must agree with
 * an entry of the text table.
 */
namespace OrbitHaulers.Game.World.BigMap;

internal static class BigMapTexts
{
    public const int Title = 32400;
    public const int BoostAll = 10061;
    public const int CollectAll = 10062;
    public const int Tracks = 10064;
    public const int Adventure = 10065;

    public const int CurrentTrack = 10003;
    public const int Unlock = 10010;
    public const int NoBoost = 10028;
    public const int Boost = 10066;
    public const int OfflineIncome = 10067;
    public const int Enter = 10068;

    public const int UnlockTrackQuestion = 11013;
    public const int UnlockPlanetQuestion = 11014;
    public const int TooFewTracks = 11027;
    /// <summary>
    /// Takes the name of the planet with tracks still locked as its argument.
    /// </summary>
    public const int UnlockAllTracksFirst = 12004;
    public const int UnlockFirst = 12005;
}
