namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A button's colour, which follows from what it does.</summary>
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
}
