namespace OrbitHaulers.Game.Services.Store;

/// <summary>What the store asks for a product.</summary>
/// <param name="price">The price as the store words it for the player.</param>
/// <param name="priceAmount">The same price as a number, in the currency of <paramref name="priceCurrencyCode"/>.</param>
public sealed record OrvPruductInfo(string productId, string price, double priceAmount, string priceCurrencyCode);
