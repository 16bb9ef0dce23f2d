using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The number on the corner of a vehicle or a portrait.</summary>
public sealed class LevelBadge : Tag
{
    public LevelBadge(int level = 1) : base(Tone.Navy)
    {
        Label.Style = TextStyles.Caption;
        Level = level;
    }

    public int Level
    {
        set => Text = $"{value}";
    }
}
