namespace OrbitHaulers.Game.Conditions.Features;

public sealed partial class UIUnlockMain
{
    private const int UnlockedText = 32703;

    private Widget _objGroupUnlock = null!;
    private Image _imgIcon = null!;

    protected override Widget BuildLayout() => new Panel
    {
        (_objGroupUnlock = new Panel
        {
            new Shade(),
            new Rays(680),
            new Image("Kit/glow").Sized(560),
            (_imgIcon = new Image()),
            new Ribbon(Configures.GetInfo(UnlockedText)).At(0, 420),
        }),
    };
}
