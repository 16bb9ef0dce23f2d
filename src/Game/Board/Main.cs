namespace OrbitHaulers.Game.Board;

public sealed partial class Main : SceneObject
{
    /// <summary>The device's local time: the clock of income, offline earnings, research, adventures and boosts.</summary>
    public static DateTime GetSystemTime() => Time.LocalNow;
}
