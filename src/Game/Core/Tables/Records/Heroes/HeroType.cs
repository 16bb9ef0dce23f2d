namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

/// <summary>The kind of a hero's skill, which decides how its strength is read.</summary>
public enum HeroType
{
    /// <summary>The percentage added to the track's speed.</summary>
    AutomobileAccelerate = 1,

    /// <summary>The percentage added to the track's coins.</summary>
    CoinAdd = 2,

    /// <summary>The multiple of the track's income that is paid out on top of it.</summary>
    CoinTimeAdd = 3,

    /// <summary>The percentage taken off the price of vehicles.</summary>
    Discount = 4,
}
