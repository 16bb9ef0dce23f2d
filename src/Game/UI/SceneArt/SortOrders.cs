namespace OrbitHaulers.Game.UI.SceneArt;

/// <summary>What is drawn above what in camera space. A vehicle's own order is ten times its level.</summary>
public static class SortOrders
{
    public const int Scenery = -100;
    public const int Track = -90;
    public const int TrackMarkings = -80;
    public const int Lot = -50;
    public const int LotHighlight = -45;
    public const int Ghost = -40;
    public const int Trail = -20;
    public const int Badge = 1000;
    public const int Gate = 1100;
    public const int Payout = 1200;
    public const int Ufo = 1300;
}
