using OrbitHaulers.Game.Core.Startup;

namespace OrbitHaulers.Game.Conditions.Features;

/// <summary>Makes a button known, by its name, to the tables that hide it until its feature opens and that point at it.</summary>
public sealed partial class ViewGuideScript : Component
{
    private Button? _theButton;
    private ViewGuideStatusType _openStatus = ViewGuideStatusType.Show;

    public bool IsInit { get; private set; }

    /// <summary>The unlock panel has presented the button since the game was started.</summary>
    public bool IsShowedUnlockPanel { get; set; }

    protected override int StartOrder => StartOrders.TrackReaders;

    public Button? GetButton() => _theButton;

    public ViewGuideStatusType GetOpenStatus() => _openStatus;

    public void SetViewOpenStatus(ViewGuideStatusType status)
    {
        if (!IsInit)
            return;

        _openStatus = status;
        Owner.Active = status == ViewGuideStatusType.Show;
    }

    protected override void Start()
    {
        IsInit = true;
        _theButton = Owner.Get<Button>();
        UIViewGuide.GetInstance().AddOpenViewObject(this);
        StartArrow();
    }
}
