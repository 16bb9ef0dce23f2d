namespace OrbitHaulers.Game.Services.Store;

/// <summary>The platform's store, which sells products by their codes.</summary>
public interface IStore
{
    /// <summary>Null if the store knows no such product.</summary>
    OrvPruductInfo? FindProduct(string code);

    /// <summary>Tells <paramref name="onAnswer"/> whether the product was paid for: once, and on a later frame.</summary>
    void Purchase(string code, Action<bool> onAnswer);
}
