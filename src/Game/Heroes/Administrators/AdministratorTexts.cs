namespace OrbitHaulers.Game.Heroes.Administrators;

/// <summary>The ids of the texts in the administrator panel and its rows.</summary>
public static class AdministratorTexts
{
    public const int Title = 10043;
    public const int Cost = 10007;
    public const int Hire = 10044;
    public const int OnDuty = 36950;
    public const int NobodyOnDuty = 36951;
    public const int NobodyWaiting = 36952;

    public const int Duration = 10001;
    public const int Assign = 10039;
    public const int Casting = 10045;
    public const int CoolingDown = 10046;
    public const int Sell = 10050;
    public const int Withdraw = 10051;
    public const int CornerTag = 10122;
    public const int New = 36953;

    // The rarities of administrators start one step above those of heroes.
    public const int Blue = 10047;
    public const int Purple = 10048;
    public const int Orange = 10049;
}
