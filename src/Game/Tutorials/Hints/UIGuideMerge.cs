using OrbitHaulers.Game.Board.Lots;

namespace OrbitHaulers.Game.Tutorials.Hints;

/// <summary>Shows an idle player, once, two vehicles of one level that would merge.</summary>
public sealed class UIGuideMerge : UIGuideOneTimeHint
{
    protected override (Vector2 From, Vector2 To, Lot Target)? FindHint() =>
        FindMergePair() is var (first, second) ? (first.GetBoundCenter(), second.GetBoundCenter(), second) : null;
}
