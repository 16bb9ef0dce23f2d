/*
 * Lets StatsController make its game-analytics calls on a desktop without a real service. The
 * methods have empty bodies and keep no state, so calls may come in any order.
 */
namespace OrbitHaulers.Game.Services.Analytics.Sdks;

/// <summary>Accepts everything and sends nothing.</summary>
public sealed class DesktopGameStats : IGameStatsService
{
    /// <summary>
    /// Charge ids start with this text: order "42" becomes "desktop_42".
    /// </summary>
    public string DeviceId => "desktop";

    public void Start(string appId, string channel) { }
    public void SetAccount(GameStatsAccount account) { }
    public void SetLevel(int level) { }
    public void Event(string name, IReadOnlyDictionary<string, object> values) { }
    public void Reward(double cash, string reason) { }
    public void Purchase(string item, int number, double cash) { }
    public void Use(string item, int number) { }
    public void BeginMission(string mission) { }
    public void CompleteMission(string mission) { }
    public void RequestCharge(string order, string product, double price, string currency, double cash, string paymentType) { }
    public void CompleteCharge(string order) { }
}
