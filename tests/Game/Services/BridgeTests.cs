/*
 * Checks the JSON bridge between the game and Android in both directions. Outgoing sync and async
 * messages draw their ids from one counter. Incoming messages go to the callback waiting under
 * their id or to the listener registered under their name. Delivery takes place on a later frame,
 * so a test must step the game before it looks at the result.
 */
using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Tests.Services;

public class BridgeTests
{
    [Fact]
    public void Messages_are_numbered_in_one_row_and_a_reply_comes_on_a_later_frame()
    {
        var android = new ScriptedAndroid();
        using var game = HeadlessGame.Start(android.Phone());
        // The start has already used up some ids, so the expected numbers go on from this count.
        int sent = android.CallsOf(NativeInvokerAndroidStdImpl.SYNC_METHOD_NAME).Count;
        int replies = 0;
        android.Calls.Clear();

        NativeInvoker.GetInstance().SyncInvoker("a", null);
        NativeInvoker.GetInstance().AsyncInvoker("b", new JsonObject { { "x", 1 } }, _ => replies++);

        Assert.Equal(
        [
            $$$"""syncInvoke({"event_id":{{{sent + 1}}},"event_name":"a","event_data":{}})""",
            $$$"""asyncInvoke({"event_id":{{{sent + 2}}},"event_name":"b","event_data":{"x":1}})""",
        ], android.Calls.Select(call => call.ToString()));
        Assert.Equal(0, replies);
        game.Step(3);
        Assert.Equal(1, replies);
    }

    [Fact]
    public void An_incoming_message_reaches_its_callback_or_listener_and_a_malformed_one_reaches_nobody()
    {
        // The async method is scripted to answer null, and the replies are sent by hand below.
        var android = new ScriptedAndroid { Answers = { [NativeInvokerAndroidStdImpl.ASYNC_METHOD_NAME] = null } };
        using var game = HeadlessGame.Start(android.Phone());
        var bridge = NativeInvoker.GetInstance();
        List<string> heard = [];
        bridge.AsyncInvoker("ask", null, data => heard.Add($"reply {data}"));
        string id = JsonValue.Parse((string)android.Calls[^1].Args[0]!)["event_id"].ToJson();
        Assert.True(bridge.AddAsyncListener("x", data => heard.Add($"x {data}")));
        // A name holds one listener; a second is refused and the first stays.
        Assert.False(bridge.AddAsyncListener("x", _ => heard.Add("second listener")));

        string[] messages =
        [
            "", "[]", "{",
            """{"event_name":"x","event_data":{}}""",
            """{"callback":false,"event_name":"x"}""",
            """{"callback":false,"event_name":1,"event_data":{}}""",
            """{"callback":false,"event_name":"unknown","event_data":{}}""",
            """{"callback":true,"event_id":"ID","event_data":{}}""",
            """{"callback":true,"event_id":999,"event_name":"x","event_data":{}}""",
            """{"callback":true,"event_id":ID,"event_data":[1]}""",
            """{"callback":true,"event_id":ID,"event_data":{"n":2}}""",
            """{"callback":"true","event_name":"x","event_data":{}}""",
        ];
        // The real id replaces ID, which gives a number in some messages and a quoted string in
        // one. The quoted id matches no callback, so "reply {}" is never heard.
        foreach (string message in messages)
            ScriptedAndroid.Send("ComponentMgr_GameObject", "OnJavaInvoker", message.Replace("ID", id, StringComparison.Ordinal));
        // This message is well formed but addressed to an unknown object; if it were delivered, "x
        // {}" would be heard twice.
        ScriptedAndroid.Send("Nobody", "OnJavaInvoker", messages[^1]);
        game.Step();

        // The callback is heard twice, so a reply does not use it up. "x {}" comes last, from the
        // message whose callback is the string "true", which therefore counts as a message for a
        // listener.
        Assert.Equal(["reply ", """reply {"n":2}""", "x {}"], heard);
        Assert.True(bridge.RemoveListener("x"));
        Assert.False(bridge.RemoveListener("x"));
    }
}
