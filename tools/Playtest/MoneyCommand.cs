using System.CommandLine;
using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Playtest;

/// <summary>Shows an amount from a save as the game's counters show it, for scripts that report what a play earned.</summary>
internal static class MoneyCommand
{
    public static Command Create()
    {
        var amount = new Argument<double>("AMOUNT");
        var command = new Command("money", "Prints an amount of coins or cash as the game's counters show it.") { amount };
        command.SetAction(args => Console.WriteLine(ZandrelMath.GetFormatMoney(args.GetValue(amount), isDot: true)));
        return command;
    }
}
