/*
 * Shows a vehicle type's name, income and speed. The constructor lays out two bars and pins the
 * name plate to the top edge, and Show fills them from a table row; ShowsRatings can hide both
 * bars and leave the name.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Vehicles;

/// <summary>A vehicle's name on a plate, above its ratings.</summary>
public sealed class VehicleCard : Card
{
    private const float BarWidth = 780;
    /// <summary>
    /// The table's ratings are divided by this, so a rating of 45 reaches its bar as 0.45.
    /// </summary>
    private const float FullRating = 100;

    private readonly Label _txtName = new Label(TextStyles.Amount).Sized(500, 72).At(0, 4);
    private readonly StatBar _pbProfitShow = new("Icon/coin", Configures.GetInfo(CommonTexts.Income), Tone.Orange, BarWidth);
    private readonly StatBar _pbSpeedShow = new("Icon/speed", Configures.GetInfo(CommonTexts.Speed), Tone.Teal, BarWidth);

    public VehicleCard() : base(Space.Medium)
    {
        Padding = new Insets(Space.Large, 72, Space.Large, 32 + LipHeight);
        Add(_pbProfitShow);
        Add(_pbSpeedShow);
        Add(new Image("Kit/plate") { _txtName }.Sized(560, 96).Anchored(Anchor.Top));
    }

    public bool ShowsRatings
    {
        set => _pbProfitShow.Active = _pbSpeedShow.Active = value;
    }

    public void Show(AutomobileCfg vehicle)
    {
        _txtName.Text = vehicle.name;
        DataManager.GetInstance().ParseInfoFromAutomobileId(vehicle.id, out int planetId, out _, out _);
        // The coin picture depends on the planet, which is read out of the vehicle's id, so it
        // replaces the constructor's icon.
        _pbProfitShow.Icon.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(planetId);
        _pbProfitShow.Bar.SetPercent(vehicle.profitShow / FullRating);
        _pbSpeedShow.Bar.SetPercent(vehicle.speedShow / FullRating);
    }
}
