/*
 * Checks that each hero row can be shown and upgraded, and that the passive buffs can be drawn and
 * applied. Check visits every hero for its values and then its pictures, and afterwards every
 * buff. The values are judged row by row, except that type and colour are compared across the
 * whole hero table.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Content.Checks;

/// <summary>Heroes and their passive buffs.</summary>
public sealed class HeroRules : IContentRule
{
    private const string Heroes = "hero";
    private const string Buffs = "passiveProp";

    public void Check(ContentCheck check)
    {
        foreach (var hero in Configures.hero.Values)
        {
            CheckHero(check, hero);
            // Pictures shared between heroes, such as a colour's background, are asked for again
            // with each hero, so a missing one is tied to the row that needs it.
            foreach (string picture in PicturesOf(hero))
                check.Picture(picture, Heroes, hero.id);
        }

        // The loop below reports nothing for an empty table, so emptiness needs its own test.
        check.Require(Configures.heroBuff.Count > 0, Buffs, null, "Every new hero draws a buff, so there must be one.");
        foreach (var buff in Configures.heroBuff.Values)
            CheckBuff(check, buff);
    }

    private static void CheckHero(ContentCheck check, HeroCfg hero)
    {
        Require(Enum.IsDefined(hero.type) && Enum.IsDefined(hero.color), "\"type\" and \"color\" must be 1 to 4.");
        // The count includes the hero itself, so 1 means that the pair is unique.
        Require(Configures.hero.Values.Count(other => (other.type, other.color) == (hero.type, hero.color)) == 1,
            "Another hero has this type and colour, and so the same portrait.");
        Require(hero.maxLv > 0 && hero.fragments > 0, "\"maxLevel\" and \"fragments\" must be above 0.");
        // The list must hold exactly two values. Testing the first against 0 is enough, because
        // the second may not be smaller: [5, 10] passes, while [10, 5] and [5] fail.
        Require(hero.passiveProp is [> 0 and var least, var most] && least <= most,
            "\"passiveProp\" must be the least and the greatest value, both above 0.");
        // Only the upper bound is tested here; the lower one comes from RequireLevels on the same
        // list, which rejects 0 and below.
        Require(hero.type != HeroType.Discount || hero.prop.All(percent => percent < 100), "A discount is 1 to 99 percent.");
        RequireLevels("prop", hero.prop);
        RequireLevels("effectTime", hero.effectTime);
        RequireLevels("cooldown", hero.cooldown);
        RequireLevels("upgradeCost", hero.upgradeCost);

        void Require(bool condition, string message) => check.Require(condition, Heroes, hero.id, message);

        void RequireLevels(string key, List<int> values) =>
            Require(values.Count > 0 && values.All(value => value > 0), $"\"{key}\" needs at least one entry, and all above 0.");
    }

    /// <summary>
    /// The D format writes an enum as its number, so type 2 with colour 3 gives
    /// "Hero/HeroMainAvatar/hero2_color3". Renumbering either enum would therefore change the
    /// pictures looked for.
    /// </summary>
    private static string[] PicturesOf(HeroCfg hero) =>
    [
        $"Hero/HeroMainAvatar/hero{hero.type:D}_color{hero.color:D}",
        $"Hero/admin_button/mainscene_avatar_{hero.type:D}_color{hero.color:D}_normal",
        $"Hero/admin_button/mainscene_avatar_{hero.type:D}_color{hero.color:D}_casting",
        $"Hero/admin_button/bg_color{hero.color:D}",
        $"Hero/HeroSkillIcon/hero_skill_icon_{hero.type:D}",
        $"Hero/HeroSkillIcon/admin_skill_btn_{hero.type:D}",
    ];

    private static void CheckBuff(ContentCheck check, HeroBuffCfg buff)
    {
        check.Require(Enum.IsDefined(buff.type), Buffs, buff.id, "\"type\" must be 1.");
        check.Require(buff.para.Count > 0, Buffs, buff.id, "\"para\" lists no track.");
        // Distinct drops repeats, so [11, 11] gives 1 against a count of 2 and is reported.
        check.Require(buff.para.Distinct().Count() == buff.para.Count, Buffs, buff.id, "A track listed twice is raised twice.");
    }
}
