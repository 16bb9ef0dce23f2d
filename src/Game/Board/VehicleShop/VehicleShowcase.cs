namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>The celebration of a gift: a vehicle on the podium, with its name and its ratings below.</summary>
public sealed class VehicleShowcase : Celebration
{
    private const float VehicleScale = 1.25f;
    private const float BarWidth = 780;
    private const float FullRating = 100;

    private readonly Image _imgUpAvatar = new Image().Docked(Anchor.Bottom, y: -70);
    private readonly Tag _txtUpName = new(Tone.Navy) { Height = 88, Padding = new Insets(56, 0, 56, 6) };
    private readonly LevelBadge _level = new();
    private readonly StatBar _pbProfitShow = new("Icon/coin", Configures.GetInfo(CommonTexts.Income), Tone.Orange, BarWidth);
    private readonly StatBar _pbSpeedShow = new("Icon/speed", Configures.GetInfo(CommonTexts.Speed), Tone.Teal, BarWidth);
    private readonly Card _groupBars;

    public VehicleShowcase(out Label title) : base(out title, hidesScreen: true)
    {
        _txtUpName.Label.Style = TextStyles.Amount;
        Stage.Add(_imgUpAvatar);
        Stage.Add(_level.Scaled(1.5f).Anchored(Anchor.Bottom, -300, 40));
        Add(_txtUpName);
        Add(_groupBars = new Card(Space.Medium) { _pbProfitShow, _pbSpeedShow });
    }

    public bool ShowsRatings
    {
        set => _groupBars.Active = value;
    }

    public void Show(AutomobileCfg vehicle)
    {
        _imgUpAvatar.Sprite = PictureOf(vehicle);
        _txtUpName.Text = vehicle.name;
        _level.Level = vehicle.lv;
        _pbProfitShow.Bar.SetPercent(vehicle.profitShow / FullRating);
        _pbSpeedShow.Bar.SetPercent(vehicle.speedShow / FullRating);

        var rest = new Vector2(VehicleScale);
        _imgUpAvatar.StartTween("pop").Scale(0.4f * rest, 1.1f * rest, 0.22f, Ease.CubicOut).Scale(1.1f * rest, rest, 0.12f);
    }

    public static Sprite? PictureOf(AutomobileCfg vehicle) =>
        ResourceManager.GetInstance().GetAutomobileSprite(vehicle.track, vehicle.id);
}
