/*
 * Defines what StatsController can report to the game-analytics service. Its Init calls Start
 * first and then SetAccount, with an account made from DeviceId.
 */
namespace OrbitHaulers.Game.Services.Analytics.Sdks;

/// <summary>The game-analytics service, which keeps one account for each device.</summary>
public interface IGameStatsService
{
    string DeviceId { get; }

    void Start(string appId, string channel);
    void SetAccount(GameStatsAccount account);
    void SetLevel(int level);
    void Event(string name, IReadOnlyDictionary<string, object> values);
    void Reward(double cash, string reason);
    void Purchase(string item, int number, double cash);
    void Use(string item, int number);
    void BeginMission(string mission);
    void CompleteMission(string mission);
    /// <summary>
    /// Opens a charge that CompleteCharge later closes by the same order text.
    /// </summary>
    void RequestCharge(string order, string product, double price, string currency, double cash, string paymentType);
    void CompleteCharge(string order);
}
