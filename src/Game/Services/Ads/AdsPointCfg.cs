/*
 * Holds the id under which an ad point is shown, counted and reported.
 */
namespace OrbitHaulers.Game.Services.Ads;

public sealed class AdsPointCfg
{
    public readonly int id;

    public AdsPointCfg(JsonValue data) { }
}
