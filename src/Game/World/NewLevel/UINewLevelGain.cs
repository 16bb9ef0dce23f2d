/*
 * A reward tile for one gain of a new level, shown or hidden through the widget's own Active flag.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.NewLevel;

/// <summary>One thing that a new level brings.</summary>
public sealed class UINewLevelGain(Tone tone, string icon, string caption) : RewardTile(tone, icon, caption: caption, side: 168)
{
    public void SetVisible(bool bVisible) => Active = bVisible;

    public bool IsVisible() => Active;
}
