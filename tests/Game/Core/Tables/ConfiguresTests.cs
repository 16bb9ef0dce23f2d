/*
 * Checks how Configures.Init turns the JSON tables into typed rows, and how texts are then looked
 * up. Each test opens a TableFixture, replaces the files it cares about and only then calls Init,
 * because Init does the reading. A bad file must end in a FatalException that names it, while
 * absent tuning sections and missing texts are tolerated.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Tests.Core.Tables;

public sealed class ConfiguresTests
{
    [Theory]
    [InlineData("config_exp.json", "", "config_exp.json): it is missing")]
    [InlineData("config_exp.json", "{", "config_exp.json): it is missing or unreadable")]
    [InlineData("config_exp.json", "[]", "config_exp.json): expected an object")]
    [InlineData("config_exp.json", "{'a':{'level':1},'b':{'level':1}}", "config_exp.json, row b): the key 1 is used twice")]
    [InlineData("config_exp.json", "{'a':{'level':'1'}}", "config_exp.json, row a): \"level\"")]
    [InlineData("config_guide.json", "{'first':[]}", "config_guide.json, row first)")]
    [InlineData("config_pay.json", "{'ios':{}}", "\"dev\" is missing")]
    [InlineData("config_system.json", "{'offlineCommon':{'offlineRate':1}}", "config_system.json): \"offlineRate\"")]
    [InlineData("config_system.json", "{'freeVehicleCommon':{'unlockLevel':6}}", "\"UnlockLevel\" is missing")]
    [InlineData("info/en.old.json", "{}", "the key en is used twice")]
    [InlineData("info/fr.json", "{'1':2}", "info/fr.json)")]
    public void A_bad_file_stops_the_game_and_is_named(string file, string json, string message)
    {
        using var tables = new TableFixture();
        // Rows are keyed by a field, not by their name in the file, so a and b clash when both
        // have level 1. A text file's language is its name up to the first dot, so en.old.json
        // clashes with en. Field names are matched by case: unlockLevel does not supply
        // UnlockLevel.
        tables.Replace(file, json);

        Assert.Contains(message, Assert.Throws<FatalException>(Configures.Init).Message);
    }

    [Fact]
    public void Rows_keep_their_file_order_unless_their_table_is_sorted()
    {
        using var tables = new TableFixture();
        // 5000000000 does not fit in an int, so exp has to be wider. The 1.5e6 of the second row
        // comes out as 0.
        tables.Replace("config_exp.json", "{'a':{'level':2,'exp':5000000000},'b':{'level':0,'exp':1.5e6}}");
        tables.Replace("config_guide.json", "{'301':[],'101':[]}");
        tables.Replace("config_shopAll.json", "{'a':{'sequence':3},'b':{'sequence':1},'c':{'sequence':2}}");

        Configures.Init();

        Assert.Equal([(2, 5_000_000_000), (0, 0)], Configures.userExp.Values.Select(row => (row.lv, row.exp)));
        Assert.Equal([101, 301], Configures.guide.Keys);
        Assert.Equal([1, 2, 3], Configures.mall.Select(group => group.sequence));
    }

    [Fact]
    public void The_tuning_tolerates_absent_and_unknown_sections()
    {
        using var tables = new TableFixture();
        // An unknown section is ignored even when it is no object, and a key that is no number,
        // such as note, is dropped from talentCommon.
        tables.Replace("config_system.json", "{'weather':1,'talentCommon':{'101':5,'note':'x'}}");

        Configures.Init();

        Assert.Empty(Configures.sys.superDrop_common_condition);
        Assert.Equal([KeyValuePair.Create(101, 5)], Configures.sys.talentCommon);
    }

    [Theory]
    [InlineData("Chinese", "zh_cn", "zh_cn")]
    [InlineData("ChineseTraditional", "zh_tw", "en")]
    [InlineData("Greek", "en", "en")]
    public void The_device_language_is_used_only_if_it_has_texts(string device, string code, string used)
    {
        using var tables = new TableFixture();
        tables.Replace("info/zh_cn.json", "{}");

        Configures.SetLanguage(device);
        Configures.Init();

        // The device's code and the language of the texts are kept apart: zh_tw stays the code
        // although its texts come from en.
        Assert.Equal((code, used), (Configures.GetLanguage(), Configures.GetInfoLanguage()));
    }

    [Fact]
    public void A_text_comes_in_the_chosen_language_and_never_throws()
    {
        using var tables = new TableFixture();
        tables.Replace("info/fr.json", "{'7':'x{0} {{{1}}}'}");
        Controllers.settings.SetLanguage("fr");

        Configures.Init();

        Assert.Equal("x{0} {{{1}}}", Configures.GetInfo("7"));
        // {0} becomes 1.5, the doubled braces become single ones and {1} becomes 2. Without
        // arguments the text is returned unformatted, braces included.
        Assert.Equal("x1.5 {2}", Configures.GetInfo(7, 1.5, 2.0));
        // An unknown id and one that is no number both give an empty text, and neither is reported
        // as a fault.
        Assert.Equal("", Configures.GetInfo(8, 1) + Configures.GetInfo("abc"));
        Assert.Empty(tables.Faults);

        // With one argument for two places the raw text is returned and one fault is recorded.
        Assert.Equal("x{0} {{{1}}}", Configures.GetInfo(7, "too few"));
        Assert.Single(tables.Faults);
    }
}
