using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Effects;

namespace OrbitHaulers.Game.UI;

/// <summary>
/// What the window manager, the boxes, the effects and the scene art need from the features and the services above them.
/// They name nothing above this folder, so the main scene registers these before it creates anything, beside
/// <see cref="CoreHooks"/>.
/// </summary>
public sealed class UIHooks
{
    /// <summary>Whether an ad button's point can show an ad now.</summary>
    public required Func<Def.eAdsPointId, bool> AdReady { get; init; }

    /// <summary>What a player who is short of cash is shown: the recharge gift while it is on show, else the cash page.</summary>
    public required Action OpenRechargePanel { get; init; }

    /// <summary>Whether this copy's market sells cash at all, so that being short of it leads to the recharge.</summary>
    public required Func<bool> SellsCash { get; init; }

    /// <summary>The message box's yes to the question whether to begin a research.</summary>
    public required Action BeginResearch { get; init; }

    /// <summary>The confirm box that offers an administrator's trade-in was closed without an answer.</summary>
    public required Action TradeInClosed { get; init; }

    /// <summary>The effect window's show of collected cash, which plays on the top bar.</summary>
    public required Action PlayCollectCash { get; init; }

    /// <summary>At the end of every show of the effect window: the UFO's rewards that wait are handed out.</summary>
    public required Action EffectEnded { get; init; }

    /// <summary>The show of what the UFO drops, as the effect window builds it.</summary>
    public required Func<RewardShow> NewRewardShow { get; init; }

    /// <summary>What is laid over the running track while a boost lasts, as the board's effects are made.</summary>
    public required Func<SceneObject> NewTrackEffects { get; init; }

    /// <summary>Puts an object on the running track.</summary>
    public required Action<SceneObject> AddToRunningTrack { get; init; }

    /// <summary>The board's lots, which the scene art holds.</summary>
    public required Func<IEnumerable<SceneObject>> Lots { get; init; }

    /// <summary>Gives every lot the planet's picture.</summary>
    public required Action<Sprite?> SetLotPictures { get; init; }

    /// <summary>Moves what the board places by the scene's fit, after the scene art has been scaled.</summary>
    public required Action AdjustBoard { get; init; }

    /// <summary>Shows or hides the plate under the start belt's arrow.</summary>
    public required Action<bool> ShowBeltArrowPlate { get; init; }

    public static UIHooks Get() => Scene.Current.Get<UIHooks>();
}
