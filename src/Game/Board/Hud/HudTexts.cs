/*
 * Holds keys into the text table: BarButton's constructor turns its captionId into a caption
 * through Configures.GetInfo, and keys such as Free or NoActivity are passed to GetInfo directly,
 * so a changed number changes the wording shown.
 */
namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The ids of the main screen's texts.</summary>
public static class HudTexts
{
    public const int LevelUp = 10024;
    public const int MaxLevel = 10035;
    public const int Vehicles = 10038;
    public const int Heroes = 10042;
    public const int Buy = 10076;
    public const int Research = 10092;
    public const int Free = 10096;
    public const int ResearchDone = 10109;
    public const int Sale = 10112;
    public const int NoActivity = 11004;
    public const int DoubleSpeed = 13320;
    public const int Map = 33700;
    public const int Talents = 33701;
    public const int Boost = 33702;
    public const int Bag = 33703;
    public const int Shop = 33704;
    public const int Tasks = 33705;
    public const int Planets = 33706;
}
