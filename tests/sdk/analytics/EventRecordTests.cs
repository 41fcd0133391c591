/*
 * Checks what an analytics event looks like once it is stored: its type, signature, field order
 * and context. The tests that need running services boot a headless game, raise events through
 * KorvelBrannic, let a frame run, and read the written lines back with StoredEvents. The others
 * call the static helpers directly. GlobalContext and EventSpecificContext are static maps, which
 * the tests fill after Boot and before the event is raised.
 */
using System.Text.Json.Nodes;
using Korvel.Analytics;
using Korvel.Brannic.Internal.Analytics;
using static Terraloop.Tests.ServicesRun;

namespace Terraloop.Tests;

public sealed class EventRecordTests
{
    /// <summary>
    /// Upper case and a bare numeral both fall through to "custom", so neither a lookup that
    /// ignores case nor a plain enum parse, which accepts numerals, would do.
    /// </summary>
    [Theory]
    [InlineData("game_start", "app")]
    [InlineData("rv_shown", "impression")]
    [InlineData("GAME_START", "custom")]
    [InlineData("7", "custom")]
    public void The_type_follows_from_the_exact_name(string name, string type) =>
        Assert.Equal(type, OruEvent.GetType(name));

    /// <summary>
    /// The expected value comes from the plain JSON of these fields, put through
    /// <c>base64 -w0 | openssl dgst -sha256 -hmac 'k+e/y' -binary | base64</c>.
    /// </summary>
    [Fact]
    public void The_tracking_id_signs_plain_json_as_openssl_does()
    {
        var fields = new Dictionary<string, object?>
        {
            ["developer_device_id"] = "d&é",
            ["id"] = "id-1",
            ["name"] = "Größe+1 <星>\u3000🚀 \"q\"",
            ["type"] = "custom",
            ["created_at"] = "2030-01-01T12:00:00.000Z",
            ["session_id"] = "s+1/2",
            ["advertising_id"] = null,
            ["bundle_id"] = "com.korvel.terraloop",
            ["platform"] = "linux",
            ["locale"] = "not signed",
        };

        Assert.Equal("jpkmZG/H+xfD+WNrvOpPgNi+5mrWVxmqoJk1RKyNb6w=", OruEvent.GetTrackingId(fields, "k+e/y"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_paths_write_the_same_signed_line_and_keep_an_early_event_s_session(bool useRefactoredModule)
    {
        using var run = Boot(new
        {
            signingKey = "the key",
            remoteConfig = new { AnalyticsRefactorRemoteConfig = new { useRefactoredModule } },
        });
        // The event is raised 2 s into the session but written by the frame 3 s later. The line
        // therefore has created_at 12:00:05 and still a session_length of 2.
        run.Clock.Advance(TimeSpan.FromSeconds(2));
        KorvelAnalyticsManager.GlobalContext["a"] = 1;
        KorvelBrannic.OnGameFinished(true, 0.5f, new() { ["Planet ID"] = 3, ["Skin"] = "é\n" });
        run.Clock.Advance(TimeSpan.FromSeconds(3));
        // With a step of zero the frame adds no time of its own, which the exact created_at below
        // relies on.
        run.Step = 0;
        run.Frame();

        var line = Assert.Single(StoredEvents("game_finish"));
        Assert.Equal(
            "id name type created_at session_id session_length session_count qb_version user_id bundle_id app_version "
            + "locale connectivity app_open_count user_game_count screen_resolution os_version model android_scope "
            + "ads_consent_given analytics_consent_given platform limit_ad_tracking tracking_id mediation "
            + "first_app_launch_date data context",
            string.Join(' ', line.Select(field => field.Key)));
        Assert.Equal("2030-01-01T12:00:05.000Z", (string?)line["created_at"]);
        Assert.Equal(2, (int?)line["session_length"]);
        Assert.Equal(0.5, (double?)line["data"]!["score"]);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse("""{"planet_id":3,"skin":"é\n","a":1}"""), line["context"]));
        // The map still holds tracking_id and the fields outside the signature, so the match also
        // shows that GetTrackingId picks out what it signs.
        var fields = line.ToDictionary(field => field.Key, object? (field) => $"{field.Value}");
        Assert.Equal(OruEvent.GetTrackingId(fields, "the key"), fields["tracking_id"]);
    }

    [Fact]
    public void Nulls_are_left_out_at_every_depth_and_empty_texts_are_not()
    {
        var nested = new Dictionary<string, string?> { ["gone"] = null, ["kept"] = "" };
        var values = new Dictionary<string, object?> { ["b"] = nested, ["gone"] = null, ["a"] = float.NaN };

        // The line break inside the given data has to go, because a stored event is one line of
        // its file.
        Assert.Equal(
            """{"b":{"kept":""},"a":"NaN","data":{"x":[1]},"context":{}}""",
            AnalyticsUtil.ConvertDictionaryToJson(values, "{ \"x\":\n[1] }", "{}"));
    }

    [Fact]
    public void A_context_is_filled_and_cleaned_without_touching_the_caller_s_map()
    {
        using var run = Boot();
        run.Frame();
        (KorvelAnalyticsManager.GlobalContext["own"], KorvelAnalyticsManager.GlobalContext["all"]) = ("global", true);
        KorvelAnalyticsManager.EventSpecificContext["Odd"] = new() { ["specific"] = 'c' };
        // The caller's "own" wins over the global one, "1st" is dropped for starting with a digit,
        // and the null is left out. Event-specific entries follow the caller's, and global ones
        // come last.
        var given = new Dictionary<string, object> { ["own"] = 1, ["1st"] = 2, ["list"] = new[] { 3 } };
        given["none"] = null!;

        KorvelBrannic.TrackCustomEventWithContext("Odd", given);
        // An empty provider list stores nothing, so a single line is found after two calls.
        KorvelBrannic.TrackCustomEventWithContext("Odd", given, analyticsProviders: Array.Empty<AnalyticsProvider>());

        var line = Assert.Single(StoredEvents("Odd"));
        Assert.Equal("""{"own":1,"list":[3],"specific":"c","all":true}""", line["context"]!.ToJsonString());
        Assert.Equal(4, given.Count);
        Assert.Contains(run.Errors(), error => error.EndsWith("Analytics - Util: Context Property name '1st' on "
            + "KorvelAnalytics event is invalid. Property name must match pattern \"^[a-z_][a-z_0-9]*$\""));
        // The array is complained about in the crash log, yet still written as [3].
        Assert.Contains("must not be an object of type Int32[]", File.ReadAllText($"{run.DataFolder}/crashes.log"));
    }
}
