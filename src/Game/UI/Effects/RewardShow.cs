namespace OrbitHaulers.Game.UI.Effects;

/// <summary>The effect window's show of a won reward; what it looks like is the feature's that pays it.</summary>
public abstract class RewardShow : Widget
{
    public abstract void BeginAnimaton(Sprite? spr);

    /// <summary>Lets go of the show's pictures.</summary>
    public abstract void EndAnimaton();
}
