/*
 * Passes the four conditions in the system table to the shared condition check, each under the
 * name of its own section, so that a fault points to the entry to edit.
 */
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

public sealed class SystemConditionRules : IContentRule
{
    private const string Table = "system";

    public void Check(ContentCheck check)
    {
        var sys = Configures.sys;
        check.Condition(sys.superDrop_common_condition, Table, "superDropCommon");
        check.Condition(sys.interstitial_closeFactory_condition, Table, "closeFactoryTriggerInterstitial");
        check.Condition(sys.interstitial_upgrade_condition, Table, "upgradeTriggerInterstitial");
        check.Condition(sys.interstitial_settingOpen_condition, Table, "openSettingTriggerInterstitial");
    }
}
