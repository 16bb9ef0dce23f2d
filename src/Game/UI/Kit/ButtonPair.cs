using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>Two buttons that share the width of a dialog. The main one is on the right.</summary>
public sealed class ButtonPair : Row
{
    private const float ButtonWidth = (Dialog.InnerWidth - Space.Medium) / 2;

    public ButtonPair(KitButton other, KitButton main) : base(Space.Medium)
    {
        Add(other.Wide(ButtonWidth));
        Add(main.Wide(ButtonWidth));
    }
}
