namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The on-off switch. While it is not clickable it turns grey, as a disabled button does, and still shows its state.</summary>
public sealed class KitSwitch : Toggle
{
    public const float StandardWidth = 148;
    public const float StandardHeight = 76;

    public KitSwitch() : base("Kit/switch_off", "Kit/switch_on") => Size = new Vector2(StandardWidth, StandardHeight);

    protected override void OnStateChanged() => Show(
        (IsOn, Clickable) switch
        {
            (true, true) => "Kit/switch_on",
            (false, true) => "Kit/switch_off",
            (true, false) => "Kit/switch_on_disabled",
            (false, false) => "Kit/switch_off_disabled",
        });
}
