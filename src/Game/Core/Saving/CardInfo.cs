namespace OrbitHaulers.Game.Core.Saving;

/// <summary>An element of the save's "card" list. It holds nothing, and the list is always written empty.</summary>
public sealed class CardInfo : ModelInfoBase;
