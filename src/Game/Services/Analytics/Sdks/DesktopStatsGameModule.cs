/*
 * Gives StatsController a game module to call on a desktop, so its reports need no check for a
 * missing one. It keeps no state between calls.
 */
namespace OrbitHaulers.Game.Services.Analytics.Sdks;

/// <summary>Accepts everything and sends nothing.</summary>
public sealed class DesktopStatsGameModule : IStatsGameModule
{
    public void SetUserLevel(int level) { }
    public void Bonus(double cash, int source) { }
    public void Buy(string item, int number, double cash) { }
    public void Use(string item, int number, double price) { }
    public void StartLevel(string level) { }
    public void FinishLevel(string level) { }
    public void Pay(double money, int source, string item, int number, double price) { }
}
