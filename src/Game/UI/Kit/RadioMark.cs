using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A round mark that is ticked when it is chosen. Marks that exclude each other share a group.</summary>
public sealed class RadioMark : Toggle
{
    public RadioMark(ToggleGroup? group = null) : base("Kit/radio_off", "Kit/radio_on") =>
        (Group, HitMargin) = (group, Space.Small);
}
