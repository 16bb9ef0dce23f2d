/*
 * Carries the account that StatsController.Init builds from the device id and passes to
 * SetAccount.
 */
namespace OrbitHaulers.Game.Services.Analytics.Sdks;

public sealed record GameStatsAccount(string Id, string Type, string Gender);
