/*
 * The player's shop data model, reached through UserInfo's GetMall.
 */
namespace OrbitHaulers.Game.Shop.Mall;

public sealed class MallInfo : ModelInfoBase;
