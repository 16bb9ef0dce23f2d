/*
 * Pins how QvUtils encrypts text and how it lists and reads asset files. The asset tests start a
 * headless game, register the asset root in Scene.Lasting (with an activity where the root is a
 * package), and then ask for paths relative to that root, so the registrations have to come first.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Assets;

namespace OrbitHaulers.Game.Tests.Core;

public sealed class DataFileTests
{
    [Fact]
    public void The_encoding_is_AES_CBC_with_the_key_as_its_vector()
    {
        const string Key = "0123456789abcdef";
        const string Encoded = "xcvbaFzxcHr4iUIS/J577FoVrtDN1RuYKT5wgqKXfDg=";

        // The fixed ciphertext holds the format still: a mere round trip would pass even if both
        // directions changed together. Decryption also has to skip a leading byte order mark.
        Assert.Equal(Encoded, QvUtils.AESEncrypt("""{"name":"Größe","n":1}""", Key));
        Assert.Equal("""{"name":"Größe","n":1}""", QvUtils.AESDecrypt("\uFEFF" + Encoded, Key));
    }

    [Fact]
    public void An_asset_folder_is_read_without_line_breaks_and_listed_without_clutter()
    {
        using var game = HeadlessGame.Start();
        var folder = Directory.CreateDirectory(Path.Join(game.DataFolder, "texts")).FullName;
        foreach (var name in new[] { "en.json", "en.json.meta", ".DS_Store" })
            File.WriteAllText(Path.Join(folder, name), "\uFEFFone\r\ntwo\n");
        Scene.Lasting.Register(IAssetFiles.At(game.DataFolder));

        Assert.Equal(["en.json"], QvUtils.GetFilesFromPath("texts"));
        Assert.Equal("onetwo", QvUtils.ReadStreamingAssetsFile("texts/en.json"));
        // Text that does not decode and a file that does not exist both give null, not an
        // exception.
        Assert.Null(QvUtils.LoadJsonFromFileWithStreamingAssets("texts/en.json", decode: true));
        Assert.Null(QvUtils.LoadJsonFromFileWithStreamingAssets("texts/missing.json", decode: true));
    }

    [Fact]
    public void A_packaged_asset_folder_is_reached_through_the_activity()
    {
        using var game = HeadlessGame.Start();
        Scene.Lasting.Register<IAppActivity>(new ScriptedActivity());
        Scene.Lasting.Register(IAssetFiles.At("package://game/assets"));

        // The order of the activity's answer is kept, b before a; only the .meta entry is dropped.
        Assert.Equal(["b.json", "a.json"], QvUtils.GetFilesFromPath("texts"));
        Assert.Equal("[7]", QvUtils.LoadJsonFromFileWithStreamingAssets("texts/a.json", decode: false)?.ToJson());
        Assert.Null(QvUtils.LoadJsonFromFileWithStreamingAssets("texts/missing.json", decode: false));
    }

    private sealed class ScriptedActivity : IAppActivity
    {
        public string? Call(string method, string argument) => (method, argument) switch
        {
            ("x_GetFiles", "texts") => """["b.json", "b.json.meta", "a.json"]""",
            ("x_ReadFile", "texts/a.json") => "[7]",
            _ => null,
        };
    }
}
