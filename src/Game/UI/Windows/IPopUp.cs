namespace OrbitHaulers.Game.UI.Windows;

/// <summary>Something that lies over the game and is answered first. The back key acts on the topmost one that is open.</summary>
public interface IPopUp
{
    bool IsOpenPopUp { get; }

    /// <summary>
    /// The button that leaves it without taking what it offers: its close button, or the No of a question. Null when it has
    /// none, and then the back key leaves it alone.
    /// </summary>
    Pressable? BackButton { get; }
}
