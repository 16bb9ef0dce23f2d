namespace OrbitHaulers.Game.Services.Analytics.Sdks;

/// <summary>What the game tells the game module of the analytics service.</summary>
public interface IStatsGameModule
{
    void SetUserLevel(int level);
    void Bonus(double cash, int source);
    void Buy(string item, int number, double cash);
    void Use(string item, int number, double price);
    void StartLevel(string level);
    void FinishLevel(string level);
    void Pay(double money, int source, string item, int number, double price);
}
