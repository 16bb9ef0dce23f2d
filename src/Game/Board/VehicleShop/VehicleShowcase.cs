/*
 * Shows one vehicle as a gift: a large picture and a level badge on the stage, a card with its
 * details below. The constructor places the parts, and each call of Show fills all three from the
 * same record before the picture pops in.
 */
using OrbitHaulers.Game.Board.Vehicles;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>The celebration of a gift: a vehicle on the podium, with its card below.</summary>
public sealed class VehicleShowcase : Celebration
{
    private readonly Image _imgUpAvatar = new Image().Sized(600, 504).Docked(Anchor.Bottom, y: -76);
    private readonly LevelBadge _level = new LevelBadge().Scaled(1.5f).Anchored(Anchor.Bottom, -300, 20);

    public VehicleShowcase(out Label title) : base(out title, hidesScreen: true)
    {
        Stage.Add(_imgUpAvatar);
        Stage.Add(_level);
        Body.Padding = new Insets(0, 56, 0, 0);
        Add(Card);
    }

    public VehicleCard Card { get; } = new();

    public static Sprite? PictureOf(AutomobileCfg vehicle) =>
        ResourceManager.GetInstance().GetAutomobileSprite(vehicle.track, vehicle.id);

    public void Show(AutomobileCfg vehicle)
    {
        _imgUpAvatar.Sprite = PictureOf(vehicle);
        _level.Level = vehicle.lv;
        Card.Show(vehicle);
        // The picture grows from 0.4 of its size, and the BackOut ease carries it slightly past
        // full size before it settles.
        _imgUpAvatar.StartTween("pop").Scale(new Vector2(0.4f), Vector2.One, 0.35f, Ease.BackOut);
    }
}
