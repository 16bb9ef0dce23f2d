namespace OrbitHaulers.Game.Services.Store;

/// <summary>How the purchase of a product ended.</summary>
public sealed record OrvOrderInfo(string productId, bool isSuccess);
