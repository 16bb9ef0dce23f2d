namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// A button's colour, which follows from what it does, or, for a button of the board's bars with a picture of its own,
/// that picture.
/// </summary>
public sealed record ButtonStyle(string Picture)
{
    public static readonly ButtonStyle Confirm = new("Kit/button_green");
    public static readonly ButtonStyle Coin = Confirm;
    public static readonly ButtonStyle Navigate = new("Kit/button_blue");
    public static readonly ButtonStyle Cash = Navigate;
    public static readonly ButtonStyle Video = new("Kit/button_purple");
    public static readonly ButtonStyle Featured = new("Kit/button_orange");
    public static readonly ButtonStyle Destructive = new("Kit/button_red");
    public static readonly ButtonStyle Disabled = new("Kit/button_grey");

    /// <summary>The centre bar's buy button, which holds the vehicle on offer, and its look while that is too dear.</summary>
    public static readonly ButtonStyle Buy = new("Main/green_btn");
    public static readonly ButtonStyle BuyTooDear = new("Main/gray_btn");

    /// <summary>The centre bar's heroes button, which frames the hero at work, and its look before heroes open.</summary>
    public static readonly ButtonStyle Heroes = new(HeroesPicture);
    public static readonly ButtonStyle HeroesLocked = new(HeroesPicture + "3");

    private const string HeroesPicture = "Res/BottomButtons/open_admin_button";
}
